namespace Spirehop.Engine.Physics;

/// <summary>
/// The distance between any two cores, by the Gilbert-Johnson-Keerthi method: the set of differences between their
/// points is convex, and a simplex of its corners is walked toward the origin. Points and segments take faster roads.
/// </summary>
internal static class ConvexDistance
{
    private const int MaxSteps = 40;

    /// <summary>The shortest vector from the target's core to the other's, or zero when they meet.</summary>
    public static Vector3 Offset(in Shape local, in Shape target, out Vector3 onTarget)
    {
        Span<Corner> simplex = stackalloc Corner[4];
        Corner nearest = simplex[0] = CornerToward(local, target, -local.Center);
        var count = 1;
        for (var step = 0; step < MaxSteps; step++)
        {
            Vector3 offset = nearest.Offset;
            Corner added = CornerToward(local, target, -offset);
            if (Vector3.Dot(offset, offset - added.Offset) <= 1e-5f * offset.Length())
            {
                break;
            }

            if (count == 3 && EnclosesOrigin(simplex[0].Offset, simplex[1].Offset, simplex[2].Offset, added.Offset))
            {
                onTarget = nearest.OnTarget;
                return Vector3.Zero;
            }

            if (!TryAdvance(simplex, ref count, added, ref nearest))
            {
                break;
            }
        }

        onTarget = nearest.OnTarget;
        return nearest.Offset;
    }

    private static Corner CornerToward(in Shape local, in Shape target, Vector3 direction)
    {
        Vector3 onTarget = Core.Support(target, -direction);
        return new Corner(local.Support(direction) - onTarget, onTarget);
    }

    // Tries the new corner alone, then with each old one, then with each pair, and keeps the part nearest the origin.
    private static bool TryAdvance(Span<Corner> simplex, ref int count, Corner added, ref Corner nearest)
    {
        Corner best = added;
        (int First, int Second) kept = (-1, -1);
        for (var i = 0; i < count; i++)
        {
            if (TryEdge(added, simplex[i], out Corner onEdge) && onEdge.IsNearerThan(best))
            {
                (best, kept) = (onEdge, (i, -1));
            }

            for (var j = 0; j < i; j++)
            {
                if (TryFace(added, simplex[i], simplex[j], out Corner onFace) && onFace.IsNearerThan(best))
                {
                    (best, kept) = (onFace, (j, i));
                }
            }
        }

        if (!best.IsNearerThan(nearest))
        {
            return false;
        }

        count = 0;
        if (kept.First >= 0)
        {
            simplex[count++] = simplex[kept.First];
        }

        if (kept.Second >= 0)
        {
            simplex[count++] = simplex[kept.Second];
        }

        simplex[count++] = added;
        nearest = best;
        return true;
    }

    private static bool TryEdge(Corner a, Corner b, out Corner nearest)
    {
        Vector3 edge = b.Offset - a.Offset;
        var share = -Vector3.Dot(a.Offset, edge) / edge.LengthSquared();
        nearest = new Corner(a.Offset + edge * share, Vector3.Lerp(a.OnTarget, b.OnTarget, share));
        return share is > 0 and < 1;
    }

    private static bool TryFace(Corner a, Corner b, Corner c, out Corner nearest)
    {
        Vector3 toB = b.Offset - a.Offset;
        Vector3 toC = c.Offset - a.Offset;
        Vector3 normal = Vector3.Cross(toB, toC);
        var area = normal.LengthSquared();
        var shareB = Vector3.Dot(Vector3.Cross(toC, a.Offset), normal) / area;
        var shareC = Vector3.Dot(Vector3.Cross(a.Offset, toB), normal) / area;

        // Blending the corners of a large face would lose the direction of a short offset; the normal keeps it.
        nearest = new Corner(
            normal * (Vector3.Dot(a.Offset, normal) / area),
            a.OnTarget + (b.OnTarget - a.OnTarget) * shareB + (c.OnTarget - a.OnTarget) * shareC);
        var isSliver = area <= 1e-10f * toB.LengthSquared() * toC.LengthSquared();
        return !isSliver && shareB >= 0 && shareC >= 0 && shareB + shareC <= 1;
    }

    private static bool EnclosesOrigin(Vector3 a, Vector3 b, Vector3 c, Vector3 d) =>
        SharesSideWithOrigin(a, b, c, d) && SharesSideWithOrigin(b, c, d, a)
        && SharesSideWithOrigin(c, d, a, b) && SharesSideWithOrigin(d, a, b, c);

    private static bool SharesSideWithOrigin(Vector3 a, Vector3 b, Vector3 c, Vector3 point)
    {
        Vector3 normal = Vector3.Cross(b - a, c - a);
        var height = Vector3.Dot(point - a, normal);
        return MathF.Abs(height) > 1e-5f * normal.Length() && height * Vector3.Dot(-a, normal) >= 0;
    }

    private readonly record struct Corner(Vector3 Offset, Vector3 OnTarget)
    {
        public bool IsNearerThan(Corner other) => Offset.LengthSquared() < other.Offset.LengthSquared();
    }
}
