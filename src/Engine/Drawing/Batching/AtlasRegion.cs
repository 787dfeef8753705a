namespace Spirehop.Engine.Drawing;

/// <summary>
/// Where a picture lies in a texture: its bottom left corner, and the way from there to its top right; and whether
/// every pixel of it is opaque, so that what it covers need not be drawn.
/// </summary>
internal readonly record struct AtlasRegion(ITexture Texture, Vector2 Origin, Vector2 Extent, bool IsOpaque = false)
{
    /// <summary>The texture coordinates of a point of the picture, given as shares of its size.</summary>
    public Vector2 At(Vector2 share) => Origin + Extent * share;
}
