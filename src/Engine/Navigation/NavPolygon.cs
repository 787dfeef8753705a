using Spirehop.Engine.Navigation.Baking;

namespace Spirehop.Engine.Navigation;

/// <summary>A convex piece of walkable floor.</summary>
public sealed class NavPolygon
{
    internal NavPolygon(Vector2[] outline, Incline incline, SceneObject? source)
    {
        Outline = outline;
        Incline = incline;
        Source = source;
        Corners = Array.ConvertAll(outline, incline.Lift);
        Bounds = Aabb.Around(Corners);
        Outward = new Vector2[outline.Length];
        for (var i = 0; i < outline.Length; i++)
        {
            var (a, b) = Edge(i);
            Outward[i] = -Flat.Left(Vector2.Normalize(b - a));
        }
    }

    public IReadOnlyList<Vector3> Corners { get; }

    /// <summary>The object whose collider this is the top of.</summary>
    public SceneObject? Source { get; }

    /// <summary>All the floor that can be walked to from here.</summary>
    public NavIsland Island { get; internal set; }

    internal Vector2[] Outline { get; }

    internal Vector2[] Outward { get; }

    internal Incline Incline { get; }

    internal Aabb Bounds { get; }

    internal List<NavPortal> Portals { get; } = [];

    /// <summary>The point of the polygon straight under or over a position, or else the nearest on its edge.</summary>
    public Vector3 Nearest(Vector3 position)
    {
        var point = Flat.Of(position);
        var (nearest, least) = (point, float.MaxValue);
        for (var i = 0; i < Outline.Length; i++)
        {
            if (Vector2.Dot(point - Outline[i], Outward[i]) > 0)
            {
                var (a, b) = Edge(i);
                var onEdge = Flat.NearestOnSegment(a, b, point);
                if (Vector2.DistanceSquared(onEdge, point) < least)
                {
                    (nearest, least) = (onEdge, Vector2.DistanceSquared(onEdge, point));
                }
            }
        }

        return Incline.Lift(nearest);
    }

    internal (Vector2 From, Vector2 To) Edge(int index) => (Outline[index], Outline[(index + 1) % Outline.Length]);

    internal NavPoint At(Vector2 point) => new(this, Incline.Lift(point));
}
