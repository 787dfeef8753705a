/*
 * Join compares each pair of polygons once and has OpenPortals record, on both sides, the
 * stretches of edge they share. Only when all portals are open does it flood through them from
 * each unplaced polygon, so that every polygon ends up in exactly one island.
 */
namespace Spirehop.Engine.Navigation.Baking;

/// <summary>Opens portals where polygons touch, and gathers those that hang together into islands.</summary>
internal static class PolygonJoiner
{
    /// <summary>The widest crack that still counts as touching.</summary>
    public const float Seam = 0.03f;

    public static List<NavIsland> Join(List<NavPolygon> polygons, float stepHeight)
    {
        var reach = new Vector3(Seam, stepHeight + Seam, Seam);
        for (var i = 0; i < polygons.Count; i++)
        {
            for (var j = 0; j < i; j++)
            {
                // The reach is no less than the tolerances in OpenPortals, so this cheap test
                // loses no contact.
                if (polygons[i].Bounds.Grown(reach).Intersects(polygons[j].Bounds))
                {
                    OpenPortals(polygons[i], polygons[j], stepHeight);
                    OpenPortals(polygons[j], polygons[i], stepHeight);
                }
            }
        }

        var islands = new List<NavIsland>();
        var placed = new HashSet<NavPolygon>();
        // Where runs lazily: placed.Add is asked only after the previous island is filled, so its
        // members cannot seed another.
        foreach (var seed in polygons.Where(placed.Add))
        {
            List<NavPolygon> joined = [seed];
            for (var i = 0; i < joined.Count; i++)
            {
                // The list grows while the loop walks it, which makes it the queue of the flood.
                joined.AddRange(joined[i].Portals.Select(portal => portal.Beyond).Where(placed.Add));
            }

            islands.Add(new NavIsland(joined, stepHeight));
        }

        return islands;
    }

    private static void OpenPortals(NavPolygon from, NavPolygon to, float stepHeight)
    {
        for (var edge = 0; edge < from.Outline.Length; edge++)
        {
            var (a, b) = from.Edge(edge);
            for (var facing = 0; facing < to.Outline.Length; facing++)
            {
                if (Vector2.Dot(from.Outward[edge], to.Outward[facing]) > -0.9f)
                {
                    continue;
                }

                var (c, d) = to.Edge(facing);
                // Narrows a-b to the part alongside c-d, then to where crack and height difference
                // are small enough. With a-b from (0, 0) to (4, 0) and c-d from (3, 0) to (1, 0),
                // the first two steps leave 0.25 to 0.75.
                var shared = Stretch.Whole
                    .Where(Vector2.Dot(a - c, d - c), Vector2.Dot(b - c, d - c))
                    .Where(Vector2.Dot(a - d, c - d), Vector2.Dot(b - d, c - d))
                    .Within(Seam, Flat.Depth(c, d, a), Flat.Depth(c, d, b))
                    .Within(
                        stepHeight + Flat.Grain,
                        to.Incline.HeightAt(a) - from.Incline.HeightAt(a),
                        to.Incline.HeightAt(b) - from.Incline.HeightAt(b));
                // Share is zero or negative when the conditions never hold together, so that fails
                // here too.
                if (shared.Share * Vector2.Distance(a, b) > Flat.Grain / 2)
                {
                    from.Portals.Add(new NavPortal(edge, shared, to));
                }
            }
        }
    }
}
