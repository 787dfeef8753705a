namespace Spirehop.Engine.UI;

/// <summary>Anchors as shares of a rectangle, from (0, 0) at its bottom left to (1, 1) at its top right.</summary>
internal static class AnchorExtensions
{
    /// <summary>The part of the parent that is held on to: a point, a line or all of it.</summary>
    public static Rect Span(this Anchor anchor) => anchor switch
    {
        Anchor.Left => new(0f, 0.5f, 0f, 0f),
        Anchor.Right => new(1f, 0.5f, 0f, 0f),
        Anchor.Top => new(0.5f, 1f, 0f, 0f),
        Anchor.Bottom => new(0.5f, 0f, 0f, 0f),
        Anchor.TopLeft => new(0f, 1f, 0f, 0f),
        Anchor.TopRight => new(1f, 1f, 0f, 0f),
        Anchor.BottomLeft => new(0f, 0f, 0f, 0f),
        Anchor.BottomRight => new(1f, 0f, 0f, 0f),
        Anchor.Stretch => new(0f, 0f, 1f, 1f),
        Anchor.StretchX => new(0f, 0.5f, 1f, 0f),
        Anchor.StretchY => new(0.5f, 0f, 0f, 1f),
        Anchor.StretchLeft => new(0f, 0f, 0f, 1f),
        Anchor.StretchRight => new(1f, 0f, 0f, 1f),
        Anchor.StretchTop => new(0f, 1f, 1f, 0f),
        Anchor.StretchBottom => new(0f, 0f, 1f, 0f),
        _ => new(0.5f, 0.5f, 0f, 0f),
    };

    public static Vector2 Point(this Anchor anchor) => anchor.Span().Center;
}
