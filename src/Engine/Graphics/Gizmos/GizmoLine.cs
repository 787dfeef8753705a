namespace Spirehop.Engine.Graphics;

/// <summary>A stroke of the debug drawing.</summary>
public readonly record struct GizmoLine(Vector3 From, Vector3 To, Color Color);
