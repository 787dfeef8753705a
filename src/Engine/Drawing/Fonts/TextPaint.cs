namespace Spirehop.Engine.Drawing;

/// <summary>The colours of a text. The alpha of <see cref="Color"/> fades its outline and shadow too.</summary>
public readonly record struct TextPaint()
{
    /// <summary>The colour of outlines that name no other.</summary>
    public static Color DefaultInk => new(0.14f, 0.13f, 0.33f, 1);

    public Color Color { get; init; } = Color.White;

    /// <summary>The outline's width, in the units of the text's size; at most a fifth of that size shows.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = DefaultInk;

    /// <summary>The shadow's offset, y up; zero for none.</summary>
    public Vector2 Shadow { get; init; }

    public Color ShadowColor { get; init; } = DefaultInk;
}
