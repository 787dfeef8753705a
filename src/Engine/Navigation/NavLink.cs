using Spirehop.Engine.Navigation.Paths;

namespace Spirehop.Engine.Navigation;

/// <summary>A one-way passage between two places that no floor joins, such as a jump or a climb.</summary>
public sealed class NavLink : Component
{
    public NavLink() => Entry = new PathNode { Link = this };

    /// <summary>Where the passage starts, in the object's own space. Read when the mesh changes.</summary>
    [Authored] public Vector3 From { get; set; }

    [Authored] public Vector3 To { get; set; }

    internal PathNode Entry { get; }

    internal PathNode Exit { get; } = new();

    /// <summary>Becomes a way out of the island under its start, provided that there is floor at both ends.</summary>
    internal void Attach(List<NavIsland> islands)
    {
        if (NavIsland.Nearest(islands, Transform.TransformPoint(From), NavMesh.Tolerance) is { } entry
            && NavIsland.Nearest(islands, Transform.TransformPoint(To), NavMesh.Tolerance) is { } exit)
        {
            (Entry.Point, Exit.Point) = (entry, exit);
            entry.Island.Exits.Add(this);
        }
    }

    protected override void OnEnable()
    {
        NavMesh.System.Links.Add(this);
        NavMesh.System.Invalidate();
    }

    protected override void OnDisable()
    {
        NavMesh.System.Links.Remove(this);
        NavMesh.System.Invalidate();
    }
}
