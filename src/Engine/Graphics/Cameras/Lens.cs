namespace Spirehop.Engine.Graphics;

/// <summary>How a camera projects the world.</summary>
public readonly struct Lens
{
    // Half of the picture's height is spread * distance + breadth.
    private readonly float spread;
    private readonly float breadth;

    private Lens(float spread, float breadth, float near, float far) =>
        (this.spread, this.breadth, Near, Far) = (spread, breadth, near, far);

    public float Near { get; }

    public float Far { get; }

    /// <param name="fieldOfView">Degrees from the picture's bottom to its top.</param>
    public static Lens Perspective(float fieldOfView, float near, float far) =>
        new(MathF.Tan(Math.Clamp(fieldOfView, 1, 179) / 2 * Scalar.ToRadians), 0, near, far);

    public static Lens Orthographic(float halfHeight, float near, float far) => new(0, halfHeight, near, far);

    /// <summary>The same lens, seeing no farther than the distance.</summary>
    public Lens Reaching(float far) => new(spread, breadth, Near, MathF.Min(far, Far));

    public float HalfHeightAt(float distance) => spread * distance + breadth;

    public Matrix4x4 Projection(float aspect)
    {
        var zoom = 1 / HalfHeightAt(1);
        var depth = Far - Near;
        var projection = new Matrix4x4 { M11 = zoom / aspect, M22 = zoom };
        return spread > 0
            ? projection with { M33 = (Far + Near) / depth, M43 = -2 * Far * Near / depth, M34 = 1 }
            : projection with { M33 = 2 / depth, M43 = -(Far + Near) / depth, M44 = 1 };
    }
}
