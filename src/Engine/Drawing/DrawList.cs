namespace Spirehop.Engine.Drawing;

/// <summary>Flat things to draw, back to front, on the screen or in the world. Rectangles have y up.</summary>
public sealed class DrawList(Atlas atlas)
{
    /// <summary>How far an italic letter leans: across for each unit up.</summary>
    private const float ItalicSlant = 0.2f;

    private readonly TriangleBatcher batcher = new();
    private readonly Stack<Rect?> outerClips = new();

    public DrawList()
        : this(new Atlas())
    {
    }

    /// <summary>Takes what is drawn next from its own plane to screen pixels, or into the world.</summary>
    public Matrix4x4 Matrix
    {
        get => batcher.Matrix;
        set => batcher.Matrix = value;
    }

    /// <summary>
    /// How many pixels a unit covers, which decides how finely sprites are painted. It is kept apart from
    /// <see cref="Matrix"/> so that a growing popup is not painted anew at every size that it passes.
    /// </summary>
    public float PixelsPerUnit { get; set; } = 1;

    public ReadOnlySpan<DrawVertex> Vertices => batcher.Vertices;

    public ReadOnlySpan<DrawBatch> Batches => batcher.Batches;

    /// <summary>
    /// The largest upright rectangle that one opaque sprite or solid fills, after <see cref="Matrix"/>: nothing under
    /// it shows, so a screen that fills the display spares the drawing of the world behind it.
    /// </summary>
    public Rect? Cover => batcher.Cover;

    /// <summary>
    /// Where in <see cref="Vertices"/> the triangles of the picture that gives <see cref="Cover"/> begin: what comes
    /// before lies under it, and need not be drawn where it covers.
    /// </summary>
    public int CoverStart => batcher.CoverStart;

    public void Clear()
    {
        batcher.Clear();
        batcher.Clip = null;
        outerClips.Clear();
        Matrix = Matrix4x4.Identity;
        PixelsPerUnit = 1;
    }

    /// <summary>
    /// Until <see cref="PopClip"/>, hides what falls outside the rectangle. Only the screen is clipped.
    /// </summary>
    public void PushClip(Rect rect)
    {
        var a = Vector2.Transform(rect.Min, Matrix);
        var b = Vector2.Transform(rect.Max, Matrix);
        var clip = Rect.Between(Vector2.Min(a, b), Vector2.Max(a, b));
        outerClips.Push(batcher.Clip);
        batcher.Clip = batcher.Clip?.Intersect(clip) ?? clip;
    }

    public void PopClip() => batcher.Clip = outerClips.Pop();

    public void Solid(Rect rect, Color color) => Whole(atlas.White, rect, color);

    /// <summary>Stretches a sprite over the rectangle.</summary>
    public void Sprite(Sprite sprite, Rect rect, Color color) => Whole(Stretched(sprite, rect), rect, color);

    /// <summary>Stretches what a camera has drawn over the rectangle.</summary>
    public void Texture(ITexture texture, Rect rect, Color color) =>
        Whole(new AtlasRegion(texture, Vector2.Zero, Vector2.One), rect, color);

    /// <summary>
    /// Stretches only the sprite's middle. Borders that don't fit shrink together, so corners stay round.
    /// </summary>
    public void Sliced(Sprite sprite, Rect rect, Color color, float borderScale = 1)
    {
        if (!sprite.HasBorder)
        {
            Sprite(sprite, rect, color);
            return;
        }

        var region = atlas.Find(sprite, PixelsPerUnit * borderScale);
        var low = new Vector2(sprite.Border.X, sprite.Border.Y);
        var high = new Vector2(sprite.Border.Z, sprite.Border.W);
        var room = Vector2.Max(rect.Size, Vector2.Zero) / Vector2.Max(low + high, new Vector2(1e-6f));
        var scale = MathF.Min(borderScale, MathF.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> points = [rect.Min, rect.Min + low * scale, rect.Max - high * scale, rect.Max];
        ReadOnlySpan<Vector2> shares =
            [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                batcher.Quad(
                    region,
                    new Vector2(points[x].X, points[y].Y),
                    new Vector2(points[x + 1].X, points[y + 1].Y),
                    new Vector2(shares[x].X, shares[y].Y),
                    new Vector2(shares[x + 1].X, shares[y + 1].Y),
                    Pixel.From(color));
            }
        }
    }

