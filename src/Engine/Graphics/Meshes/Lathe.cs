/*
 * Builds round solids by reducing each shape to a flat profile of radius and height, which Spin
 * sweeps round the Y axis. Capsule and Torus join arcs, while Taper and Line pass corners through
 * Profiles for their order, normals and bevels. The quads go straight to the builder, which
 * settles their winding and drops triangles that collapse at the poles.
 */
namespace Spirehop.Engine.Graphics;

/// <summary>Shapes that are a profile spun round the Y axis.</summary>
internal static class Lathe
{
    /// <summary>A capsule; a sphere is one that is no taller than it is wide.</summary>
    public static void Capsule(GeometryBuilder builder, float radius, float height, int? sides)
    {
        var count = sides ?? builder.SidesFor(radius);
        // Each quarter arc gets a quarter of the sides, rounded: 16 sides give 4 steps, 5 give 1.
        var steps = Math.Max(1, (count + 2) / 4);
        var cap = new Vector2(0, MathF.Max(0, height / 2 - radius));
        // The wall is the band between the two arcs; at height 0 their ends meet and it collapses.
        Spin(builder, count,
        [
            .. Profiles.Arc(-cap, radius, -MathF.PI / 2, 0, steps),
            .. Profiles.Arc(cap, radius, 0, MathF.PI / 2, steps),
        ]);
    }

    public static void Torus(GeometryBuilder builder, float radius, float tube, int? sides) => Spin(
        builder,
        sides ?? builder.SidesFor(radius + tube),
        [.. Profiles.Arc(new Vector2(radius, 0), tube, 0, MathF.Tau, builder.SidesFor(tube))]);

    /// <summary>A cylinder or a cone.</summary>
    public static void Taper(GeometryBuilder builder, float bottom, float top, float height, float bevel, int? sides)
    {
        var half = height / 2;
        // A cone with top 0 repeats its last corner, which Anticlockwise removes before a normal
        // is taken from an edge without length.
        Line(builder, [new(0, -half), new(bottom, -half), new(top, half), new(0, half)], bevel, sides);
    }

    public static void Line(GeometryBuilder builder, IReadOnlyList<Vector2> corners, float bevel, int? sides) => Spin(
        builder,
        sides ?? builder.SidesFor(corners.Max(corner => corner.X)),
        Profiles.Through(Profiles.Anticlockwise(corners, closed: false), bevel, closed: false));

    private static void Spin(GeometryBuilder builder, int sides, List<ProfilePoint> profile)
    {
        for (var side = 0; side < sides; side++)
        {
            var from = Profiles.Direction(MathF.Tau * side / sides);
            // The last side ends at a full turn, which Direction rounds to match angle 0, so the
            // seam closes.
            var to = Profiles.Direction(MathF.Tau * (side + 1) / sides);
            for (var index = 1; index < profile.Count; index++)
            {
                var (low, high) = (profile[index - 1], profile[index]);
                builder.Quad(Turn(low, from), Turn(low, to), Turn(high, to), Turn(high, from));
            }
        }
    }

    private static Vertex Turn(ProfilePoint point, Vector2 heading) => new(
        new Vector3(point.Position.X * heading.Y, point.Position.Y, point.Position.X * heading.X),
        new Vector3(point.Normal.X * heading.Y, point.Normal.Y, point.Normal.X * heading.X));
}
