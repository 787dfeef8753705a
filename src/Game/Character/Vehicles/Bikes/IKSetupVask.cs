namespace Spirehop.Game.Character.Vehicles;

/// <summary>Names the target that a bone is to aim at, and whatever is to aim it.</summary>
[Authored]
public sealed class IKSetupVask : Component
{
    public Component? solver { get; set; }

    public string suffixes { get; set; } = "";

    public string prefixes { get; set; } = "";

    public string targetName { get; set; } = "";
}
