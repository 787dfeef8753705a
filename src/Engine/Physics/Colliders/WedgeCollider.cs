namespace Spirehop.Engine.Physics;

/// <summary>A ramp that fills half of a box and rises toward +Z.</summary>
public sealed class WedgeCollider : Collider
{
    [Authored]
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    private protected override Shape Place(Vector3 center, Quaternion rotation, Vector3 scale) =>
        Shape.Wedge(center, Size * scale / 2, rotation);
}
