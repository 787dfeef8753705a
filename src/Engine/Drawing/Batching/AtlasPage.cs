namespace Spirehop.Engine.Drawing;

/// <summary>One texture of the atlas, filled shelf by shelf.</summary>
public sealed class AtlasPage : Bitmap
{
    public const int Side = 2048;

    private readonly List<(int Top, int Height, int Used)> shelves = [];
    private int usedHeight;
    private int firstChanged = Side;
    private int endChanged;

    internal AtlasPage()
        : base(Side, Side)
    {
    }

    /// <summary>The rows painted since the last call, which the renderer has yet to upload.</summary>
    public (int First, int Count) TakeChangedRows()
    {
        var rows = (firstChanged, Math.Max(0, endChanged - firstChanged));
        (firstChanged, endChanged) = (Side, 0);
        return rows;
    }

    internal bool TryAdd(Bitmap picture, out AtlasRegion region)
    {
        if (!TryReserve(picture.Width + 2, picture.Height + 2, out var left, out var top))
        {
            region = default;
            return false;
        }

        // The outermost pixels are repeated all around, so that filtering never reaches a neighbour.
        for (var y = -1; y <= picture.Height; y++)
        {
            var from = picture.Pixels.AsSpan(Math.Clamp(y, 0, picture.Height - 1) * picture.Width, picture.Width);
            var to = Pixels.AsSpan((top + 1 + y) * Side + left, picture.Width + 2);
            from.CopyTo(to[1..]);
            (to[0], to[^1]) = (from[0], from[^1]);
        }

        firstChanged = Math.Min(firstChanged, top);
        endChanged = Math.Max(endChanged, top + picture.Height + 2);
        var bottomLeft = new Vector2(left + 1, top + 1 + picture.Height);
        region = new AtlasRegion(this, bottomLeft / Side, new Vector2(picture.Width, -picture.Height) / Side);
        return true;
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
