namespace Spirehop.Engine.Drawing;

/// <summary>A corner of a drawn triangle.</summary>
/// <param name="Edge">0 for a picture. For a glyph, the value of its distance field at which the ink begins.</param>
public readonly record struct DrawVertex(Vector3 Position, Vector2 Uv, float Edge, Pixel Color)
{
    /// <summary>The distance, in texture coordinates, over which a glyph's field falls from 1 to 0.</summary>
    public const float FieldSpan = 2 * GlyphField.Reach * GlyphField.PixelsPerEm / AtlasPage.Side;
}
