/*
 * Stacks rings of vertices from bottom to top, each made of four quarter arcs round the corners of
 * a shrunken core. Add joins neighbouring rings with quads and closes both ends with a lid. The
 * flat sides are the long quads between arcs and between the two middle rings.
 */
namespace Spirehop.Engine.Graphics;

/// <summary>A box with rounded edges: the eight eighths of a sphere, pulled apart.</summary>
internal static class RoundedBox
{
    private static readonly Vector2[] Corners = [new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)];

    public static void Add(GeometryBuilder builder, Vector3 size, float bevel)
    {
        // Half the least size is the limit, or the core would turn negative.
        bevel = MathF.Min(bevel, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2);
        var core = size / 2 - new Vector3(bevel);

        // One step is a plain chamfer, which still shades as a round edge because its ends keep the faces' normals.
        var steps = Math.Max(1, builder.SidesFor(bevel) / 4);
        var rows = Enumerable.Range(0, 2 * (steps + 1)).Select(row => Row(core, bevel, steps, row)).ToArray();
        for (var row = 1; row < rows.Length; row++)
        {
            for (var column = 0; column < rows[row].Length; column++)
            {
                var next = (column + 1) % rows[row].Length;
                builder.Quad(rows[row - 1][column], rows[row - 1][next], rows[row][next], rows[row][column]);
            }
        }

        foreach (var lid in new[] { rows[0], rows[^1] })
        {
            // At the poles each arc shrinks to one point, so one vertex per corner is enough.
            builder.Quad(lid[0], lid[steps + 1], lid[2 * (steps + 1)], lid[3 * (steps + 1)]);
        }
    }

    private static Vertex[] Row(Vector3 core, float bevel, int steps, int row)
    {
        var upper = row > steps;
        // The level angle occurs twice, once for each half: one step gives -90, 0, 0 and 90
        // degrees.
        var tilt = Profiles.Direction(((upper ? row - 1 : row) / (float)steps - 1) * MathF.PI / 2);
        var vertices = new List<Vertex>();
        for (var corner = 0; corner < Corners.Length; corner++)
        {
            var center = core * new Vector3(Corners[corner].X, upper ? 1 : -1, Corners[corner].Y);
            for (var step = 0; step <= steps; step++)
            {
                // Scaling by tilt.X keeps the normal at unit length.
                var heading = Profiles.Direction((corner + step / (float)steps) * MathF.PI / 2) * tilt.X;
                var normal = new Vector3(heading.X, tilt.Y, heading.Y);
                vertices.Add(new Vertex(center + normal * bevel, normal));
            }
        }

        return [.. vertices];
    }
}
