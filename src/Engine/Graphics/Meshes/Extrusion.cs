/*
 * Builds a solid from an outline by sending a GeometryBuilder its side walls, its bevels and its
 * two end faces. Add first puts the corners in anticlockwise order, on which both the inset and
 * the triangulation rely. Each rim point names the corner it belongs to, and that index ties the
 * bevel to the smaller end face.
 */
namespace Spirehop.Engine.Graphics;

/// <summary>A flat outline in X and Y, given depth along Z.</summary>
internal static class Extrusion
{
    /// <summary>A ramp that rises toward +Z.</summary>
    public static void Wedge(GeometryBuilder builder, Vector3 size, float bevel)
    {
        var (run, rise) = (size.Z / 2, size.Y / 2);
        // Takes the outline's X to Z, so that its high end lies at +Z and the depth runs along X.
        builder.Turn(Matrix4x4.CreateRotationY(-MathF.PI / 2));
        Add(builder, [new(-run, -rise), new(run, -rise), new(run, rise)], size.X, bevel);
    }

    public static void Add(GeometryBuilder builder, IReadOnlyList<Vector2> outline, float depth, float bevel)
    {
        // A deeper bevel would turn the walls inside out; at this limit they shrink to nothing.
        bevel = MathF.Min(bevel, depth / 2);
        var corners = Profiles.Anticlockwise(outline, closed: true);
        var rim = Profiles.Through(corners, bevel, closed: true);
        var face = Inset(corners, bevel);

        Vertex Wall(ProfilePoint point, int side) =>
            new(new Vector3(point.Position, side * (depth / 2 - bevel)), new Vector3(point.Normal, 0));
        Vertex Face(int corner, int side) => new(new Vector3(face[corner], side * depth / 2), Vector3.UnitZ * side);

        for (var index = 0; index < rim.Count; index++)
        {
            var (from, to) = (rim[index], rim[(index + 1) % rim.Count]);
            builder.Quad(Wall(from, -1), Wall(to, -1), Wall(to, 1), Wall(from, 1));
            builder.Quad(Wall(from, 1), Wall(to, 1), Face(to.Corner, 1), Face(from.Corner, 1));
            builder.Quad(Wall(from, -1), Wall(to, -1), Face(to.Corner, -1), Face(from.Corner, -1));
        }

        // The inset keeps the order of the corners, so one set of indices serves both ends.
        foreach (var (a, b, c) in Triangulate(corners))
        {
            builder.Triangle(Face(a, 1), Face(b, 1), Face(c, 1));
            builder.Triangle(Face(a, -1), Face(b, -1), Face(c, -1));
        }
    }

    private static List<Vector2> Inset(List<Vector2> corners, float distance) =>
    [
        .. corners.Select((corner, index) =>
        {
            var before = Profiles.Outward(corner - corners[(index + corners.Count - 1) % corners.Count]);
            var after = Profiles.Outward(corners[(index + 1) % corners.Count] - corner);
            // Moves the corner inward by the distance from both of its edges: normals (1, 0) and
            // (0, 1) with 0.1 give a move of (0.1, 0.1). The floor of 0.05 stops a very sharp
            // corner from shooting far off.
            return corner - (before + after) * distance / MathF.Max(0.05f, 1 + Vector2.Dot(before, after));
        }),
    ];

    // Cuts off one ear after another, so the outline may be concave.
    private static IEnumerable<(int A, int B, int C)> Triangulate(List<Vector2> corners)
    {
        var left = Enumerable.Range(0, corners.Count).ToList();
        // A whole round without an ear ends the loop, so an outline that crosses itself cannot
        // hang it. Four corners of a square give (3, 0, 1), then (1, 2, 3).
        for (int at = 0, misses = 0; left.Count >= 3 && misses < left.Count; at++)
        {
            at %= left.Count;
            var (a, b, c) = (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);
            var others = left.Except([a, b, c]).Select(index => corners[index]);
            if (IsEar(corners[a], corners[b], corners[c], others))
            {
                yield return (a, b, c);
                left.RemoveAt(at);
                misses = 0;
            }
            else
            {
                misses++;
            }
        }
    }

    /// <summary>
    /// An ear must not turn right, and no other remaining corner may lie in its triangle or on its
    /// border.
    /// </summary>
    private static bool IsEar(Vector2 a, Vector2 b, Vector2 c, IEnumerable<Vector2> others) =>
        IsLeft(a, b, c) && !others.Any(point => IsLeft(a, b, point) && IsLeft(b, c, point) && IsLeft(c, a, point));

    private static bool IsLeft(Vector2 from, Vector2 to, Vector2 point) => Vector2.Cross(to - from, point - from) >= 0;
}
