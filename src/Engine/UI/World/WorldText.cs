using Spirehop.Engine.Drawing;
using Spirehop.Engine.Hosting;

namespace Spirehop.Engine.UI;

/// <summary>A text in the world, centred on its object and read along its forward axis. Sizes are in metres.</summary>
[Authored]
public sealed class WorldText : Component, IWorldDrawable
{
    // It is arranged at a size like the screen's texts and scaled down, so that tolerances mean the same.
    private const float ArrangedSize = 100f;

    private TextLayout? layout;

    public string Value { get; set; } = "";

    public float Size { get; set; } = 0.5f;

    /// <summary>A longer text shrinks to this width.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    public FontWeight Weight { get; set; } = FontWeight.Heavy;

    public Color Color { get; set; } = Color.White;

    /// <summary>The outline's width as a share of the size.</summary>
    public float Outline { get; set; } = 0.1f;

    public Color OutlineColor { get; set; } = TextPaint.DefaultInk;

    /// <summary>Whether it always turns to the camera.</summary>
    public bool Billboard { get; set; }

    void IWorldDrawable.Draw(DrawList list, in Matrix4x4 turn)
    {
        if (Value.Length == 0)
        {
            return;
        }

        layout ??= new TextLayout();
        var style = new TextStyle { Size = ArrangedSize, Weight = Weight };
        layout.Arrange(Value, style, new Vector2(float.PositiveInfinity));
        var scale = MathF.Min(Size / ArrangedSize, MaxWidth / layout.Size.X);
        list.Matrix = Matrix4x4.CreateScale(scale) * Transform.LocalToWorld * turn;
        var paint = new TextPaint { Color = Color, Outline = Outline * ArrangedSize, OutlineColor = OutlineColor };
        list.Text(layout, new Rect(-layout.Size / 2f, layout.Size), paint);
    }

    protected override void OnEnable() => Runtime.Current.UI.World.Add(this);

    protected override void OnDisable() => Runtime.Current.UI.World.Remove(this);
}
