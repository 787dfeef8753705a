namespace Spirehop.Engine.Graphics;

/// <summary>A corner of a triangle, as the graphics card reads it.</summary>
/// <param name="Paint">Red, green, blue and glow, a byte each from the lowest up.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Paint = 0);
