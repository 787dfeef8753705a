/*
 * Scatters fourteen rectangular pillars over a square floor and offers them in two forms. Build
 * turns them into colliders in a Yard, while IsClear and Shortest treat the same pillars as flat
 * rectangles. Shortest runs Dijkstra's algorithm over the corners of pillars grown by the walker's
 * room, and asks IsClear whether each straight leg is free. The flat coordinates are relative to
 * the floor's centre, with Y standing for world Z, whereas Build places the surface at a given
 * origin.
 */
namespace Spirehop.Tests.Engine.Navigation;

/// <summary>A square floor with random pillars, and the shortest way between them by plain exhaustion.</summary>
internal sealed class PillarField(Random random)
{
    public const float HalfWidth = 15;

    private static readonly Vector2[] Signs = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];

    /// <summary>
    /// Even pillars are turned by 0 or 90 degrees and odd ones by any angle below 180, so both
    /// aligned and skewed sides occur. The draws happen in a fixed order, so one seed gives one
    /// field.
    /// </summary>
    private readonly (Vector2 Centre, Vector2 Half, float Yaw)[] pillars =
    [
        .. Enumerable.Range(0, 14).Select(i => (
            Spot(random),
            new Vector2(0.3f + random.NextSingle() * 4, 0.3f + random.NextSingle()),
            i % 2 == 0 ? random.Next(2) * 90f : random.NextSingle() * 180)),
    ];

    public static Vector2 Spot(Random random) =>
        (new Vector2(random.NextSingle(), random.NextSingle()) * 2 - Vector2.One) * (HalfWidth - 1);

    /// <summary>
    /// The floor is four tiles that touch, overlap and differ by a step, so that paths cross every seam.
    /// </summary>
    public Yard Build(Vector3 origin)
    {
        // The third tile spans x from -15 to 2 and z from -2 to 15, so it overlaps the other
        // three; the last lies 0.05 higher.
        var yard = new Yard()
            .Box(new(-7.5f, 0, -7.5f), new(15, 1, 15))
            .Box(new(7.5f, 0, -7.5f), new(15, 1, 15))
            .Box(new(-6.5f, 0, 6.5f), new(17, 1, 17))
            .Box(new(7.5f, 0.05f, 7.5f), new(15, 1, 15));
        foreach (var (centre, half, yaw) in pillars)
        {
            yard.Box(new(centre.X, 5, centre.Y), new(half.X * 2, 5, half.Y * 2), yaw);
        }

        // The pieces are children of the surface, so moving it last carries the whole floor along.
        yard.Surface.Transform.Position = origin;
        return yard;
    }

    /// <summary>
    /// A separating-axis test: a pillar blocks the leg only if their shadows overlap in all the
    /// directions tried. When a equals b the last direction is zero and must be dropped, since
    /// normalising it gives NaN, which would make each point look clear.
    /// </summary>
    public bool IsClear(Vector2 a, Vector2 b, float room) => !pillars.Any(pillar =>
    {
        var (right, forward) = Axes(pillar.Yaw);
        Vector2[] directions = [right, forward, Vector2.UnitX, Vector2.UnitY, new(b.Y - a.Y, a.X - b.X)];
        return directions.Where(direction => direction != Vector2.Zero).Select(Vector2.Normalize).All(direction =>
        {
            // The reach is the pillar's shadow plus that of a square of half-width room. Taking
            // off 0.001 lets a path touch the grown outline, where the corners of Shortest lie.
            var reach = pillar.Half.X * MathF.Abs(Vector2.Dot(right, direction))
                + pillar.Half.Y * MathF.Abs(Vector2.Dot(forward, direction))
                + room * (MathF.Abs(direction.X) + MathF.Abs(direction.Y)) - 0.001f;
            float atA = Vector2.Dot(a - pillar.Centre, direction), atB = Vector2.Dot(b - pillar.Centre, direction);
            return MathF.Min(atA, atB) < reach && MathF.Max(atA, atB) > -reach;
        });
    });

    /// <summary>Infinite when there is no way.</summary>
    public float Shortest(Vector2 from, Vector2 to, float room, float margin)
    {
        var corners =
            from pillar in pillars
            let axes = Axes(pillar.Yaw)
            from sign in Signs
            from grown in Signs
            select pillar.Centre + axes.Right * pillar.Half.X * sign.X + axes.Forward * pillar.Half.Y * sign.Y
                + grown * room;
        // Distinct is needed because ToDictionary throws on equal keys. The target skips the
        // filter; if it is blocked, no leg reaches it and its cost stays infinite.
        var open = corners
            .Where(p => MathF.Max(MathF.Abs(p.X), MathF.Abs(p.Y)) <= HalfWidth - margin && IsClear(p, p, room))
            .Append(to).Distinct().ToDictionary(point => point, _ => float.PositiveInfinity);
        var (here, cost) = (from, 0f);
        // Each round settles the cheapest open point. The target stays in the dictionary until it
        // is settled, so MinBy has an entry to return, and an infinite minimum means that the rest
        // cannot be reached.
        while (here != to && float.IsFinite(cost))
        {
            foreach (var next in open.Keys.Where(next => IsClear(here, next, room)).ToList())
            {
                open[next] = MathF.Min(open[next], cost + Vector2.Distance(here, next));
            }

            (here, cost) = open.MinBy(entry => entry.Value);
            open.Remove(here);
        }

        return cost;
    }

    /// <summary>
    /// At 90 degrees right is (0, -1) and forward is (1, 0). This has to agree with the turn that
    /// Yard.Box applies, or the rectangles and the colliders would differ.
    /// </summary>
    private static (Vector2 Right, Vector2 Forward) Axes(float yaw)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(yaw));
        return (new Vector2(cos, -sin), new Vector2(sin, cos));
    }
}
