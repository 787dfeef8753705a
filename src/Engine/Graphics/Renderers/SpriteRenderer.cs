using Spirehop.Engine.Drawing;
using Spirehop.Engine.Hosting;

namespace Spirehop.Engine.Graphics;

/// <summary>Shows a sprite in the world, in its object's X and Y, to be seen when looking along its forward.</summary>
public sealed class SpriteRenderer : Component
{
    [Authored] public Sprite? Sprite { get; set; }

    [Authored] public Color Color { get; set; } = Color.White;

    /// <summary>In metres.</summary>
    [Authored] public Vector2 Size { get; set; } = Vector2.One;

    internal void Draw(DrawList list)
    {
        if (Sprite is not null)
        {
            list.Matrix = Matrix4x4.CreateScale(new Vector3(Size / Sprite.Size, 1)) * Transform.LocalToWorld;
            list.PixelsPerUnit = 2;
            list.Sprite(Sprite, new Rect(-Sprite.Size / 2, Sprite.Size), Color);
        }
    }

    protected override void OnEnable() => Runtime.Current.Graphics.Sprites.Add(this);

    protected override void OnDisable() => Runtime.Current.Graphics.Sprites.Remove(this);
}
