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

    private readonly List<char> source = [];
    private readonly List<char> text = [];
    private readonly List<LetterStyle> letterStyles = [];
    private readonly List<(int Start, int End, float Width, float Scale)> lines = [];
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
        if (newBox == box && newStyle == style && newText.SequenceEqual(CollectionsMarshal.AsSpan(source)))
        {
            return;
        }

        (style, box) = (newStyle, newBox);
        source.Clear();
        source.AddRange(newText);
        if (style.RichText)
        {
            RichText.Read(newText, style, text, letterStyles);
        }
        else
        {
            text.Clear();
            text.AddRange(newText);
            letterStyles.Clear();
        }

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
        var (widest, height) = (0f, 0f);
        for (var start = 0; start <= text.Count;)
        {
            var (stop, width) = MeasureLine(start);
            var scale = LargestScale(start, stop);
            lines.Add((start, stop, width, scale));
            widest = MathF.Max(widest, width);
            height += LineHeight * scale * (lines.Count == 1 ? 1 : style.LineSpacing);

            // The space or line break at which a line ends belongs to neither line.
            start = stop == text.Count || text[stop] is ' ' or '\n' ? stop + 1 : stop;
        }

        Size = new Vector2(widest, height);
    }

    // A line with larger letters stands taller; one with only smaller letters keeps the usual height.
    private float LargestScale(int start, int stop)
    {
        var scale = 1f;
        for (var i = start; i < stop && letterStyles.Count > 0; i++)
        {
            scale = MathF.Max(scale, letterStyles[i].Scale);
        }

        return scale;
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
        var top = room.Y - (room.Y - Size.Y) * row / 2;
        for (var index = 0; index < lines.Count; index++)
        {
            var line = lines[index];
            var height = LineHeight * line.Scale * (index == 0 ? 1 : style.LineSpacing);

            // A line's spacing lies above it, so its capitals sit where those of the first line sit in theirs.
            var above = LineHeight * line.Scale * (index == 0 ? 0.5f : style.LineSpacing - 0.5f);
            var baseline = top - above - Face.CapHeight * FontSize * line.Scale / 2;
            if (glyphs.Count < line.Start)
            {
                glyphs.Add(new PlacedGlyph(0, end, IsBlank: true));
            }

            end = new Vector2((room.X - line.Width) * column / 2, baseline);
            for (var i = line.Start; i < line.End; i++)
            {
                var (face, scale) = (FaceAt(i), ScaleAt(i));
                var origin = end + new Vector2(face.Swell * FontSize * scale, 0);
                var look = letterStyles.Count > 0 ? letterStyles[i] : default;
                glyphs.Add(new PlacedGlyph(face.GlyphOf(text[i]), origin, char.IsWhiteSpace(text[i]))
                {
                    Face = letterStyles.Count > 0 ? face : null,
                    Scale = scale,
                    Color = look.Color,
                    Italic = look.Italic,
                });
                end.X += Advance(i);
            }

            top -= height;
        }
    }

    private Typeface FaceAt(int index) => letterStyles.Count > 0 ? Typeface.Of(letterStyles[index].Weight) : Face;

    private float ScaleAt(int index) => letterStyles.Count > 0 ? letterStyles[index].Scale : 1f;

    private float Advance(int index)
    {
        var face = FaceAt(index);
        var glyph = face.GlyphOf(text[index]);
        var kerns = index + 1 < text.Count && FaceAt(index + 1) == face && ScaleAt(index + 1) == ScaleAt(index);
        var kerning = kerns ? face.Kerning(glyph, face.GlyphOf(text[index + 1])) : 0;

        // Heavy letters are usually outlined, and their outlines would close up an ordinary space.
        var room = face.Swell * (text[index] == ' ' ? 7 : 2);
        return (face.Advance(glyph) + kerning + room) * FontSize * ScaleAt(index);
    }
}
