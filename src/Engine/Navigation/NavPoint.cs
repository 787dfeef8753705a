using Spirehop.Engine.Navigation.Baking;

namespace Spirehop.Engine.Navigation;

/// <summary>A position on the mesh, with the polygon that it lies on.</summary>
internal readonly record struct NavPoint(NavPolygon Polygon, Vector3 Position)
{
    public Vector2 Ground => Flat.Of(Position);

    public NavIsland Island => Polygon.Island;
}
