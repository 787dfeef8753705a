/*
 * Collects the stretches of polygon edges that no portal covers, pairs each with the one that
 * carries on from its end, and keeps the ends where the rim turns right or breaks off. Portals
 * must be open beforehand, or shared edges would count as rim. Each corner found is then walked
 * slightly inward over the mesh.
 */
using Spirehop.Engine.Navigation.Paths;

namespace Spirehop.Engine.Navigation.Baking;

/// <summary>Finds where an island's rim juts into it: the only places at which a taut path can bend.</summary>
internal static class CornerFinder
{
    public static List<NavPoint> Find(List<NavPolygon> polygons, float stepHeight)
    {
        var rim = polygons.SelectMany(RimOf).ToList();
        var corners = new List<NavPoint>();
        foreach (var side in rim)
        {
            var next = rim.Where(other => other != side && Follows(side, other, stepHeight))
                .MinBy(other => Vector3.DistanceSquared(side.To, other.From));
            // The inside is on the left, so a left turn or a straight run is no corner. From (1,
            // 0) to (0, -1) the cross product is -1: a corner, with inward (1, 1). A near reversal
            // has a cross product close to zero, so the dot product catches it.
            if (next is not null && Vector2.Cross(side.Along, next.Along) > -0.01f
                && Vector2.Dot(side.Along, next.Along) > -0.99f)
            {
                continue;
            }

            // A hair inside the rim, so that a line from corner to corner never grazes it.
            var inward = Flat.Left(side.Along) + (next is null ? side.Along : Flat.Left(next.Along));
            var end = new NavPoint(side.Polygon, side.To);
            corners.Add(MeshWalker.Walk(end, end.Ground + inward * Flat.Grain * 2).End);
        }

        return corners;
    }

    private static bool Follows(Side side, Side next, float stepHeight) =>
        Vector2.DistanceSquared(Flat.Of(side.To), Flat.Of(next.From)) < PolygonJoiner.Seam * PolygonJoiner.Seam
        && MathF.Abs(side.To.Y - next.From.Y) < stepHeight + PolygonJoiner.Seam;

    private static IEnumerable<Side> RimOf(NavPolygon polygon)
    {
        for (var edge = 0; edge < polygon.Outline.Length; edge++)
        {
            var (a, b) = polygon.Edge(edge);
            var portals = polygon.Portals.Where(portal => portal.Edge == edge).Select(portal => portal.Stretch);
            // Gaps takes shares, not lengths: on an edge 2 long, gaps up to 0.02 / 2 = 0.01 are
            // dropped.
            foreach (var gap in Stretch.Gaps(portals, Flat.Grain * 2 / Vector2.Distance(a, b)))
            {
                yield return new Side(
                    polygon,
                    polygon.Incline.Lift(a + (b - a) * gap.From),
                    polygon.Incline.Lift(a + (b - a) * gap.To),
                    Vector2.Normalize(b - a));
            }
        }
    }

    private sealed record Side(NavPolygon Polygon, Vector3 From, Vector3 To, Vector2 Along);
}
