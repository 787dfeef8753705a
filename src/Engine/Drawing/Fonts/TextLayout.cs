using System.Runtime.InteropServices;

namespace Spirehop.Engine.Drawing;

/// <summary>
/// A text broken into lines and placed in a box. Keep one for each text: it works only when something changed.
/// </summary>
public sealed class TextLayout
{
    private const float UsualLineHeight = 1.2f;
    private const float ShrinkStep = 0.95f;
    private const float Slack = 0.01f;

    private readonly List<char> text = [];
    private readonly List<(int Start, int End, float Width)> lines = [];
    private readonly List<PlacedGlyph> glyphs = [];
    private TextStyle style;
    private Vector2 box = new(float.NaN);
    private Vector2 end;

    /// <summary>The size of the arranged text itself.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The style's size, or less if the text had to shrink.</summary>
    public float FontSize { get; private set; }

    public int LineCount => lines.Count;

    public float LineHeight => FontSize * UsualLineHeight;

    internal Typeface Face => Typeface.Of(style.Weight);

    internal float Shrink => FontSize / style.Size;

    /// <summary>One for each character.</summary>
    internal ReadOnlySpan<PlacedGlyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    /// <summary>
    /// Places the text in a box. To measure it, give infinity for the sides that are free and read <see cref="Size"/>.
    /// </summary>
    public void Arrange(ReadOnlySpan<char> newText, in TextStyle newStyle, Vector2 newBox)
    {
        if (newBox == box && newStyle == style && newText.SequenceEqual(CollectionsMarshal.AsSpan(text)))
        {
            return;
        }

        (style, box) = (newStyle, newBox);
        text.Clear();
        text.AddRange(newText);
        FontSize = style.Size;
        BreakLines();
        while (style.MinSize > 0 && FontSize > style.MinSize && (Size.X > box.X + Slack || Size.Y > box.Y + Slack))
        {
            FontSize = MathF.Max(style.MinSize, FontSize * ShrinkStep);
            BreakLines();
        }

        PlaceGlyphs();
    }

    /// <summary>The middle of a caret that stands before a character, from the box's bottom left.</summary>
    public Vector2 Caret(int index) =>
        (index < glyphs.Count ? glyphs[index].Position : end) + new Vector2(0, Face.CapHeight * FontSize / 2);

    private void BreakLines()
    {
        lines.Clear();
        var widest = 0f;
        for (var start = 0; start <= text.Count;)
        {
            var (stop, width) = MeasureLine(start);
            lines.Add((start, stop, width));
            widest = MathF.Max(widest, width);

            // The space or line break at which a line ends belongs to neither line.
            start = stop == text.Count || text[stop] is ' ' or '\n' ? stop + 1 : stop;
        }

        Size = new Vector2(widest, LineHeight * (1 + (lines.Count - 1) * style.LineSpacing));
    }

    private (int Stop, float Width) MeasureLine(int start)
    {
        (int, float)? lastSpace = null;
        var width = 0f;
        var i = start;
        for (; i < text.Count && text[i] != '\n'; i++)
        {
            lastSpace = text[i] == ' ' ? (i, width) : lastSpace;
            var advance = Advance(i);
            if (style.Wrap && i > start && width + advance > box.X + Slack)
            {
                return lastSpace ?? (i, width);
            }

            width += advance;
        }

        return (i, width);
    }

    private void PlaceGlyphs()
    {
        glyphs.Clear();
        var room = new Vector2(float.IsFinite(box.X) ? box.X : Size.X, float.IsFinite(box.Y) ? box.Y : Size.Y);
        var (row, column) = Math.DivRem((int)style.Align, 3);

        // Capitals are centred in their line, as most labels are capitals and digits.
        var baseline = room.Y - (room.Y - Size.Y) * row / 2 - (LineHeight + Face.CapHeight * FontSize) / 2;
        foreach (var line in lines)
        {
            if (glyphs.Count < line.Start)
            {
                glyphs.Add(new PlacedGlyph(0, end, IsBlank: true));
            }

            end = new Vector2((room.X - line.Width) * column / 2, baseline);
            for (var i = line.Start; i < line.End; i++)
            {
                var origin = end + new Vector2(Face.Swell * FontSize, 0);
                glyphs.Add(new PlacedGlyph(Face.GlyphOf(text[i]), origin, char.IsWhiteSpace(text[i])));
                end.X += Advance(i);
            }

            baseline -= LineHeight * style.LineSpacing;
        }
    }

    private float Advance(int index)
    {
        var glyph = Face.GlyphOf(text[index]);
        var kerning = index + 1 < text.Count ? Face.Kerning(glyph, Face.GlyphOf(text[index + 1])) : 0;

        // Heavy letters are usually outlined, and their outlines would close up an ordinary space.
        var room = Face.Swell * (text[index] == ' ' ? 7 : 2);
        return (Face.Advance(glyph) + kerning + room) * FontSize;
    }
}
