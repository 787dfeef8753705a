namespace Spirehop.Game.Character.Bot;

/// <summary>Notes, for whoever authors a world's surface, where its stages are kept.</summary>
public sealed class WorldSurfaceVask : Component
{
    [Authored] public string stagePath = "Assets/_Project/Resources/Stages";
}
