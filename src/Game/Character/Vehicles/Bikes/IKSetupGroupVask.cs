namespace Spirehop.Game.Character.Vehicles;

/// <summary>Names the points that a figure's hands belong on, and whatever is to solve its limbs for them.</summary>
[Authored]
public sealed class IKSetupGroupVask : Component
{
    public Transform leftHand { get; set; }

    public Transform rightHand { get; set; }

    public Component? solver { get; set; }
}
