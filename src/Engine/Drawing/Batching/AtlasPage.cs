namespace Spirehop.Engine.Drawing;

/// <summary>
/// One texture of the atlas. Each picture goes as near the top as the pictures already there let it, which packs glyphs
/// and sprites of many heights tightly: the graphics card holds 16 MB for each page, so a second one is costly.
/// Only the graphics card holds the whole page: here are just the pictures that it has yet to be sent, since a full
/// copy of each page would be as much again that nothing reads.
/// </summary>
public sealed class AtlasPage : ITexture
{
    public const int Side = 2048;

    /// <summary>Where each run of columns starts, from the left, and how far down it is taken.</summary>
    private readonly List<(int Left, int Taken)> skyline = [(0, 0)];
    private readonly Queue<(Bitmap Picture, int Left, int Top)> unsent = [];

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
        var extent = new Vector2(picture.Width, -picture.Height) / Side;
        region = new AtlasRegion(this, bottomLeft / Side, extent, OpaqueBand.Of(picture));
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
        (left, top) = (0, int.MaxValue);
        for (var run = 0; run < skyline.Count && skyline[run].Left + width <= Side; run++)
        {
            var taken = TakenUnder(run, width);
            if (taken + height <= Side && taken < top)
            {
                (left, top) = (skyline[run].Left, taken);
            }
        }

        if (top == int.MaxValue)
        {
            return false;
        }

        Take(left, left + width, top + height);
        return true;
    }

    /// <summary>How far down the columns are taken that a picture so wide would cover from a run's start.</summary>
    private int TakenUnder(int first, int width)
    {
        var taken = 0;
        for (var run = first; run < skyline.Count && skyline[run].Left < skyline[first].Left + width; run++)
        {
            taken = Math.Max(taken, skyline[run].Taken);
        }

        return taken;
    }

    private void Take(int left, int right, int taken)
    {
        var first = skyline.FindIndex(run => run.Left == left);
        var end = skyline.FindIndex(first, run => run.Left >= right);
        end = end < 0 ? skyline.Count : end;
        var beyond = skyline[end - 1].Taken;
        skyline.RemoveRange(first, end - first);
        if (right < Side && (first == skyline.Count || skyline[first].Left > right))
        {
            skyline.Insert(first, (right, beyond));
        }

        skyline.Insert(first, (left, taken));
    }
}
