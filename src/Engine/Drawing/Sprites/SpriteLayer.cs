namespace Spirehop.Engine.Drawing;

/// <summary>A shape and how it is painted: its shadow, then its outline, then its fill.</summary>
[Authored]
public sealed class SpriteLayer : SpriteShape
{
    public Color Fill { get; init; } = Color.White;

    /// <summary>
    /// If given, the fill runs from <see cref="Fill"/> at the shape's top to this colour at its bottom.
    /// </summary>
    public Color? To { get; init; }

    /// <summary>The gradient's own start and end, as x, y, x, y.</summary>
    public Vector4? Along { get; init; }

    /// <summary>The gradient spreads in circles from its start, by default the shape's centre.</summary>
    public bool Radial { get; init; }

    /// <summary>The width over which the fill's edge fades out.</summary>
    public float Blur { get; init; }

    /// <summary>The width of the line around the shape.</summary>
    public float Outline { get; init; }

    /// <summary>The outline's colour.</summary>
    public Color Ink { get; init; } = TextPaint.DefaultInk;

    /// <summary>The shadow's offset to the right and down, and its blur.</summary>
    public Vector3? Shadow { get; init; }

    public Color ShadowColor { get; init; } = new(0.05f, 0.04f, 0.2f, 0.35f);
}
