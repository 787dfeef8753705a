namespace Spirehop.Engine.Graphics;

/// <summary>A camera's pose and lens at one moment, and the picture it is to fill.</summary>
/// <param name="Size">The picture's size in pixels.</param>
public readonly record struct View(Vector3 Position, Quaternion Rotation, Lens Lens, Vector2 Size, LayerMask Layers)
{
    public Vector3 Right => Rotation.Rotate(Vectors.Right);

    public Vector3 Up => Rotation.Rotate(Vectors.Up);

    /// <summary>From the world to clip space, where all that is seen lies within -1..1 on each axis.</summary>
    public Matrix4x4 ViewProjection => Matrix4x4.CreateTranslation(-Position) *
        Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation)) * Lens.Projection(Size.X / Size.Y);

    /// <summary>The metres that a pixel covers at a distance.</summary>
    public float PixelSizeAt(float distance) => 2 * Lens.HalfHeightAt(distance) / Size.Y;
}
