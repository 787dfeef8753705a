using Spirehop.Engine.Navigation.Paths;

namespace Spirehop.Engine.Navigation;

/// <summary>Keeps the mesh that the enabled surfaces, links and obstacles make, and moves the agents over it.</summary>
public sealed class NavigationSystem
{
    private readonly List<NavIsland> islands = [];
    private readonly PathFinder pathFinder = new();
    private readonly Crowd crowd = new();
    private bool isStale;

    /// <summary>Changes with the mesh, which tells the agents to plan again.</summary>
    internal int Version { get; private set; }

    internal List<NavSurface> Surfaces { get; } = [];

    internal List<NavLink> Links { get; } = [];

    internal List<NavObstacle> Obstacles { get; } = [];

    internal List<NavAgent> Agents { get; } = [];

    public void Update(float delta)
    {
        foreach (var obstacle in Obstacles)
        {
            obstacle.Follow();
        }

        if (Agents.Count == 0 || delta <= 0)
        {
            return;
        }

        Refresh();
        crowd.Gather(Agents);
        for (var i = 0; i < Agents.Count; i++)
        {
            Agents[i].Step(delta, crowd);
        }
    }

    /// <summary>Notes that a part came, went or moved. The mesh catches up when it is next asked something.</summary>
    internal void Invalidate() => isStale = true;

    internal NavPoint? Locate(Vector3 position, float distance)
    {
        Refresh();
        return NavIsland.Nearest(islands, position, distance);
    }

    internal void FindPath(NavPoint? from, NavPoint? to, NavPath path)
    {
        if (from is null || to is null)
        {
            path.Clear();
        }
        else
        {
            pathFinder.Find(from.Value, to.Value, path);
        }
    }

    private void Refresh()
    {
        if (!isStale)
        {
            return;
        }

        isStale = false;
        Version++;
        islands.Clear();
        foreach (var surface in Surfaces)
        {
            surface.Carve(Obstacles);
            islands.AddRange(surface.Islands);
        }

        foreach (var island in islands)
        {
            island.Exits.Clear();
        }

        foreach (var link in Links)
        {
            link.Attach(islands);
        }
    }
}
