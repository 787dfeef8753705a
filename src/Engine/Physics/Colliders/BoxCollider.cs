/*
 * Builds a world box from half sizes, so the size is scaled and then halved: 1 at scale 4 gives 2.
 */
namespace Spirehop.Engine.Physics;

/// <summary>A box.</summary>
public sealed class BoxCollider : Collider
{
    [Authored]
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    private protected override Shape Place(Vector3 center, Quaternion rotation, Vector3 scale) =>
        Shape.Box(center, Size * scale / 2, rotation);
}
