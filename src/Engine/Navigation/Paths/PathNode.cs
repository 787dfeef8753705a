namespace Spirehop.Engine.Navigation.Paths;

/// <summary>A place where a path may bend, with what the latest search learned about it.</summary>
internal sealed class PathNode
{
    public NavPoint Point { get; set; }

    /// <summary>The link that starts here, if any.</summary>
    public NavLink? Link { get; init; }

    /// <summary>
    /// The number of the last search that reached this node, which saves clearing the nodes each time.
    /// </summary>
    public int ReachedIn { get; set; }

    public float Cost { get; set; }

    public PathNode? Previous { get; set; }
}
