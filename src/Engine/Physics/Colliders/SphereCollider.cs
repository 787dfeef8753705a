/*
 * Builds a world ball, which cannot stretch unevenly, so the largest scale wins: radius 0.5 at (1,
 * 3, 2) gives 1.5.
 */
namespace Spirehop.Engine.Physics;

/// <summary>A ball.</summary>
public sealed class SphereCollider : Collider
{
    [Authored]
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override Shape Place(Vector3 center, Quaternion rotation, Vector3 scale) =>
        Shape.Sphere(center, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
