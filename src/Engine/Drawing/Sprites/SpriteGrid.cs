namespace Spirehop.Engine.Drawing;

/// <summary>The pixels that a sprite of some size is painted on.</summary>
internal readonly record struct SpriteGrid(Vector2 Size, int Width, int Height)
{
    /// <summary>Pixels for each sprite unit.</summary>
    public float Scale => Width / Size.X;

    public Vector2 PixelsPerUnit => new Vector2(Width, Height) / Size;

    public Matrix3x2 ToPixels(float turn) =>
        Matrix3x2.CreateRotation(float.DegreesToRadians(turn), Size / 2) * Matrix3x2.CreateScale(PixelsPerUnit);
}
