using Spirehop.Engine.Drawing;

namespace Spirehop.Engine.UI;

/// <summary>Something drawn in a rectangle of a canvas.</summary>
public abstract class Graphic : UIComponent
{
    [Authored]
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops here, however faint the graphic is.</summary>
    [Authored]
    public bool RaycastTarget { get; set; }

    /// <summary>Draws in the rectangle's own space, under the tint of the groups and controls above it.</summary>
    internal abstract void Draw(DrawList list, Color tint);

    /// <summary>The largest rectangle of a shape that fits in the middle of this one.</summary>
    private protected Rect Fitted(Vector2 shape)
    {
        var room = RectTransform.Rect;
        var size = shape * MathF.Min(room.Width / shape.X, room.Height / shape.Y);
        return new Rect(room.Center - size / 2f, size);
    }
}
