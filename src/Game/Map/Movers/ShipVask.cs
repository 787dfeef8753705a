/*
 * Adds a voyage to the base class, which handles boarding and the guide. Go sends the ship from
 * the first point along the path, and SteerOnFrom sets a new heading at each waypoint for Update
 * to turn towards. ResetPosition ends the voyage, and runs at the start, after a revive, or when a
 * reseter calls it.
 */
using Spirehop.Engine.Physics;
using Spirehop.Engine.Tweening;
using Spirehop.Game.Character;

namespace Spirehop.Game.Map.Movers;

/// <summary>Sails its path once when boarded, and is back at the start after a revive.</summary>
public sealed class ShipVask : TransporterVask, ISelfChecking
{
    [Authored] private float speed;
    [Authored] private float rotationSpeed;

    /// <summary>The first is also the pose in which the ship waits.</summary>
    [Authored] private List<Transform> movePoints = [];

    private Tween? moveTween;
    private Quaternion targetQ = Quaternion.Identity;
    private Collider _collider;

    public string? FindProblem() =>
        movePoints.Count < 2 ? "a voyage needs at least two points" : speed <= 0 ? "speed must be above zero" : null;

    public override void ResetPosition()
    {
        base.ResetPosition();
        ReturnToStart();
        // Only the target is set, so the ship jumps back to its place but turns to its waiting
        // pose gradually.
        targetQ = movePoints[0].Rotation;
        _collider.Enabled = true;
    }

    public override void Go()
    {
        base.Go();
        ReturnToStart();
        // SpeedBased makes the second argument a speed, not the duration of the trip.
        moveTween = Transform.TweenPath(movePoints.Select(point => point.Position), speed)
            .OnWaypoint(SteerOnFrom).SpeedBased().WithEase(Ease.Linear);
        // Stays off after the voyage too, until ResetPosition turns it on again.
        _collider.Enabled = false;
    }

    protected override void Awake()
    {
        // Fetched in Awake because the base class calls ResetPosition from Start, which already
        // uses the collider.
        _collider = SceneObject.Require<Collider>();
        PlayerControllerVask.OnRevive += ResetPosition;
    }

    protected override void Update() =>
        Transform.Rotation = Rotations.Lerp(Transform.Rotation, targetQ, rotationSpeed * Time.Delta);

    protected override void OnDestroy() => PlayerControllerVask.OnRevive -= ResetPosition;

    private void ReturnToStart()
    {
        // A tween left running would carry the ship away from the start again.
        moveTween?.Kill();
        Transform.Position = movePoints[0].Position;
    }

    private void SteerOnFrom(int index)
    {
        // The last point has no next one to face, so the ship keeps its heading there.
        if (index < movePoints.Count - 1)
        {
            targetQ = Rotations.Look((movePoints[index + 1].Position - Transform.Position).Flat());
        }
    }
}
