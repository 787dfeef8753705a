namespace Spirehop.Engine.Physics;

/// <summary>
/// Measures between two shapes. The work is done along the target's own axes, where its core is simple and the
/// numbers stay small however far from the world's origin the two are.
/// </summary>
internal static class Proximity
{
    private const float CoresTouch = 1e-5f;
    private const int MaxSegmentSteps = 32;

    public static bool Overlap(in Shape shape, in Shape target) =>
        !TryMeasure(shape.RelativeTo(target), target, out Separation separation) || separation.Gap <= 0;

    public static Separation Between(in Shape shape, in Shape target)
    {
        Shape local = shape.RelativeTo(target);
        return (TryMeasure(local, target, out Separation apart) ? apart : WayOut(local, target)).ToWorld(target);
    }

    /// <summary>Measures a shape given relative to the target. Fails when the cores themselves meet.</summary>
    public static bool TryMeasure(in Shape local, in Shape target, out Separation separation)
    {
        Vector3 onTarget;
        Vector3 offset;
        if (local.Kind is ShapeKind.Sphere or ShapeKind.Capsule)
        {
            Vector3 nearest = local.Kind == ShapeKind.Sphere ? local.Center : NearestOnSegment(local, target);
            onTarget = Core.Closest(target, nearest);
            offset = nearest - onTarget;
        }
        else
        {
            offset = ConvexDistance.Offset(local, target, out onTarget);
        }

        var distance = offset.Length();
        if (distance < CoresTouch)
        {
            separation = new Separation(-local.Radius - target.Radius, default, onTarget);
            return false;
        }

        Vector3 normal = offset / distance;
        separation = new Separation(
            distance - local.Radius - target.Radius, normal, onTarget + normal * target.Radius);
        return true;
    }

    /// <summary>
    /// The shortest way out for cores that meet, tried along the face directions of both. It may be longer than the
    /// very shortest, but it always gets the shape clear.
    /// </summary>
    public static Separation WayOut(in Shape local, in Shape target)
    {
        ReadOnlySpan<Vector3> axes =
        [
            Vector3.UnitY,
            Vector3.UnitX,
            Vector3.UnitZ,
            target.Kind == ShapeKind.Wedge ? Core.SlopeNormal(target.Extents) : Core.Outward(local.Center),
            local.Right,
            local.Up,
            local.Forward,
        ];
        var best = new Separation(float.MinValue, Vector3.UnitY, default);
        for (var i = 0; i < axes.Length * 2; i++)
        {
            Vector3 normal = i % 2 == 0 ? axes[i / 2] : -axes[i / 2];
            Vector3 deepest = local.Support(-normal) - normal * local.Radius;
            var gap = Vector3.Dot(normal, deepest - Core.Support(target, normal)) - target.Radius;
            if (gap > best.Gap)
            {
                best = new Separation(gap, normal, deepest - normal * gap);
            }
        }

        return best;
    }

    // The distance to a convex core has a single valley along a line, so its floor is where the slope changes sign.
    private static Vector3 NearestOnSegment(in Shape segment, in Shape target)
    {
        var low = -segment.Extents.Y;
        var high = segment.Extents.Y;
        Vector3 point = segment.Center + segment.Up * low;
        var lowSlope = Vector3.Dot(point - Core.Closest(target, point), segment.Up);
        if (lowSlope >= 0)
        {
            return point;
        }

        point = segment.Center + segment.Up * high;
        var highSlope = Vector3.Dot(point - Core.Closest(target, point), segment.Up);
        if (highSlope <= 0)
        {
            return point;
        }

        for (var step = 0; step < MaxSegmentSteps; step++)
        {
            // The slope is mostly straight, so interpolating often lands on the answer; halving in between
            // guarantees progress where it is not.
            var share = step % 2 == 0 ? lowSlope / (lowSlope - highSlope) : 0.5f;
            var along = low + (high - low) * share;
            point = segment.Center + segment.Up * along;
            var slope = Vector3.Dot(point - Core.Closest(target, point), segment.Up);
            if (MathF.Abs(slope) < 1e-6f)
            {
                break;
            }

            if (slope < 0)
            {
                (low, lowSlope) = (along, slope);
            }
            else
            {
                (high, highSlope) = (along, slope);
            }
        }

        return point;
    }
}
