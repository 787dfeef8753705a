namespace Spirehop.Game.Character.Vehicles;

/// <summary>A point for a hand to reach for, which stays on a grip.</summary>
public sealed class HandAimPointVask : Component
{
    [Authored] public Transform? FollowPoint { get; set; }

    protected override void Update()
    {
        if (FollowPoint.Exists())
        {
            Transform.Position = FollowPoint.Position;
            Transform.Rotation = FollowPoint.Rotation;
        }
    }
}
