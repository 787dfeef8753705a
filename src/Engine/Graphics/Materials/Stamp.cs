namespace Spirehop.Engine.Graphics;

/// <summary>The outline of a flat, unlit speck such as a particle.</summary>
public enum Stamp
{
    Disc,
    Soft,
    Square,
    Star,
    Ring,
    Shadow,
}
