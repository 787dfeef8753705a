using Spirehop.Engine.Hosting;

namespace Spirehop.Engine.Drawing;

/// <summary>The sprites and glyphs drawn so far, packed together so that a whole screen is one draw call.</summary>
/// <param name="runInBackground">How pictures are painted; by default on the spot. One under way is blank.</param>
public sealed class Atlas(Func<Action, Task>? runInBackground = null)
{
    private const float LongestSide = 1024;

    private readonly List<AtlasPage> pages = [];
    private readonly List<Painting> underWay = [];
    private readonly Dictionary<(Sprite Sprite, int Level), Painting> sprites = [];
    private readonly Dictionary<Sprite, AtlasRegion> lastShown = [];
    private readonly Dictionary<(Typeface Face, int Glyph), (Painting Painting, Rect Box)> glyphs = [];
    private AtlasRegion? white;
    private AtlasRegion? blank;

    internal AtlasRegion White => white ??= Add(new Bitmap(1, 1) { [0, 0] = Pixel.From(Color.White) });

    private AtlasRegion Blank => blank ??= Add(new Bitmap(1, 1));

    /// <summary>Gives the pictures under way some time. True if any came in, so that it pays to draw again.</summary>
    public bool AwaitPaintings(TimeSpan patience)
    {
        if (underWay.Count == 0)
        {
            return false;
        }

        Task.WaitAll([.. underWay.Select(painting => painting.Work)], patience);
        return underWay.RemoveAll(TryShelve) > 0;
    }

    /// <summary>The sprite with at least <paramref name="scale"/> pixels for each unit.</summary>
    internal AtlasRegion Find(Sprite sprite, float scale)
    {
        // Two levels to each doubling: near enough to stay sharp, few enough that resizing the window paints little.
        var greatest = LongestSide / MathF.Max(sprite.Size.X, sprite.Size.Y);
        var level = (int)MathF.Ceiling(2 * MathF.Log2(MathF.Min(MathF.Max(scale, 0.125f), greatest)) - 0.05f);
        if (!sprites.TryGetValue((sprite, level), out var painting))
        {
            sprites[(sprite, level)] = painting = Order(sprite, MathF.Pow(2, level / 2f));
        }

        // Another size stands in for one under way, or the screens would flicker while the window is resized.
        return painting.Region is { } region ? lastShown[sprite] = region : lastShown.GetValueOrDefault(sprite, Blank);
    }

    /// <summary>A glyph's distance field, and the box that it covers, in ems from the glyph's origin.</summary>
    internal (AtlasRegion Region, Rect Box) Find(Typeface face, int glyph)
    {
        if (!glyphs.TryGetValue((face, glyph), out var found))
        {
            glyphs[(face, glyph)] = found = Order(face.OutlineOf(glyph));
        }

        return (found.Painting.Region ?? Blank, found.Box);
    }

    private Painting Order(Sprite sprite, float scale) => Order(() => sprite.Paint(scale));

    private (Painting, Rect) Order(Outline glyph) => (Order(() => GlyphField.Paint(glyph)), GlyphField.BoxOf(glyph));

    private Painting Order(Func<Bitmap> paint)
    {
        var painting = new Painting();
        painting.Work = (runInBackground ?? Background.AtOnce)(() => painting.Picture = paint());
        if (!TryShelve(painting))
        {
            underWay.Add(painting);
        }

        return painting;
    }

    private bool TryShelve(Painting painting)
    {
        if (painting.Work.IsCompleted)
        {
            painting.Work.GetAwaiter().GetResult();
            (painting.Region, painting.Picture) = (Add(painting.Picture!), null);
        }

        return painting.Region is not null;
    }

    private AtlasRegion Add(Bitmap picture)
    {
        for (var page = 0; ; page++)
        {
            if (page == pages.Count)
            {
                pages.Add(new AtlasPage());
            }

            if (pages[page].TryAdd(picture, out var region))
            {
                return region;
            }
        }
    }

    /// <summary>A picture on its way to a page.</summary>
    private sealed class Painting
    {
        public Task Work { get; set; } = Task.CompletedTask;

        public Bitmap? Picture { get; set; }

        public AtlasRegion? Region { get; set; }
    }
}
