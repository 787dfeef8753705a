using Spirehop.Engine.Hosting;

namespace Spirehop.Engine.Physics;

/// <summary>
/// Sends a shape along a line and reports the first collider in its way. A collider that the shape starts inside is
/// not hit, so a character never finds itself. Directions need not be of unit length. Nothing is allocated.
/// </summary>
public static class Casts
{
    // No world is this wide, and it keeps the arithmetic of an endless cast finite.
    private const float MaxDistance = 1e5f;

    // Rounding a box's edges by a hair keeps its core off the target's, where the touching point is well defined.
    private const float BoxRounding = 0.001f;

    public static bool Ray(
        Vector3 origin,
        Vector3 direction,
        out CastHit hit,
        float distance,
        LayerMask layers,
        Triggers triggers = Triggers.Ignore) =>
        Cast(Shape.Sphere(origin, 0), direction, out hit, distance, layers, triggers);

    public static bool Sphere(
        Vector3 center,
        float radius,
        Vector3 direction,
        out CastHit hit,
        float distance,
        LayerMask layers,
        Triggers triggers = Triggers.Ignore) =>
        Cast(Shape.Sphere(center, radius), direction, out hit, distance, layers, triggers);

    /// <summary>Casts a capsule, given by the centres of its caps.</summary>
    public static bool Capsule(
        Vector3 from,
        Vector3 to,
        float radius,
        Vector3 direction,
        out CastHit hit,
        float distance,
        LayerMask layers,
        Triggers triggers = Triggers.Ignore) =>
        Cast(Shape.Capsule(from, to, radius), direction, out hit, distance, layers, triggers);

    public static bool Box(
        Vector3 center,
        Vector3 halfSize,
        Quaternion rotation,
        Vector3 direction,
        out CastHit hit,
        float distance,
        LayerMask layers,
        Triggers triggers = Triggers.Ignore)
    {
        Vector3 core = Vector3.Max(halfSize - new Vector3(BoxRounding), Vector3.Zero);
        Shape box = Shape.Box(center, core, rotation) with { Radius = BoxRounding };
        return Cast(box, direction, out hit, distance, layers, triggers);
    }

    private static bool Cast(
        in Shape shape, Vector3 direction, out CastHit hit, float distance, LayerMask layers, Triggers triggers)
    {
        hit = default;
        var length = direction.Length();
        if (!(length > 0 && distance >= 0))
        {
            return false;
        }

        direction /= length;
        distance = MathF.Min(distance, MaxDistance);
        Nearby near = Runtime.Current.Physics.Near(shape.Bounds.Swept(direction * distance));
        var nearest = -1;
        Separation nearestContact = default;
        for (var i = 0; i < near.Count; i++)
        {
            ref readonly PlacedCollider candidate = ref near[i];
            if (candidate.Matches(layers, triggers)
                && Sweep.Cast(shape, direction, distance, candidate.Shape, out var at, out Separation contact))
            {
                (nearest, distance, nearestContact) = (i, at, contact);
            }
        }

        if (nearest < 0)
        {
            return false;
        }

        hit = Sweep.Describe(near[nearest], direction, distance, nearestContact);
        return true;
    }
}
