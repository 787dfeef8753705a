namespace Spirehop.Engine.Drawing;

/// <summary>
/// A picture described as layers of shapes, and painted when first drawn, as finely as the screen needs.
/// </summary>
public class Sprite : Record, ISelfChecking
{
    /// <summary>The native size, in the units that the layers are measured in.</summary>
    [Authored] public Vector2 Size { get; init; } = new(64, 64);

    /// <summary>The margins that keep their size when the sprite is sliced: left, bottom, right, top.</summary>
    [Authored] public Vector4 Border { get; init; }

    /// <summary>From the back to the front.</summary>
    [Authored] public SpriteLayer[] Layers { get; init; } = [];

    public bool HasBorder => Border != Vector4.Zero;

    public string? FindProblem() =>
        Size.X <= 0 || Size.Y <= 0 ? "the size must be above 0"
        : Border.X + Border.Z > Size.X || Border.Y + Border.W > Size.Y ? "the border is wider than the sprite"
        : null;

    /// <summary>Paints the sprite with about <paramref name="scale"/> pixels for each unit.</summary>
    public virtual Bitmap Paint(float scale) => SpritePainter.Paint(this, scale);
}
