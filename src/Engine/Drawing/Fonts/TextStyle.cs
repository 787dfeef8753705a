namespace Spirehop.Engine.Drawing;

/// <summary>All that decides where a text's letters go.</summary>
public readonly record struct TextStyle()
{
    /// <summary>The height of an em.</summary>
    public float Size { get; init; } = 24;

    /// <summary>Above 0, text that overflows its box shrinks, though not below this size.</summary>
    public float MinSize { get; init; }

    public FontWeight Weight { get; init; } = FontWeight.Bold;

    public TextAlign Align { get; init; } = TextAlign.Center;

    /// <summary>Whether lines break at the box's width.</summary>
    public bool Wrap { get; init; }

    /// <summary>A factor on the usual distance between lines.</summary>
    public float LineSpacing { get; init; } = 1;

    /// <summary>Whether markup tags in the text style its letters, in place of showing as they are.</summary>
    public bool RichText { get; init; }
}
