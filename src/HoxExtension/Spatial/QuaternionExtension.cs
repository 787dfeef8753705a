namespace HoxExtension;

/// <summary>Blends rotations.</summary>
public static class QuaternionExtension
{
    /// <summary>The normalised linear blend, which never goes beyond either end.</summary>
    public static Quaternion Lerp(this Quaternion quaternion, Quaternion target, float t) =>
        Rotations.Lerp(quaternion, target, t);
}
