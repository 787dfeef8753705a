namespace Spirehop.Engine.UI;

/// <summary>The place of its parent that a rectangle holds on to, or the side along which it stretches.</summary>
public enum Anchor
{
    Center, Left, Right, Top, Bottom, TopLeft, TopRight, BottomLeft, BottomRight,
    Stretch, StretchX, StretchY, StretchLeft, StretchRight, StretchTop, StretchBottom,
}
