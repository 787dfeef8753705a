namespace Spirehop.Engine.Graphics;

/// <summary>Repeatable randomness from 0 to 1. Over the unit square it joins up with itself at the edges.</summary>
internal static class Noise
{
    /// <summary>Rolling hills, so many to the side, each further layer twice as fine and half as high.</summary>
    public static float Layered(Vector2 at, int hills, int layers)
    {
        float sum = 0, weights = 0;
        for (var layer = 0; layer < layers; layer++)
        {
            sum += Smooth(at.X, at.Y, hills << layer) / (1 << layer);
            weights += 1f / (1 << layer);
        }

        return sum / weights;
    }

    /// <summary>The distance to the nearest border in a field of uneven cells.</summary>
    public static float FromCellBorder(Vector2 at, int cells)
    {
        at *= cells;
        float nearest = float.MaxValue, second = float.MaxValue;
        for (var y = (int)at.Y - 1; y <= (int)at.Y + 1; y++)
        {
            for (var x = (int)at.X - 1; x <= (int)at.X + 1; x++)
            {
                var (column, row) = ((x + cells) % cells, (y + cells) % cells);
                var seed = new Vector2(x + Hash.Of(column, row), y + Hash.Of(row + 17, column));
                var distance = Vector2.Distance(at, seed);
                second = MathF.Min(second, MathF.Max(nearest, distance));
                nearest = MathF.Min(nearest, distance);
            }
        }

        return (second - nearest) / 2 / cells;
    }

    private static float Smooth(float x, float y, int period)
    {
        var (left, low) = ((int)(x * period), (int)(y * period));
        var (right, high) = ((left + 1) % period, (low + 1) % period);
        var across = Scalar.SmoothStep(x * period - left);
        return float.Lerp(
            float.Lerp(Hash.Of(left, low), Hash.Of(right, low), across),
            float.Lerp(Hash.Of(left, high), Hash.Of(right, high), across),
            Scalar.SmoothStep(y * period - low));
    }
}
