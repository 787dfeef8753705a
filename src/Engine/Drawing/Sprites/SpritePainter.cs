/*
 * Paints a sprite's layers from back to front into premultiplied float pixels, then converts these
 * to a bitmap. Each layer is measured once, and that one distance field serves its shadow, outline
 * and fill in turn. The pixels accumulate, so each sprite gets a painter of its own.
 */
using System.Runtime.CompilerServices;

namespace Spirehop.Engine.Drawing;

/// <summary>Turns a sprite's layers into pixels.</summary>
internal sealed class SpritePainter(SpriteGrid grid)
{
    private readonly Vector4[] pixels = new Vector4[grid.Width * grid.Height];

    public static Bitmap Paint(Sprite sprite, float scale)
    {
        // Each side has at least one pixel, however small the scale.
        var size = Vector2.Max(Vector2.Round(sprite.Size * scale), Vector2.One);
        var painter = new SpritePainter(new SpriteGrid(sprite.Size, (int)size.X, (int)size.Y));
        foreach (var layer in sprite.Layers)
        {
            painter.Paint(layer);
        }

        return painter.ToBitmap();
    }

    private void Paint(SpriteLayer layer)
    {
        // Half of a blur lies outside the border it softens. An outline of 2 with a shadow blur of
        // 6 needs distances that are exact 5 units out.
        var reach = layer.Outline + MathF.Max(layer.Blur, layer.Shadow?.Z ?? 0) / 2;
        var (min, max) = layer.Bounds(grid);
        var window = grid.Around(min, max, reach * grid.Scale + 1);
        var field = layer.Measure(grid, window, reach);
        var outline = layer.Outline * grid.Scale;
        if (layer.Shadow is { } shadow)
        {
            // Whole pixels keep the shifted field aligned with the grid, so it needs no new
            // measuring.
            var offset = Vector2.Round(new Vector2(shadow.X, shadow.Y) * grid.Scale);
            var (left, top) = (window.Left + (int)offset.X, window.Top + (int)offset.Y);
            Cover(field, LayerFill.Flat(layer.ShadowColor), outline, shadow.Z, left, top);
        }

        if (outline > 0)
        {
            // The ink covers the whole swollen shape, not just a ring, so it shows through a
            // translucent fill.
            Cover(field, LayerFill.Flat(layer.Ink), outline, 0, window.Left, window.Top);
        }

        Cover(field, LayerFill.Of(layer, grid), 0, layer.Blur, window.Left, window.Top);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Cover(DistanceField field, LayerFill fill, float swell, float blur, int left, int top)
    {
        var softness = MathF.Max(1, blur * grid.Scale);
        var (width, height) = (grid.Width, grid.Height);
        for (var y = Math.Max(0, top); y < Math.Min(height, top + field.Height); y++)
        {
            for (var x = Math.Max(0, left); x < Math.Min(width, left + field.Width); x++)
            {
                // Coverage is one half on the swollen border and fades across softness pixels
                // centred there. With softness 1 and no swell, a distance of 0.25 gives 0.25.
                var coverage = 0.5f - (field.Values[(y - top) * field.Width + x - left] - swell) / softness;
                if (coverage <= 0)
                {
                    continue;
                }

                coverage = float.MinNative(coverage, 1);
                coverage = blur > 0 ? Scalar.SmoothStep(coverage) : coverage;
                var paint = fill.At(new Vector2(x + 0.5f, y + 0.5f)) * coverage;
                ref var pixel = ref pixels[y * width + x];
                // Both colours are premultiplied, so what lies below is only scaled by the share
                // that the paint's alpha leaves.
                pixel = paint + pixel * (1 - paint.W);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Bitmap ToBitmap()
    {
        var bitmap = new Bitmap(grid.Width, grid.Height);
        for (var i = 0; i < pixels.Length; i++)
        {
            bitmap.Pixels[i] = Pixel.From(pixels[i]);
        }

        return bitmap;
    }
}
