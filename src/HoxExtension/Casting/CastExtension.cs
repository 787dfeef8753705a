/*
 * Turns a direction and an offset, both given along a transform's own axes, into world space, then
 * either casts through the physics engine or draws the same path as gizmos. Casts and drawings
 * share one start point calculation, so a drawing given the same values as a cast begins where
 * that cast begins. The casts allocate no result of their own, since they write into one shared
 * record.
 */
using Spirehop.Engine.Graphics;
using Spirehop.Engine.Physics;

namespace HoxExtension.Casting;

/// <summary>Casts from a transform, with the direction and the offset given in its own space.</summary>
public static class CastExtension
{
    /// <summary>The one record that every cast fills and returns: read it before casting again.</summary>
    public static CastResultData Result { get; } = new();

    public static CastResultData SphereCast(
        this Transform target,
        Vector3 direction,
        Vector3 offset,
        float radius,
        float distance,
        LayerMask layer,
        bool ignoreTrigger)
    {
        var (origin, heading) = (GetStartPoint(target, offset), target.Rotation.Rotate(direction));
        var triggers = ignoreTrigger ? Triggers.Ignore : Triggers.Include;
        // The hit goes straight into the shared record, which works because Hit is a field: a
        // property cannot be passed as out.
        Result.IsHit = Casts.Sphere(origin, radius, heading, out Result.Hit, distance, layer, triggers);
        return Result;
    }

    /// <summary>Passes through trigger volumes.</summary>
    public static CastResultData RayCast(
        this Transform target, Vector3 direction, Vector3 offset, float distance, LayerMask layer)
    {
        var (origin, heading) = (GetStartPoint(target, offset), target.Rotation.Rotate(direction));
        Result.IsHit = Casts.Ray(origin, heading, out Result.Hit, distance, layer, Triggers.Ignore);
        return Result;
    }

    public static void DrawRay(this Transform target, Vector3 direction, Vector3 offset, float distance, Color color)
    {
        var start = GetStartPoint(target, offset);
        Gizmos.Color = color;
        // The direction is not normalized here, so the line is as long as distance only for a unit
        // direction: (0, 0, 2) with distance 5 draws 10 units.
        Gizmos.DrawLine(start, start + target.Rotation.Rotate(direction) * distance);
    }

    public static void DrawSphere(
        this Transform target, float radius, Vector3 direction, Vector3 offset, float distance, Color color)
    {
        var start = GetStartPoint(target, offset);
        GizmosExtension.DrawCapsule(start, start + target.Rotation.Rotate(direction) * distance, radius, color);
    }

    /// <summary>
    /// Applies rotation and position but not scale, so an offset of 1 stays one world unit on a
    /// scaled target.
    /// </summary>
    private static Vector3 GetStartPoint(Transform target, Vector3 offset) =>
        target.Position + target.Rotation.Rotate(offset);
}
