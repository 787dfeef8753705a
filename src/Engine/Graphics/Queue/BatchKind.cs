namespace Spirehop.Engine.Graphics;

/// <summary>What the instances of one batch have in common.</summary>
public readonly record struct BatchKind(Geometry Geometry, SurfacePattern Pattern, Shading Shading);
