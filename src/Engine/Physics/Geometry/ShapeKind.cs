namespace Spirehop.Engine.Physics;

/// <summary>The convex solids that physics knows.</summary>
public enum ShapeKind
{
    Sphere,
    Capsule,
    Box,
    Cylinder,

    /// <summary>A box cut in half: a ramp that rises from its bottom edge at -Z to its top edge at +Z.</summary>
    Wedge,
}
