namespace Spirehop.Engine.Navigation.Baking;

/// <summary>Plane geometry on the ground seen from above. Outlines are convex, with the inside on the left.</summary>
internal static class Flat
{
    /// <summary>Lengths below this are rounding noise, not shape.</summary>
    public const float Grain = 0.01f;

    public static Vector2 Of(Vector3 point) => new(point.X, point.Z);

    public static Vector2 Left(Vector2 direction) => new(-direction.Y, direction.X);

    /// <summary>How far a point lies on the inner side of the edge from a to b; negative outside.</summary>
    public static float Depth(Vector2 a, Vector2 b, Vector2 point) =>
        Vector2.Cross(Vector2.Normalize(b - a), point - a);

    public static Vector2 NearestOnSegment(Vector2 a, Vector2 b, Vector2 point)
    {
        var along = b - a;
        return a + along * Math.Clamp(Vector2.Dot(point - a, along) / along.LengthSquared(), 0, 1);
    }

    /// <summary>The convex outline around the points; empty when they enclose nothing.</summary>
    public static Vector2[] Hull(List<Vector2> points)
    {
        points.Sort((a, b) => a.X != b.X ? a.X.CompareTo(b.X) : a.Y.CompareTo(b.Y));
        var hull = new List<Vector2>();
        for (var half = 0; half < 2 && points.Count > 0; half++)
        {
            var first = hull.Count;
            foreach (var point in points)
            {
                while (hull.Count >= first + 2 && Vector2.Cross(hull[^1] - hull[^2], point - hull[^2]) <= 0)
                {
                    hull.RemoveAt(hull.Count - 1);
                }

                hull.Add(point);
            }

            hull.RemoveAt(hull.Count - 1);
            points.Reverse();
        }

        return Tidy(hull);
    }

    /// <summary>The part of an outline where a linear measure is not negative.</summary>
    public static Vector2[] Clip(Vector2[] outline, Func<Vector2, float> measure)
    {
        var kept = new List<Vector2>(outline.Length + 1);
        for (var i = 0; i < outline.Length; i++)
        {
            Vector2 a = outline[i], b = outline[(i + 1) % outline.Length];
            float atA = measure(a), atB = measure(b);
            if (atA >= 0)
            {
                kept.Add(a);
            }

            if (atA >= 0 != atB >= 0)
            {
                kept.Add(a + (b - a) * (atA / (atA - atB)));
            }
        }

        return Tidy(kept);
    }

    /// <summary>Cuts a hole out of a set of outlines, splitting them so that all stay convex.</summary>
    public static void Subtract(List<Vector2[]> outlines, Vector2[] hole)
    {
        for (var i = outlines.Count - 1; i >= 0 && hole.Length > 0; i--)
        {
            var rest = outlines[i];
            if (HasSeparatingEdge(hole, rest) || HasSeparatingEdge(rest, hole))
            {
                continue;
            }

            outlines.RemoveAt(i);
            for (var edge = 0; edge < hole.Length && rest.Length > 0; edge++)
            {
                Vector2 a = hole[edge], b = hole[(edge + 1) % hole.Length];
                if (Clip(rest, point => -Depth(a, b, point)) is { Length: > 0 } outside)
                {
                    outlines.Add(outside);
                }

                rest = Clip(rest, point => Depth(a, b, point));
            }
        }
    }

    private static bool HasSeparatingEdge(Vector2[] outline, Vector2[] other)
    {
        for (var i = 0; i < outline.Length; i++)
        {
            Vector2 a = outline[i], along = Vector2.Normalize(outline[(i + 1) % outline.Length] - a);
            var deepest = float.MinValue;
            foreach (var point in other)
            {
                deepest = MathF.Max(deepest, Vector2.Cross(along, point - a));
            }

            if (deepest < Grain / 2)
            {
                return true;
            }
        }

        return false;
    }

    // An edge as short as the noise has no direction to trust, so corners that add no shape go, and slivers with them.
    private static Vector2[] Tidy(List<Vector2> outline)
    {
        for (var i = outline.Count - 1; i >= 0 && outline.Count >= 3; i--)
        {
            Vector2 before = outline[(i + outline.Count - 1) % outline.Count], after = outline[(i + 1) % outline.Count];
            var bulge = Vector2.Cross(outline[i] - before, after - before);
            if (Vector2.Distance(outline[i], after) < Grain || bulge <= Vector2.Distance(before, after) * Grain / 10)
            {
                outline.RemoveAt(i);
                i = outline.Count;
            }
        }

        return outline.Count >= 3 ? [.. outline] : [];
    }
}
