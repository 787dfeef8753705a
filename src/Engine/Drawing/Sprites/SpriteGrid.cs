namespace Spirehop.Engine.Drawing;

/// <summary>The pixels that a sprite of some size is painted on.</summary>
internal readonly record struct SpriteGrid(Vector2 Size, int Width, int Height)
{
    /// <summary>Pixels for each sprite unit.</summary>
    public float Scale => Width / Size.X;

    public Vector2 PixelsPerUnit => new Vector2(Width, Height) / Size;

    public Matrix3x2 ToPixels(float turn) =>
        Matrix3x2.CreateRotation(turn * Scalar.ToRadians, Size / 2) * Matrix3x2.CreateScale(PixelsPerUnit);

    /// <summary>The whole pixels of the grid that lie within a margin of a box.</summary>
    public PixelWindow Around(Vector2 min, Vector2 max, float margin)
    {
        var size = new Vector2(Width, Height);
        min = Vector2.Truncate(Vector2.Clamp(min - new Vector2(margin), Vector2.Zero, size));
        max = Vector2.Truncate(Vector2.Clamp(max + new Vector2(margin + 1), min, size));
        return new PixelWindow((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }
}
