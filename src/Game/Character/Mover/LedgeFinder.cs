/*
 * Searches by two sphere casts straight down, one for each hand, in front of the capsule. If both
 * meet a top that is flat enough, a capsule overlap above their midpoint tests whether the runner
 * fits there, and the climb's end is set a little further in. Nothing is kept from one search to
 * the next.
 */
using HoxExtension;
using Spirehop.Engine.Graphics;
using Spirehop.Engine.Physics;

namespace SCharacter;

/// <summary>Feels with two hands for a ledge in front of a capsule.</summary>
internal readonly struct LedgeFinder(ClimbConfig config, CapsuleController capsule, Transform model)
{
    private const float RoomMargin = 0.1f;

    /// <summary>Where a climb would end; null unless both hands find a top with room to stand on.</summary>
    public Vector3? FindClimbingPoint()
    {
        if (FeelForTop(Hand(1f)) is not { } left || FeelForTop(Hand(-1f)) is not { } right)
        {
            return null;
        }

        var edge = left.GetMiddlePoint(right);
        // The margin lifts the test off the ledge, so that the top itself is not taken for an
        // obstacle. With a height of 2 and a radius of 0.3 it spans from 0.11 to 1.89 above the
        // edge.
        var isTaken = Overlaps.AnyInCapsule(
            edge + Vectors.Up * (capsule.Radius + RoomMargin),
            edge + Vectors.Up * (capsule.Height - capsule.Radius - RoomMargin),
            capsule.Radius - SimpleCharacterControllerVask.CastInset,
            config.Layer,
            Triggers.Ignore);
        // The direction is flattened, so the end stays at the edge's height and only moves away
        // from the capsule.
        return isTaken ? null : edge + (edge - capsule.Transform.Position).Flat().Normalized() * config.TargetOffset;
    }

    public void DrawGizmos()
    {
        Gizmos.Color = Color.Yellow;
        foreach (var hand in (ReadOnlySpan<Vector3>)[Hand(1f), Hand(-1f)])
        {
            var end = hand + Vectors.Down * config.RaycastDistance;
            Gizmos.DrawLine(hand, end);
            Gizmos.DrawWireSphere(hand, config.RaycastRadius);
            Gizmos.DrawWireSphere(end, config.RaycastRadius);
        }
    }

    /// <summary>
    /// The capsule's radius is added to RaycastZ, which thus counts from its front and not from its
    /// middle.
    /// </summary>
    private Vector3 Hand(float side) => capsule.Transform.Position
        + model.Forward.Flat().Normalized() * (config.RaycastZ + capsule.Radius)
        + Vectors.Up * config.RaycastHeight
        + Vector3.Cross(model.Forward, Vectors.Up).Normalized() * (side * config.HandDistance);

    /// <summary>
    /// With a threshold of 40 degrees a top sloping by 30 is accepted and one of exactly 40 is not.
    /// </summary>
    private Vector3? FeelForTop(Vector3 hand) =>
        Casts.Sphere(hand, config.RaycastRadius, Vectors.Down, out var hit, config.RaycastDistance, config.Layer)
        && Vectors.Angle(hit.Normal, Vectors.Up) < config.AngleThreshold
            ? hit.Point
            : null;
}
