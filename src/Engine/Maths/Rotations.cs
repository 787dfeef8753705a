namespace Spirehop.Engine.Maths;

/// <summary>Rotations in degrees. Euler angles are (pitch, yaw, roll); <c>a * b</c> turns by b, then by a.</summary>
public static class Rotations
{
    public static Quaternion Euler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(yaw * Scalar.ToRadians, pitch * Scalar.ToRadians, roll * Scalar.ToRadians);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion Yaw(float degrees) => AroundAxis(Vectors.Up, degrees);

    public static Quaternion AroundAxis(Vector3 unitAxis, float degrees) =>
        Quaternion.CreateFromAxisAngle(unitAxis, degrees * Scalar.ToRadians);

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>The Euler angles, each within 0..360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var forward = rotation.Rotate(Vectors.Forward);
        var right = rotation.Rotate(Vectors.Right);
        var level = forward.Flat().Length();
        var pitch = MathF.Atan2(-forward.Y, level);

        // Looking straight up or down, yaw and roll turn about one axis: yaw takes it all.
        var (yaw, roll) = level < 1e-4f
            ? (MathF.Atan2(-right.Z, right.X), 0f)
            : (MathF.Atan2(forward.X, forward.Z), MathF.Atan2(right.Y, rotation.Rotate(Vectors.Up).Y));
        return new Vector3(
            Scalar.WrapAngle(pitch * Scalar.ToDegrees),
            Scalar.WrapAngle(yaw * Scalar.ToDegrees),
            Scalar.WrapAngle(roll * Scalar.ToDegrees));
    }

    /// <summary>The rotation that faces a direction, upright; no rotation for a direction without length.</summary>
    public static Quaternion Look(Vector3 direction) => Look(direction, Vectors.Up);

    public static Quaternion Look(Vector3 direction, Vector3 up)
    {
        var forward = direction.Normalized();
        if (forward == Vector3.Zero)
        {
            return Quaternion.Identity;
        }

        var right = Vector3.Cross(up, forward).Normalized();
        if (right == Vector3.Zero)
        {
            right = Vectors.ProjectOnPlane(MathF.Abs(forward.X) < 0.9f ? Vectors.Right : Vectors.Forward, forward)
                .Normalized();
        }

        var top = Vector3.Cross(forward, right);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(new Matrix4x4(
            right.X, right.Y, right.Z, 0f,
            top.X, top.Y, top.Z, 0f,
            forward.X, forward.Y, forward.Z, 0f,
            0f, 0f, 0f, 1f)));
    }

    /// <summary>The angle between two rotations, 0..180.</summary>
    public static float Angle(Quaternion from, Quaternion to) =>
        2f * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(from, to)), 1f)) * Scalar.ToDegrees;

    /// <summary>Blends two rotations the short way; <paramref name="share"/> is clamped to 0..1.</summary>
    public static Quaternion Lerp(Quaternion from, Quaternion to, float share) =>
        Quaternion.Lerp(from, to, Scalar.Clamp01(share));

    /// <summary>Turns toward a target without passing it.</summary>
    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        var angle = Angle(from, to);
        return angle <= maxDegrees ? to : Quaternion.Normalize(Quaternion.Slerp(from, to, maxDegrees / angle));
    }
}
