namespace Spirehop.Engine.Graphics;

/// <summary>The outline of a flat, unlit speck such as a particle.</summary>
public enum Stamp
{
    /// <summary>Stamps are drawn in this order, so shadows lie under the rest.</summary>
    Shadow,
    Disc,
    Soft,
    Square,
    Star,
    Ring,
}
