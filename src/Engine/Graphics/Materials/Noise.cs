namespace Spirehop.Engine.Graphics;

/// <summary>Repeatable randomness from 0 to 1. Over the unit square it joins up with itself at the edges.</summary>
internal static class Noise
{
    public static float At(int x, int y)
    {
        var bits = (uint)(x * 374761393 + y * 668265263 + 1013);
        bits = (bits ^ bits >> 13) * 1274126177;
        return ((bits ^ bits >> 16) & 0xFFFF) / 65535f;
    }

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
                var distance = Vector2.Distance(at, new Vector2(x + At(column, row), y + At(row + 17, column)));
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
        var across = Ease(x * period - left);
        return float.Lerp(
            float.Lerp(At(left, low), At(right, low), across),
            float.Lerp(At(left, high), At(right, high), across),
            Ease(y * period - low));
    }

    private static float Ease(float share) => share * share * (3 - 2 * share);
}
