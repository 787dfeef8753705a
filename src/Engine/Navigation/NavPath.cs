using System.Runtime.InteropServices;
using Spirehop.Engine.Navigation.Paths;

namespace Spirehop.Engine.Navigation;

/// <summary>A way over the mesh. Reuse one for many queries and none of them allocates.</summary>
public sealed class NavPath
{
    private const int UsualLength = 16;

    private readonly List<Vector3> corners = new(UsualLength);
    private readonly List<(NavPolygon Polygon, NavLink? Link)> footing = new(UsualLength);

    public NavPathStatus Status { get; private set; }

    /// <summary>The start, every bend, both ends of every link, and the end.</summary>
    public ReadOnlySpan<Vector3> Corners => CollectionsMarshal.AsSpan(corners);

    public float Length
    {
        get
        {
            var length = 0f;
            for (var i = 1; i < corners.Count; i++)
            {
                length += Vector3.Distance(corners[i - 1], corners[i]);
            }

            return length;
        }
    }

    internal NavPoint PointAt(int corner) => new(footing[corner].Polygon, corners[corner]);

    /// <summary>The link that starts at a corner, if any.</summary>
    internal NavLink? LinkAt(int corner) => footing[corner].Link;

    internal void MoveStart(NavPoint point) => (corners[0], footing[0]) = (point.Position, (point.Polygon, null));

    /// <summary>Drops the corner that came after the start.</summary>
    internal void PassCorner()
    {
        corners.RemoveAt(1);
        footing.RemoveAt(1);
    }

    internal void Clear()
    {
        corners.Clear();
        footing.Clear();
        Status = NavPathStatus.Invalid;
    }

    internal void Trace(PathNode last, NavPathStatus status)
    {
        Clear();
        Status = status;
        for (var node = last; node is not null; node = node.Previous)
        {
            corners.Add(node.Point.Position);
            footing.Add((node.Point.Polygon, node.Link));
        }

        corners.Reverse();
        footing.Reverse();
    }
}
