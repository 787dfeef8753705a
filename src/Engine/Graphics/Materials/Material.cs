namespace Spirehop.Engine.Graphics;

/// <summary>How a surface looks. A colour with alpha below 1 is see-through.</summary>
[Authored]
public sealed class Material : Record, ISelfChecking
{
    /// <summary>The name under which <see cref="Color"/> can be read and set.</summary>
    public const string BaseColor = "_BaseColor";

    public Color Color { get; set; } = Color.White;

    /// <summary>From 0, lit by sun and sky, to 1, showing its full colour even in shadow.</summary>
    public float Glow { get; set; }

    /// <summary>From 0, matt, to 1, shining like glass.</summary>
    public float Gloss { get; set; } = 0.25f;

    public SurfacePattern Pattern { get; set; }

    /// <summary>Painted over the colour where the pattern is; its alpha says how strongly.</summary>
    public Color PatternColor { get; set; } = new(1, 1, 1, 0.2f);

    /// <summary>The metres after which the pattern repeats.</summary>
    public float PatternSize { get; set; } = 2;

    /// <summary>Slides the pattern, in repeats.</summary>
    public Vector2 Offset { get; set; }

    public Color GetColor(string property) => property == BaseColor ? Color : throw NoSuch(property);

    public void SetColor(string property, Color color) =>
        Color = property == BaseColor ? color : throw NoSuch(property);

    public Material Copy() => new()
    {
        Color = Color,
        Glow = Glow,
        Gloss = Gloss,
        Pattern = Pattern,
        PatternColor = PatternColor,
        PatternSize = PatternSize,
        Offset = Offset,
    };

    public string? FindProblem() => PatternSize > 0 ? null : "patternSize must be above zero";

    private static ArgumentException NoSuch(string property) => new($"A material has no colour named {property}.");
}
