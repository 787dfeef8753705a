namespace Spirehop.Engine.Graphics;

/// <summary>A corner of a triangle, as the graphics card reads it.</summary>
/// <param name="Paint">Red, green, blue and glow, a byte each from the lowest up.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Paint = 0)
{
    public override int GetHashCode() => BitConverter.SingleToInt32Bits(
        Vector3.Dot(Position, new Vector3(1.31f, 17.7f, 231.3f)) + Vector3.Dot(Normal, new Vector3(0.7f, 1.9f, 4.3f)));
}
