namespace Spirehop.Engine.Drawing;

/// <summary>
/// Finds a large upright rectangle of a picture in which every pixel is opaque: the whole picture, or else the widest
/// band through its middle, across or down. For a panel with round corners that is all of it but the corners, which is
/// where the middle of a sliced sprite is drawn from.
/// </summary>
internal static class OpaqueBand
{
    /// <summary>
    /// The rectangle in shares of the picture's size, from its bottom left; empty if the middle shows through.
    /// </summary>
    public static Rect Of(Bitmap picture)
    {
        if (Array.TrueForAll(picture.Pixels, static pixel => pixel.A == byte.MaxValue))
        {
            return AtlasRegion.Whole;
        }

        var (middleX, middleY) = (picture.Width / 2, picture.Height / 2);
        if (picture.Width == 0 || picture.Height == 0 || !IsOpaque(picture, middleX, middleY))
        {
            return default;
        }

        var across = Band(picture, middleX, middleY, transposed: false);
        var down = Band(picture, middleY, middleX, transposed: true);
        var (left, top, right, bottom) = across.Area >= down.Area ? across.Box : down.Box;
        return Rect.Between(
            new Vector2((float)left / picture.Width, 1 - (float)(bottom + 1) / picture.Height),
            new Vector2((float)(right + 1) / picture.Width, 1 - (float)top / picture.Height));
    }

    // The run of opaque pixels through the middle along one axis, grown along the other for as long as it stays opaque.
    // Transposed, x and y swap their parts.
    private static (int Area, (int Left, int Top, int Right, int Bottom) Box) Band(
        Bitmap picture, int along, int across, bool transposed)
    {
        var length = transposed ? picture.Height : picture.Width;
        var breadth = transposed ? picture.Width : picture.Height;
        bool Opaque(int a, int b) => transposed ? IsOpaque(picture, b, a) : IsOpaque(picture, a, b);

        var (first, last) = (along, along);
        while (first > 0 && Opaque(first - 1, across))
        {
            first--;
        }

        while (last < length - 1 && Opaque(last + 1, across))
        {
            last++;
        }

        bool IsRunOpaque(int b)
        {
            for (var a = first; a <= last; a++)
            {
                if (!Opaque(a, b))
                {
                    return false;
                }
            }

            return true;
        }

        var (low, high) = (across, across);
        while (low > 0 && IsRunOpaque(low - 1))
        {
            low--;
        }

        while (high < breadth - 1 && IsRunOpaque(high + 1))
        {
            high++;
        }

        var area = (last - first + 1) * (high - low + 1);
        return transposed ? (area, (low, first, high, last)) : (area, (first, low, last, high));
    }

    private static bool IsOpaque(Bitmap picture, int x, int y) => picture[x, y].A == byte.MaxValue;
}
