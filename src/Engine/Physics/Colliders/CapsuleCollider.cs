/*
 * Builds a world capsule by placing its two cap centres evenly about the collider's centre.
 */
namespace Spirehop.Engine.Physics;

/// <summary>A cylinder with round ends.</summary>
public sealed class CapsuleCollider : Collider
{
    [Authored]
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>The length from tip to tip.</summary>
    [Authored]
    public float Height { get; set => Reshape(ref field, value); } = 2;

    [Authored]
    public CapsuleAxis Axis { get; set => Reshape(ref field, value); } = CapsuleAxis.Y;

    private protected override Shape Place(Vector3 center, Quaternion rotation, Vector3 scale)
    {
        var axis = (int)Axis;
        // A capsule stays round, so the larger scale across it wins; axis 1 looks at elements 2
        // and 0.
        var radius = Radius * MathF.Max(scale[(axis + 1) % 3], scale[(axis + 2) % 3]);
        // Height includes both caps: 2 with radius 0.5 leaves 0.5. Zero is the floor, so a short
        // capsule becomes a ball.
        Vector3 toCap = Vector3.Zero.WithElement(axis, MathF.Max(0, Height * scale[axis] / 2 - radius));
        toCap = Vector3.Transform(toCap, rotation);
        return Shape.Capsule(center - toCap, center + toCap, radius);
    }
}
