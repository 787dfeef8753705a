namespace Spirehop.Engine.Drawing;

/// <summary>
/// One texture of the atlas, filled shelf by shelf. Only the graphics card holds the whole page: here are just the
/// pictures that it has yet to be sent, since a full copy of each page would be 16 MB that nothing reads.
/// </summary>
public sealed class AtlasPage : ITexture
{
    public const int Side = 2048;

    private readonly List<(int Top, int Height, int Used)> shelves = [];
    private readonly Queue<(Bitmap Picture, int Left, int Top)> unsent = [];
    private int usedHeight;

    public int Width => Side;

    public int Height => Side;

    /// <summary>The next picture, with its border, that was added since the renderer last took one; and its place.</summary>
    public bool TryTakeUnsent(out Bitmap picture, out int left, out int top)
    {
        var isTaken = unsent.TryDequeue(out var next);
        (picture, left, top) = next;
        return isTaken;
    }

    internal bool TryAdd(Bitmap picture, out AtlasRegion region)
    {
        if (!TryReserve(picture.Width + 2, picture.Height + 2, out var left, out var top))
        {
            region = default;
            return false;
        }

        unsent.Enqueue((Bordered(picture), left, top));
        var bottomLeft = new Vector2(left + 1, top + 1 + picture.Height);
        region = new AtlasRegion(this, bottomLeft / Side, new Vector2(picture.Width, -picture.Height) / Side);
        return true;
    }

    // The outermost pixels are repeated all around, so that filtering never reaches a neighbour.
    private static Bitmap Bordered(Bitmap picture)
    {
        var bordered = new Bitmap(picture.Width + 2, picture.Height + 2);
        for (var y = -1; y <= picture.Height; y++)
        {
            var from = picture.Pixels.AsSpan(Math.Clamp(y, 0, picture.Height - 1) * picture.Width, picture.Width);
            var to = bordered.Pixels.AsSpan((y + 1) * bordered.Width, bordered.Width);
            from.CopyTo(to[1..]);
            (to[0], to[^1]) = (from[0], from[^1]);
        }

        return bordered;
    }

    private bool TryReserve(int width, int height, out int left, out int top)
    {
        for (var i = 0; i < shelves.Count; i++)
        {
            var shelf = shelves[i];
            if (height <= shelf.Height && height * 2 > shelf.Height && shelf.Used + width <= Side)
            {
                (left, top) = (shelf.Used, shelf.Top);
                shelves[i] = shelf with { Used = left + width };
                return true;
            }
        }

        (left, top) = (0, usedHeight);
        if (top + height > Side)
        {
            return false;
        }

        shelves.Add((top, height, width));
        usedHeight += height;
        return true;
    }
}
