using Spirehop.Engine.Navigation;

namespace Spirehop.Game.Character.Bot.Course;

/// <summary>Ways of picking points on an island.</summary>
internal static class IslandExtensions
{
    private const float RimSpacing = 1.2f;

    public static Vector3 Nearest(this NavIsland island, Vector3 position)
    {
        var nearest = Vector3.PositiveInfinity;
        for (var i = 0; i < island.Polygons.Count; i++)
        {
            var point = island.Polygons[i].Nearest(position);
            if (Vector3.DistanceSquared(point, position) < Vector3.DistanceSquared(nearest, position))
            {
                nearest = point;
            }
        }

        return nearest;
    }

    /// <summary>Points all round the island's rim, each with the level direction that leads off it.</summary>
    public static IEnumerable<(Vector3 Point, Vector3 Outward)> Rim(this NavIsland island) =>
        island.Polygons.SelectMany(EdgePoints).Where(edge =>
        {
            var beyond = edge.Point + edge.Outward * 0.15f;
            return (island.Nearest(beyond) - beyond).Flat().Length() > 0.05f;
        });

    private static IEnumerable<(Vector3 Point, Vector3 Outward)> EdgePoints(NavPolygon polygon)
    {
        for (var i = 0; i < polygon.Corners.Count; i++)
        {
            Vector3 from = polygon.Corners[i], to = polygon.Corners[(i + 1) % polygon.Corners.Count];
            var outward = Vector3.Cross(Vectors.Up, to - from).Normalized();

            // An odd number, so that one of them is the middle of the edge.
            var count = (int)(Vector3.Distance(from, to) / RimSpacing) | 1;
            for (var step = 0; step < count; step++)
            {
                yield return (Vector3.Lerp(from, to, (step + 0.5f) / count), outward);
            }
        }
    }
}
