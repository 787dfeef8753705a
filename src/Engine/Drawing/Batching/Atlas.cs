namespace Spirehop.Engine.Drawing;

/// <summary>The sprites and glyphs drawn so far, packed together so that a whole screen is one draw call.</summary>
public sealed class Atlas
{
    private const float LongestSide = 1024;

    private readonly List<AtlasPage> pages = [];
    private readonly Dictionary<(Sprite Sprite, int Level), AtlasRegion> sprites = [];
    private readonly Dictionary<(Typeface Face, int Glyph), (AtlasRegion, Rect)> glyphs = [];
    private AtlasRegion? white;

    internal AtlasRegion White => white ??= Add(new Bitmap(1, 1) { [0, 0] = Pixel.From(Color.White) });

    /// <summary>The sprite with at least <paramref name="scale"/> pixels for each unit.</summary>
    internal AtlasRegion Find(Sprite sprite, float scale)
    {
        // Two levels to each doubling: near enough to stay sharp, few enough that resizing the window paints little.
        var greatest = LongestSide / MathF.Max(sprite.Size.X, sprite.Size.Y);
        var level = (int)MathF.Ceiling(2 * MathF.Log2(MathF.Min(MathF.Max(scale, 0.125f), greatest)) - 0.05f);
        if (!sprites.TryGetValue((sprite, level), out var region))
        {
            sprites[(sprite, level)] = region = Add(sprite.Paint(MathF.Pow(2, level / 2f)));
        }

        return region;
    }

    /// <summary>A glyph's distance field, and the box that it covers, in ems from the glyph's origin.</summary>
    internal (AtlasRegion Region, Rect Box) Find(Typeface face, int glyph)
    {
        if (!glyphs.TryGetValue((face, glyph), out var found))
        {
            glyphs[(face, glyph)] = found = (Add(GlyphField.Paint(face.OutlineOf(glyph), out var box)), box);
        }

        return found;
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
}
