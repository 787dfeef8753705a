using Spirehop.Engine.Navigation.Baking;

namespace Spirehop.Engine.Navigation.Paths;

/// <summary>Follows straight lines over the mesh, from polygon to polygon.</summary>
internal static class MeshWalker
{
    private const float Skin = 0.001f;
    private const int MostPolygons = 512;

    /// <summary>Two floors over the same ground are at least a head's height apart; a step is less than this.</summary>
    private const float SameStorey = 1;

    /// <summary>Walks toward a place. The wall is the outward direction of the rim that stopped the walk.</summary>
    public static (NavPoint End, Vector2? Wall) Walk(NavPoint start, Vector2 target)
    {
        var (polygon, origin, travelled) = (start.Polygon, start.Ground, 0f);
        var line = target - origin;
        for (var crossed = 0; ; crossed++)
        {
            var (exit, share) = FindExit(polygon, origin, target);
            if (exit < 0)
            {
                return (polygon.At(target), null);
            }

            travelled = MathF.Max(travelled, share);
            var point = origin + line * travelled;
            if (crossed == MostPolygons || FindBeyond(polygon, point, line) is not { } beyond)
            {
                return (polygon.At(point), polygon.Outward[exit]);
            }

            polygon = beyond;
        }
    }

    public static bool CanWalkStraight(NavPoint from, NavPoint to)
    {
        var (end, wall) = Walk(from, to.Ground);
        return (wall is null || Vector2.Distance(end.Ground, to.Ground) < Flat.Grain)
            && MathF.Abs(end.Position.Y - to.Position.Y) < SameStorey;
    }

    /// <summary>Takes a step, sliding along the rim where it is in the way.</summary>
    public static NavPoint Slide(NavPoint from, Vector2 step)
    {
        var target = from.Ground + step;
        var (end, wall) = Walk(from, target);
        return wall is { } outward
            ? Walk(end, target - outward * Vector2.Dot(target - end.Ground, outward)).End
            : end;
    }

    private static (int Edge, float Share) FindExit(NavPolygon polygon, Vector2 origin, Vector2 target)
    {
        var (exit, earliest) = (-1, float.MaxValue);
        for (var edge = 0; edge < polygon.Outline.Length; edge++)
        {
            var before = Vector2.Dot(origin - polygon.Outline[edge], polygon.Outward[edge]);
            var after = Vector2.Dot(target - polygon.Outline[edge], polygon.Outward[edge]);
            if (after > Skin && after > before && before / (before - after) < earliest)
            {
                (exit, earliest) = (edge, before / (before - after));
            }
        }

        return (exit, earliest);
    }

    // Any portal close by will do, not only those of the edge that was hit: a line through a corner meets two edges.
    private static NavPolygon? FindBeyond(NavPolygon polygon, Vector2 point, Vector2 line)
    {
        NavPolygon? beyond = null;
        var least = PolygonJoiner.Seam * PolygonJoiner.Seam;
        foreach (var portal in polygon.Portals)
        {
            if (Vector2.Dot(line, polygon.Outward[portal.Edge]) <= 0)
            {
                continue;
            }

            var (a, b) = polygon.Edge(portal.Edge);
            var nearest =
                Flat.NearestOnSegment(a + (b - a) * portal.Stretch.From, a + (b - a) * portal.Stretch.To, point);
            if (Vector2.DistanceSquared(nearest, point) < least)
            {
                (beyond, least) = (portal.Beyond, Vector2.DistanceSquared(nearest, point));
            }
        }

        return beyond;
    }
}
