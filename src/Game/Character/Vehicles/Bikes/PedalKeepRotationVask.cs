namespace Spirehop.Game.Character.Vehicles;

/// <summary>A pedal, which goes round with the crank's end and yet stays level.</summary>
public sealed class PedalKeepRotationVask : Component
{
    [Authored] private Transform follow;

    // Late, so that it never trails the crank by a frame.
    protected override void LateUpdate() => Transform.Position = follow.Position;
}
