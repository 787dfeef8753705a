namespace Spirehop.Engine.Drawing;

/// <summary>
/// Where a picture lies in a texture: its bottom left corner, and the way from there to its top right; and the part of
/// it, in shares of its size, in which every pixel is opaque, so that what a piece from there covers need not be drawn.
/// </summary>
internal readonly record struct AtlasRegion(ITexture Texture, Vector2 Origin, Vector2 Extent, Rect Opaque = default)
{
    /// <summary>Every pixel of the picture is opaque.</summary>
    public static readonly Rect Whole = new(0, 0, 1, 1);

    /// <summary>The texture coordinates of a point of the picture, given as shares of its size.</summary>
    public Vector2 At(Vector2 share) => Origin + Extent * share;

    /// <summary>Whether every pixel between two shares of the picture's size is opaque.</summary>
    public bool IsOpaqueBetween(Vector2 from, Vector2 to) =>
        Opaque.Width > 0 && Vector2.Min(from, to).X >= Opaque.X && Vector2.Min(from, to).Y >= Opaque.Y
        && Vector2.Max(from, to).X <= Opaque.Max.X && Vector2.Max(from, to).Y <= Opaque.Max.Y;
}
