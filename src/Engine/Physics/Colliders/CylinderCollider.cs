namespace Spirehop.Engine.Physics;

/// <summary>A cylinder with flat ends, standing along its object's up axis.</summary>
public sealed class CylinderCollider : Collider
{
    [Authored]
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    [Authored]
    public float Height { get; set => Reshape(ref field, value); } = 1;

    private protected override Shape Place(Vector3 center, Quaternion rotation, Vector3 scale) =>
        Shape.Cylinder(center, Radius * MathF.Max(scale.X, scale.Z), Height * scale.Y, rotation);
}
