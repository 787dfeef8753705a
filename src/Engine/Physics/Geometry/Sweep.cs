namespace Spirehop.Engine.Physics;

/// <summary>
/// Finds where a shape that travels in a straight line first touches a target. Their gap is a convex function of
/// the distance travelled, so stepping by gap over closing speed never overshoots, lands on a flat face in one step,
/// and proves a miss as soon as the gap stops shrinking.
/// </summary>
internal static class Sweep
{
    private const float Touching = 1e-4f;
    private const float Grazing = 1e-4f;
    private const int MaxSteps = 32;

    /// <summary>A query's sweep: a target that the shape starts inside is not hit.</summary>
    public static bool Cast(
        in Shape shape, Vector3 direction, float length, in Shape target, out float distance, out Separation contact)
    {
        Shape local = shape.RelativeTo(target);
        Vector3 along = target.DirectionToLocal(direction);
        if (local.Kind == ShapeKind.Sphere && local.Radius == 0 && target.Kind == ShapeKind.Box && target.Radius == 0)
        {
            return RayAtBox(local.Center, along, length, target.Extents, out distance, out contact);
        }

        distance = 0;
        return Proximity.TryMeasure(local, target, out contact) && contact.Gap > 0
            && Advance(local, along, length, target, ref distance, ref contact);
    }

    /// <summary>A body's sweep: a target that the shape starts inside stops it at once, unless it is leaving.</summary>
    public static bool Move(
        in Shape shape, Vector3 direction, float length, in Shape target, out float distance, out Separation contact)
    {
        Shape local = shape.RelativeTo(target);
        distance = 0;
        if (!Proximity.TryMeasure(local, target, out contact))
        {
            contact = Proximity.WayOut(local, target);
        }

        return Advance(local, target.DirectionToLocal(direction), length, target, ref distance, ref contact);
    }

    /// <summary>Describes a contact, which the sweeps give along the target's axes, in the world's terms.</summary>
    public static CastHit Describe(in PlacedCollider target, Vector3 direction, float distance, in Separation contact)
    {
        ref readonly Shape shape = ref target.Shape;
        Vector3 face = Core.FaceNormal(shape, contact.Point, shape.DirectionToLocal(direction), contact.Normal);
        return new CastHit(
            target.Collider,
            distance,
            shape.ToWorld(contact.Point),
            shape.DirectionToWorld(face),
            shape.DirectionToWorld(contact.Normal));
    }

    /// <summary>
    /// A ray against a box, which is most ground checks, has an exact answer where the ray enters the slabs between
    /// the box's faces. It gives what stepping would, the face it enters by, at a fraction of the cost.
    /// </summary>
    private static bool RayAtBox(
        Vector3 start, Vector3 direction, float length, Vector3 extents, out float distance, out Separation contact)
    {
        distance = 0;
        contact = default;
        if (Vector3.Max(Vector3.Abs(start) - extents, Vector3.Zero).Length() < Touching)
        {
            return false;
        }

        // A way along an axis too small to divide by becomes a tiny one: the slab is then crossed either at once
        // or never, as it would be without it.
        Vector3 sign = Vector3.CopySign(Vector3.One, direction);
        Vector3 way = Vector3.ConditionalSelect(
            Vector3.LessThan(Vector3.Abs(direction), new Vector3(1e-12f)), sign * 1e-12f, direction);
        Vector3 near = (-sign * extents - start) / way;
        Vector3 far = (sign * extents - start) / way;
        var face = near.X >= near.Y ? (near.X >= near.Z ? 0 : 2) : (near.Y >= near.Z ? 1 : 2);
        var enter = near[face];
        var leave = MathF.Min(far.X, MathF.Min(far.Y, far.Z));
        if (enter > leave || enter > length || leave < 0 || MathF.Abs(direction[face]) < Grazing)
        {
            return false;
        }

        distance = MathF.Max(enter, 0);
        Vector3 normal = default;
        normal[face] = -MathF.CopySign(1, direction[face]);
        Vector3 point = Vector3.Clamp(start + direction * distance, -extents, extents);
        point[face] = normal[face] * extents[face];
        contact = new Separation(0, normal, point);
        return true;
    }

    private static bool Advance(
        Shape local, Vector3 direction, float length, in Shape target, ref float distance, ref Separation contact)
    {
        Vector3 start = local.Center;
        for (var step = 0; step < MaxSteps; step++)
        {
            var closing = -Vector3.Dot(contact.Normal, direction);
            if (closing < Grazing)
            {
                return false;
            }

            if (contact.Gap < Touching)
            {
                return true;
            }

            distance += contact.Gap / closing;
            if (distance > length)
            {
                return false;
            }

            local = local with { Center = start + direction * distance };
            var apart = Proximity.TryMeasure(local, target, out Separation next);
            if (!apart || next.Gap + local.Radius + target.Radius < Touching)
            {
                // Sharp cores in touch have no direction between them: the last one measured stands.
                contact = contact with { Point = next.Point };
                return true;
            }

            contact = next;
        }

        return true;
    }
}
