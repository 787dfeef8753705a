namespace Spirehop.Engine.Graphics;

/// <summary>Where a virtual camera wants the real one.</summary>
internal readonly record struct Shot(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    public static Shot Blend(in Shot from, in Shot to, float share) => new(
        Vector3.Lerp(from.Position, to.Position, share),
        Upright(Rotations.Lerp(from.Rotation, to.Rotation, share)),
        float.Lerp(from.FieldOfView, to.FieldOfView, share));

    // The shortest turn between two pitched views rolls on its way, which would tip the horizon.
    private static Quaternion Upright(Quaternion rotation) => Rotations.Look(rotation.Rotate(Vectors.Forward));
}
