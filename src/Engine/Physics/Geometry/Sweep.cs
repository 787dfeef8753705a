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
        distance = 0;
        return Proximity.TryMeasure(local, target, out contact) && contact.Gap > 0
            && Advance(local, target.DirectionToLocal(direction), length, target, ref distance, ref contact);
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
    public static CastHit Describe(Collider target, Vector3 direction, float distance, in Separation contact)
    {
        ref readonly Shape shape = ref target.PlacedShape;
        Vector3 face = Core.FaceNormal(shape, contact.Point, shape.DirectionToLocal(direction), contact.Normal);
        return new CastHit(
            target,
            distance,
            shape.ToWorld(contact.Point),
            shape.DirectionToWorld(face),
            shape.DirectionToWorld(contact.Normal));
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
