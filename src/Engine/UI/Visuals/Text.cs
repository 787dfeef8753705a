using Spirehop.Engine.Drawing;

namespace Spirehop.Engine.UI;

/// <summary>A text in a rectangle. It lets the pointer through.</summary>
[Authored]
public sealed class Text : Graphic
{
    private const float SmallestShare = 0.3f;
    private const float CaretWidthShare = 0.08f;

    private TextLayout? layout;

    public string Value { get; set; } = "";

    public float Size { get; set; } = 24f;

    public FontWeight Weight { get; set; } = FontWeight.Bold;

    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>Whether lines break at the rectangle's width.</summary>
    public bool Wrap { get; set; }

    /// <summary>Whether a text that overflows the rectangle is made smaller.</summary>
    public bool Shrink { get; set; }

    public float LineSpacing { get; set; } = 1f;

    /// <summary>Whether &lt;b&gt;, &lt;i&gt;, &lt;color=#…&gt; and &lt;size=…&gt; style the letters they enclose.</summary>
    public bool RichText { get; set; }

    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = TextPaint.DefaultInk;

    /// <summary>The offset of a shadow in the outline's colour, y up.</summary>
    public Vector2 Shadow { get; set; }

    internal bool ShowsCaret { get; set; }

    /// <summary>Sets the value without allocating while it stays the same: for a text set every frame.</summary>
    public void Show(ReadOnlySpan<char> value)
    {
        if (!value.SequenceEqual(Value))
        {
            Value = value.ToString();
        }
    }

    /// <summary>The text as it lies in its rectangle now.</summary>
    public TextLayout Arrange()
    {
        var style = new TextStyle
        {
            Size = Size,
            MinSize = Shrink ? Size * SmallestShare : 0f,
            Weight = Weight,
            Align = Align,
            Wrap = Wrap,
            LineSpacing = LineSpacing,
            RichText = RichText,
        };
        layout ??= new TextLayout();
        layout.Arrange(Value, style, RectTransform.Size);
        return layout;
    }

    internal override void Draw(DrawList list, Color tint)
    {
        var (arranged, rect) = (Arrange(), RectTransform.Rect);
        var ink = OutlineColor * tint.WithAlpha(1f);
        var paint = new TextPaint
        {
            Color = Color * tint,
            Outline = Outline,
            OutlineColor = ink,
            Shadow = Shadow,
            ShadowColor = ink,
        };
        list.Text(arranged, rect, paint);
        if (ShowsCaret)
        {
            var size = new Vector2(CaretWidthShare, 1f) * arranged.FontSize;
            var foot = rect.Min + arranged.Caret(Value.Length) + new Vector2(size.X, -size.Y) / 2f;
            list.Solid(new Rect(foot, size), paint.Color);
        }
    }
}
