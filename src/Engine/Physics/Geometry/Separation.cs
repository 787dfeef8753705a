namespace Spirehop.Engine.Physics;

/// <summary>How a shape lies to a target.</summary>
/// <param name="Gap">The distance between their surfaces; negative when they overlap.</param>
/// <param name="Normal">The unit direction in which the shape gets away from the target fastest.</param>
/// <param name="Point">The target's surface point nearest to the shape.</param>
internal readonly record struct Separation(float Gap, Vector3 Normal, Vector3 Point)
{
    public Separation ToWorld(in Shape frame) => new(Gap, frame.DirectionToWorld(Normal), frame.ToWorld(Point));
}
