using Spirehop.Engine.Input;

namespace Spirehop.Engine.UI;

/// <summary>What the pointer did, in screen pixels from the bottom left.</summary>
public readonly record struct PointerEvent(Vector2 Position)
{
    public int PointerId { get; init; } = Touches.MouseFingerId;

    /// <summary>The move since the last event; as a drag begins, the whole move since the press.</summary>
    public Vector2 Delta { get; init; }

    /// <summary>Notches that the wheel turned; positive y is away from the user.</summary>
    public Vector2 Wheel { get; init; }
}
