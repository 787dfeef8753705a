/*
 * Gives the colour of a layer's fill at a pixel, flat or as a linear or radial gradient. Of picks
 * the kind and places the gradient's ends in pixels; At finds how far along a pixel lies, holds
 * that share between 0 and 1, and blends.
 */
namespace Spirehop.Engine.Drawing;

/// <summary>A blend of two premultiplied colours across a sprite's pixels.</summary>
internal readonly struct LayerFill(Vector4 first, Vector4 last, Vector2 start, Vector2 end, bool radial)
{
    /// <summary>
    /// Dividing by the squared length makes the dot product in At run from 0 to 1: from (0, 0) to
    /// (0, 10) this is (0, 0.1), so y 5 gives 0.5. The floor keeps coinciding ends, as in a flat
    /// fill, from giving NaN.
    /// </summary>
    private readonly Vector2 perLength = (end - start) / MathF.Max((end - start).LengthSquared(), 1e-6f);

    public static LayerFill Flat(Color color) =>
        new(Pixel.Premultiply(color), Pixel.Premultiply(color), default, default, radial: false);

    public static LayerFill Of(SpriteLayer layer, SpriteGrid grid)
    {
        if (layer.To is not { } to)
        {
            return Flat(layer.Fill);
        }

        var (start, end) = Ends(layer, grid);
        return new LayerFill(Pixel.Premultiply(layer.Fill), Pixel.Premultiply(to), start, end, layer.Radial);
    }

    public Vector4 At(Vector2 pixel)
    {
        var share = radial ? (pixel - start).Length() * perLength.Length() : Vector2.Dot(pixel - start, perLength);
        return Vector4.Lerp(first, last, float.ClampNative(share, 0, 1));
    }

    private static (Vector2 Start, Vector2 End) Ends(SpriteLayer layer, SpriteGrid grid)
    {
        if (layer.Along is { } along)
        {
            var scale = grid.PixelsPerUnit;
            return (new Vector2(along.X, along.Y) * scale, new Vector2(along.Z, along.W) * scale);
        }

        // Only the layer's own figure places the gradient; shapes joined by Plus don't stretch it.
        var (min, max) = layer.Figure().Transformed(grid.ToPixels(layer.Turn)).Bounds();
        var swell = layer.Swell * grid.Scale;
        var center = (min + max) / 2;
        return (layer.Radial ? center : center with { Y = min.Y - swell }, center with { Y = max.Y + swell });
    }
}
