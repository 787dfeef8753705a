/*
 * Merges bounding spheres into one and carries a sphere through a placement.
 */
namespace Spirehop.Engine.Maths;

/// <summary>A sphere that holds everything something draws.</summary>
public readonly record struct BoundingSphere(Vector3 Center, float Radius)
{
    public static BoundingSphere Around(IReadOnlyList<BoundingSphere> spheres)
    {
        if (spheres.Count == 0)
        {
            return default;
        }

        var low = spheres.Select(sphere => sphere.Center - new Vector3(sphere.Radius)).Aggregate(Vector3.Min);
        var high = spheres.Select(sphere => sphere.Center + new Vector3(sphere.Radius)).Aggregate(Vector3.Max);
        var center = (low + high) / 2;
        // Reaches the far side of every sphere: radii 1 and 3 at x = 0 and 10 give centre 6 and
        // radius 7.
        var radius = spheres.Max(sphere => Vector3.Distance(center, sphere.Center) + sphere.Radius);
        return new BoundingSphere(center, radius);
    }

    public static float LargestScale(in Matrix4x4 placement) => MathF.Sqrt(MathF.Max(
        placement.X.LengthSquared(), MathF.Max(placement.Y.LengthSquared(), placement.Z.LengthSquared())));

    /// <summary>
    /// A sphere cannot stretch unevenly, so the largest axis scale applies throughout: scales 1, 2,
    /// 3 turn radius 2 into 6.
    /// </summary>
    public BoundingSphere Placed(in Matrix4x4 placement) =>
        new(Vector3.Transform(Center, placement), Radius * LargestScale(placement));
}