    /// <summary>Draws a share of a sprite, or of a plain rectangle if there is none.</summary>
    public void Filled(
        Sprite? sprite,
        Rect rect,
        Color color,
        FillMethod method,
        FillOrigin origin,
        float amount,
        bool clockwise = true)
    {
        var region = sprite is null ? atlas.White : Stretched(sprite, rect);
        amount = Math.Clamp(amount, 0, 1);
        if (method == FillMethod.Radial)
        {
            Sweep(region, rect, Pixel.From(color), origin, amount, clockwise);
            return;
        }

        var hidden = (method == FillMethod.Horizontal ? Vector2.UnitX : Vector2.UnitY) * (1 - amount);
        var (from, to) = origin is FillOrigin.Right or FillOrigin.Top
            ? (hidden, Vector2.One)
            : (Vector2.Zero, Vector2.One - hidden);
        batcher.Quad(region, rect.Min + rect.Size * from, rect.Min + rect.Size * to, from, to, Pixel.From(color));
    }

    /// <summary>Draws text that was arranged for a box of the rectangle's size.</summary>
    public void Text(TextLayout layout, Rect rect, in TextPaint paint)
    {
        // Whole passes, so that no letter's outline covers its neighbour.
        var outline = paint.Outline * layout.Shrink;

        // What lies under the letters fades sooner than they do, or it would show through and muddy them.
        var under = MathF.Pow(paint.Color.A, 3);
        if (paint.Shadow != Vector2.Zero)
        {
            Glyphs(layout, rect.Min + paint.Shadow * layout.Shrink, outline, paint.ShadowColor, under);
        }

        if (outline > 0)
        {
            Glyphs(layout, rect.Min, outline, paint.OutlineColor, under);
        }

        Glyphs(layout, rect.Min, 0, paint.Color, 1, takesMarkedColor: true);
    }

    private void Glyphs(TextLayout layout, Vector2 origin, float outline, Color color, float opacity, bool takesMarkedColor = false)
    {
        foreach (var placed in layout.Glyphs)
        {
            if (!placed.IsBlank)
            {
                // A marked-up colour replaces the letter's own, keeping its alpha; outlines and shadows keep theirs.
                var ink = takesMarkedColor && placed.Color is { } own ? own.WithAlpha(own.A * color.A) : color;
                Glyph(layout, placed, origin, outline, Pixel.From(Pixel.Premultiply(ink) * opacity));
            }
        }
    }

    private void Glyph(TextLayout layout, in PlacedGlyph placed, Vector2 origin, float outline, Pixel pixel)
    {
        var face = placed.Face ?? layout.Face;
        var size = layout.FontSize * placed.Scale;
        var swell = face.Swell + outline / size;
        var edge = GlyphField.EdgeAt(swell);

        // The field's margin is cut down to what this pass inks, as every pixel counts on a software renderer.
        var unused = new Vector2(MathF.Max(0, GlyphField.Reach - swell - GlyphField.Fringe));
        var (region, box) = atlas.Find(face, placed.Glyph);
        var at = origin + placed.Position;
        var inset = unused / box.Size;
        var (min, max) = (at + (box.Min + unused) * size, at + (box.Max - unused) * size);
        var slant = placed.Italic ? ItalicSlant : 0f;
        batcher.Quad(region, min, max, inset, Vector2.One - inset, pixel, edge, slant, at.Y);
    }

    private AtlasRegion Stretched(Sprite sprite, Rect rect)
    {
        var stretch = Vector2.Abs(rect.Size) / sprite.Size;
        return atlas.Find(sprite, PixelsPerUnit * MathF.Max(stretch.X, stretch.Y));
    }

    private void Whole(in AtlasRegion region, Rect rect, Color color) =>
        batcher.Quad(region, rect.Min, rect.Max, Vector2.Zero, Vector2.One, Pixel.From(color));

    // One triangle for each eighth of a turn: each then ends on a single side of the rectangle.
    private void Sweep(in AtlasRegion region, Rect rect, Pixel color, FillOrigin origin, float amount, bool clockwise)
    {
        var start = origin == FillOrigin.Default ? 0 : (origin - FillOrigin.Top) / 4f;
        var direction = clockwise ? 1 : -1;
        for (var done = 0f; done < amount; done += 0.125f)
        {
            var from = OnBorder(start + direction * done);
            var to = OnBorder(start + direction * MathF.Min(amount, done + 0.125f));
            batcher.Triangle(region, rect, new Vector2(0.5f), from, to, color);
        }
    }

    private static Vector2 OnBorder(float turns)
    {
        var (sin, cos) = MathF.SinCos(turns * MathF.Tau);
        return new Vector2(0.5f) + new Vector2(sin, cos) / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
    }
}
