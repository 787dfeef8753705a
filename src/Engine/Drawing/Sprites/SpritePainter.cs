using System.Runtime.CompilerServices;

namespace Spirehop.Engine.Drawing;

/// <summary>Turns a sprite's layers into pixels.</summary>
internal sealed class SpritePainter(SpriteGrid grid)
{
    private readonly Vector4[] pixels = new Vector4[grid.Width * grid.Height];

    public static Bitmap Paint(Sprite sprite, float scale)
    {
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
        var field = layer.Measure(grid, layer.Outline + (MathF.Max(layer.Blur, layer.Shadow?.Z ?? 0) / 2));
        var outline = layer.Outline * grid.Scale;
        if (layer.Shadow is { } shadow)
        {
            var offset = Vector2.Round(new Vector2(shadow.X, shadow.Y) * grid.Scale);
            Cover(field, LayerFill.Flat(layer.ShadowColor), outline, shadow.Z, (int)offset.X, (int)offset.Y);
        }

        if (outline > 0)
        {
            Cover(field, LayerFill.Flat(layer.Ink), outline, 0, 0, 0);
        }

        Cover(field, LayerFill.Of(layer, grid), 0, layer.Blur, 0, 0);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Cover(DistanceField field, LayerFill fill, float swell, float blur, int right, int down)
    {
        var softness = MathF.Max(1, blur * grid.Scale);
        var (width, height) = (grid.Width, grid.Height);
        for (var y = Math.Max(0, down); y < Math.Min(height, height + down); y++)
        {
            for (var x = Math.Max(0, right); x < Math.Min(width, width + right); x++)
            {
                var coverage = 0.5f - ((field.Values[((y - down) * width) + x - right] - swell) / softness);
                if (coverage <= 0)
                {
                    continue;
                }

                coverage = float.MinNative(coverage, 1);
                coverage *= blur > 0 ? coverage * (3 - (2 * coverage)) : 1;
                var paint = fill.At(new Vector2(x + 0.5f, y + 0.5f)) * coverage;
                ref var pixel = ref pixels[(y * width) + x];
                pixel = paint + (pixel * (1 - paint.W));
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
