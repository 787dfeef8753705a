namespace Spirehop.Engine.Drawing;

/// <summary>A glyph, and its origin on the baseline, from the bottom left of the text's box.</summary>
internal readonly record struct PlacedGlyph(int Glyph, Vector2 Position, bool IsBlank);
