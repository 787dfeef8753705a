namespace Spirehop.Engine.Navigation.Paths;

/// <summary>
/// A* over the jutting corners of the mesh and the ends of its links. Searching corners instead of polygons gives the
/// string already pulled tight, and the truly shortest one however the floor happens to be split.
/// </summary>
internal sealed class PathFinder
{
    /// <summary>
    /// Room for the longest searches across a shipped world's stages, so that the queue is not grown in the middle of
    /// play the first time a bot has to look that far.
    /// </summary>
    private const int OpenRoom = 4096;

    private readonly PriorityQueue<(PathNode From, PathNode To), float> open = new(OpenRoom);
    private readonly List<NavIsland> reachable = [];
    private readonly PathNode start = new();
    private readonly PathNode goal = new();
    private int search;

    /// <summary>Fills the path with the way to a point, or to the nearest place that can be reached.</summary>
    public void Find(NavPoint from, NavPoint to, NavPath path)
    {
        var isReachable = CanReach(from.Island, to.Island);
        start.Point = from;
        goal.Point = isReachable ? to : NavIsland.Nearest(reachable, to.Position, float.PositiveInfinity) ?? from;
        var last = Search();
        path.Trace(last, isReachable && last == goal ? NavPathStatus.Complete : NavPathStatus.Partial);
    }

    private bool CanReach(NavIsland from, NavIsland to)
    {
        reachable.Clear();
        reachable.Add(from);
        for (var i = 0; i < reachable.Count; i++)
        {
            if (reachable[i] == to)
            {
                return true;
            }

            foreach (var link in reachable[i].Exits)
            {
                if (!reachable.Contains(link.Exit.Point.Island))
                {
                    reachable.Add(link.Exit.Point.Island);
                }
            }
        }

        return false;
    }

    private PathNode Search()
    {
        open.Clear();
        (start.ReachedIn, start.Cost) = (++search, 0);
        if (start.Point.Island == goal.Point.Island && MeshWalker.CanWalkStraight(start.Point, goal.Point))
        {
            goal.Previous = start;
            return goal;
        }

        var closest = start;
        OfferMovesFrom(start);
        while (closest != goal && open.TryDequeue(out var move, out _))
        {
            // Whether a move is free is the costly question, so it is only asked of moves that come up as the best.
            var (from, to) = move;
            if (to.ReachedIn == search || (from.Link is null && !MeshWalker.CanWalkStraight(from.Point, to.Point)))
            {
                continue;
            }

            (to.ReachedIn, to.Previous, to.Cost) = (search, from, from.Cost + Distance(from, to));
            closest = Distance(to, goal) <= Distance(closest, goal) ? to : closest;
            OfferMovesFrom(to);
        }

        return closest;
    }

    private void OfferMovesFrom(PathNode node)
    {
        if (node.Link is { } taken)
        {
            Offer(node, taken.Exit);
            return;
        }

        var island = node.Point.Island;
        if (island == goal.Point.Island)
        {
            Offer(node, goal);
        }

        foreach (var corner in island.Corners)
        {
            Offer(node, corner);
        }

        foreach (var link in island.Exits)
        {
            Offer(node, link.Entry);
        }
    }

    private void Offer(PathNode from, PathNode to)
    {
        if (to.ReachedIn != search)
        {
            open.Enqueue((from, to), from.Cost + Distance(from, to) + Distance(to, goal));
        }
    }

    private static float Distance(PathNode a, PathNode b) => Vector3.Distance(a.Point.Position, b.Point.Position);
}
