using Spirehop.Engine.Navigation.Baking;
using Spirehop.Engine.Navigation.Paths;

namespace Spirehop.Engine.Navigation;

/// <summary>Polygons that hang together: within an island one walks, between islands one needs a link.</summary>
public sealed class NavIsland
{
    private readonly List<NavPolygon> polygons;
    private readonly float stepHeight;
    private readonly Aabb bounds;
    private PathNode[]? corners;

    internal NavIsland(List<NavPolygon> polygons, float stepHeight)
    {
        this.polygons = polygons;
        this.stepHeight = stepHeight;
        bounds = Aabb.Around([.. polygons.SelectMany(polygon => polygon.Corners)]);
        polygons.ForEach(polygon => polygon.Island = this);
    }

    public IReadOnlyList<NavPolygon> Polygons => polygons;

    /// <summary>The links that start here and lead to a live island.</summary>
    internal List<NavLink> Exits { get; } = [];

    /// <summary>
    /// Found with the floor when it is cut ahead, off the main thread; otherwise when a path first has to bend here.
    /// The background and a search may both ask at once, so the first answer kept is the only one.
    /// </summary>
    internal PathNode[] Corners => Volatile.Read(ref corners) ?? FindCorners();

    internal static List<NavIsland> Bake(IReadOnlyList<NavSolid> solids, NavBakeSettings settings) =>
        PolygonJoiner.Join(new FloorCutter(solids, settings).Cut(), settings.StepHeight);

    private PathNode[] FindCorners()
    {
        PathNode[] found = [.. CornerFinder.Find(polygons, stepHeight).Select(corner => new PathNode { Point = corner })];
        return Interlocked.CompareExchange(ref corners, found, null) ?? found;
    }

    /// <summary>The point nearest to a position on any of the islands, if there is one within the distance.</summary>
    internal static NavPoint? Nearest(List<NavIsland> islands, Vector3 position, float distance)
    {
        NavPoint? nearest = null;
        var least = distance * distance;
        foreach (var island in islands)
        {
            if (Vector3.DistanceSquared(position, island.bounds.Nearest(position)) > least)
            {
                continue;
            }

            foreach (var polygon in island.polygons)
            {
                var point = polygon.Nearest(position);
                if (Vector3.DistanceSquared(position, point) <= least)
                {
                    (nearest, least) = (new NavPoint(polygon, point), Vector3.DistanceSquared(position, point));
                }
            }
        }

        return nearest;
    }
}
