namespace Spirehop.Engine.UI;

/// <summary>Scales the canvas on its object, so that a screen designed at one size is right at any.</summary>
[Authored]
public sealed class CanvasScaler : Component, ISelfChecking
{
    public Vector2 DesignSize { get; set; } = new(1280f, 720f);

    /// <summary>0 keeps the design's width and 1 its height. With none, all of the design always fits.</summary>
    public float? Match { get; set; }

    public float ScaleFor(Vector2 display)
    {
        var scales = display / DesignSize;
        return Match is { } match
            ? MathF.Pow(scales.X, 1f - match) * MathF.Pow(scales.Y, match)
            : MathF.Min(scales.X, scales.Y);
    }

    public string? FindProblem() => DesignSize is { X: > 0f, Y: > 0f } ? null : "needs a design size above zero";
}
