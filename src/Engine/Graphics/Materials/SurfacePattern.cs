namespace Spirehop.Engine.Graphics;

/// <summary>A repeating design on a surface, by which the eye judges speed and distance.</summary>
public enum SurfacePattern
{
    None,
    Checker,
    Stripes,
    Studs,

    /// <summary>On a floor they point toward +Z, on a wall upward.</summary>
    Arrows,
    Waves,
    Dots,
    Planks,
    Bricks,
    Tiles,
    Cracks,
    Patches,
}
