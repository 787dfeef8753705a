/*
 * Holds one pose that can be read from a transform and written back to one, in values relative to
 * the parent, so the same pose lands elsewhere under another parent.
 */
namespace Spirehop.Game.Map.Togglers;

/// <summary>A local pose: position, Euler angles in degrees, and scale.</summary>
[Authored]
public sealed class TransformConfigs
{
    public Vector3 Position { get; set; }

    public Vector3 Angle { get; set; }

    public Vector3 Scale { get; set; } = Vector3.One;

    public void CopyValueFrom(Transform transform) =>
        (Position, Angle, Scale) = (transform.LocalPosition, transform.LocalEulerAngles, transform.LocalScale);

    public void PasteValueTo(Transform transform) =>
        (transform.LocalPosition, transform.LocalEulerAngles, transform.LocalScale) = (Position, Angle, Scale);
}
