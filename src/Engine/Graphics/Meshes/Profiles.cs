namespace Spirehop.Engine.Graphics;

/// <summary>Flat lines with normals. They run anticlockwise, so the outside is on their right.</summary>
internal static class Profiles
{
    // Lines that turn by less than about 40 degrees are meant as curves.
    private const float SmoothAbove = 0.76f;

    /// <summary>A part of a circle, between two angles in radians.</summary>
    public static IEnumerable<ProfilePoint> Arc(Vector2 center, float radius, float from, float to, int steps)
    {
        for (var step = 0; step <= steps; step++)
        {
            var normal = Direction(float.Lerp(from, to, step / (float)steps));
            yield return new ProfilePoint(center + normal * radius, normal);
        }
    }

    /// <summary>The unit vector at an angle, exact on the axes so that seams and poles close.</summary>
    public static Vector2 Direction(float radians)
    {
        var (sin, cos) = MathF.SinCos(radians);
        return new Vector2(MathF.Round(cos, 5) + 0f, MathF.Round(sin, 5) + 0f);
    }

    /// <summary>A line through the corners, with the sharp ones cut back by the bevel.</summary>
    public static List<ProfilePoint> Through(IReadOnlyList<Vector2> corners, float bevel, bool closed)
    {
        var points = new List<ProfilePoint>();
        for (var index = 0; index < corners.Count; index++)
        {
            var corner = corners[index];
            var before = corner - corners[(index + corners.Count - 1) % corners.Count];
            var after = corners[(index + 1) % corners.Count] - corner;
            if (!closed && (index == 0 || index == corners.Count - 1))
            {
                points.Add(new ProfilePoint(corner, Outward(index == 0 ? after : before), index));
            }
            else if (Vector2.Dot(Outward(before), Outward(after)) > SmoothAbove)
            {
                points.Add(new ProfilePoint(corner, Vector2.Normalize(Outward(before) + Outward(after)), index));
            }
            else
            {
                points.Add(new ProfilePoint(corner - Cut(before, bevel), Outward(before), index));
                points.Add(new ProfilePoint(corner + Cut(after, bevel), Outward(after), index));
            }
        }

        return points;
    }

    /// <summary>The corners without repeats, in anticlockwise order whichever way they were written.</summary>
    public static List<Vector2> Anticlockwise(IReadOnlyList<Vector2> corners, bool closed)
    {
        var result = corners.Where((corner, index) => index == 0 || corner != corners[index - 1]).ToList();
        if (closed && result[0] == result[^1])
        {
            result.RemoveAt(result.Count - 1);
        }

        // An open line is a lathe's, which closes along the axis.
        List<Vector2> loop = closed ? result : [new(0, result[0].Y), .. result, new(0, result[^1].Y)];
        if (loop.Select((corner, index) => Vector2.Cross(corner, loop[(index + 1) % loop.Count])).Sum() < 0)
        {
            result.Reverse();
        }

        return result;
    }

    public static Vector2 Outward(Vector2 along) => Vector2.Normalize(new Vector2(along.Y, -along.X));

    private static Vector2 Cut(Vector2 edge, float bevel) => edge * MathF.Min(bevel / edge.Length(), 0.4f);
}
