namespace Spirehop.Engine.Drawing;

/// <summary>A glyph, and its origin on the baseline, from the bottom left of the text's box.</summary>
internal readonly record struct PlacedGlyph(int Glyph, Vector2 Position, bool IsBlank)
{
    /// <summary>Its own face, where markup gave it another weight than the text's.</summary>
    public Typeface? Face { get; init; }

    /// <summary>Its size as a share of the text's.</summary>
    public float Scale { get; init; } = 1f;

    /// <summary>In place of the text's colour, when set.</summary>
    public Color? Color { get; init; }

    public bool Italic { get; init; }
}
