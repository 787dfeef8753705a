/*
 * Fits a sphere round vertices in two passes, first centring it on their box and then reaching to
 * the farthest one, so it holds them all but need not be the smallest that could.
 */
namespace Spirehop.Engine.Graphics;

/// <summary>A sphere that holds everything something draws.</summary>
public readonly record struct Bounds(Vector3 Center, float Radius)
{
    public static Bounds Around(ReadOnlySpan<Vertex> vertices)
    {
        if (vertices.IsEmpty)
        {
            return default;
        }

        Vector3 low = vertices[0].Position, high = low;
        foreach (var vertex in vertices)
        {
            low = Vector3.Min(low, vertex.Position);
            high = Vector3.Max(high, vertex.Position);
        }

        var center = (low + high) / 2;
        var radius = 0f;
        foreach (var vertex in vertices)
        {
            radius = MathF.Max(radius, Vector3.Distance(center, vertex.Position));
        }

        return new Bounds(center, radius);
    }

    /// <summary>
    /// The rows are the placed axes, so for a scale of (1, 3, 2) the longest gives 3, and Placed
    /// triples the radius.
    /// </summary>
    public static float LargestScale(in Matrix4x4 placement) => MathF.Sqrt(MathF.Max(
        placement.X.LengthSquared(), MathF.Max(placement.Y.LengthSquared(), placement.Z.LengthSquared())));

    public Bounds Placed(in Matrix4x4 placement) =>
        new(Vector3.Transform(Center, placement), Radius * LargestScale(placement));
}
