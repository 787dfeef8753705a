namespace Spirehop.Engine.Drawing;

/// <summary>Stores a glyph as distances to its border, from which any size and any outline can be drawn.</summary>
internal static class GlyphField
{
    /// <summary>How far from the border distances are kept, in ems.</summary>
    public const float Reach = 0.25f;

    /// <summary>The room that a smooth edge needs beyond the ink, in ems.</summary>
    public const float Fringe = 0.06f;

    public const float PixelsPerEm = 56;

    /// <summary>The stored value at a distance outside the border, in ems.</summary>
    public static float EdgeAt(float swell) => MathF.Max(0.5f - swell / (2 * Reach), 0.06f);

    /// <summary>What a glyph's field covers, in ems from its origin.</summary>
    public static Rect BoxOf(Outline glyph)
    {
        var (min, max) = glyph.Bounds();
        var size = Vector2.Round((max - min + new Vector2(2 * Reach)) * PixelsPerEm, MidpointRounding.ToPositiveInfinity);
        return new Rect(min.X - Reach, min.Y - Reach, size.X / PixelsPerEm, size.Y / PixelsPerEm);
    }

    public static Bitmap Paint(Outline glyph)
    {
        var box = BoxOf(glyph);
        var (width, height) = ((int)MathF.Round(box.Size.X * PixelsPerEm), (int)MathF.Round(box.Size.Y * PixelsPerEm));
        var field = new DistanceField(width, height, Reach * PixelsPerEm);
        field.EncloseOverlapping(glyph.Transformed(
            Matrix3x2.CreateTranslation(-box.Min.X, -box.Max.Y) * Matrix3x2.CreateScale(PixelsPerEm, -PixelsPerEm)));

        var bitmap = new Bitmap(width, height);
        for (var i = 0; i < bitmap.Pixels.Length; i++)
        {
            var value = (byte)(255 * (0.5f - field.Values[i] / (2 * Reach * PixelsPerEm)) + 0.5f);
            bitmap.Pixels[i] = new Pixel(value, value, value, value);
        }

        return bitmap;
    }
}
