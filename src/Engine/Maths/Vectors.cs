namespace Spirehop.Engine.Maths;

/// <summary>The world's axes, and what System.Numerics leaves out of vector arithmetic.</summary>
public static class Vectors
{
    private const float ShortestLength = 1e-5f;

    public static Vector3 Up => Vector3.UnitY;
    public static Vector3 Down => -Vector3.UnitY;
    public static Vector3 Forward => Vector3.UnitZ;
    public static Vector3 Right => Vector3.UnitX;

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector)
    {
        var length = vector.Length();
        return length > ShortestLength ? vector / length : Vector3.Zero;
    }

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 vector)
    {
        var length = vector.Length();
        return length > ShortestLength ? vector / length : Vector2.Zero;
    }

    /// <summary>The same vector, or a shorter one in its direction if it is too long.</summary>
    public static Vector3 ClampLength(this Vector3 vector, float longest) => MoveTowards(Vector3.Zero, vector, longest);

    /// <summary>The horizontal part.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0f };

    /// <summary>Blends two vectors; <paramref name="share"/> is clamped to 0..1.</summary>
    public static Vector3 Lerp(Vector3 from, Vector3 to, float share) => Vector3.Lerp(from, to, Scalar.Clamp01(share));

    /// <summary>Steps toward a target without passing it.</summary>
    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
    {
        var distance = Vector3.Distance(from, to);
        return distance <= maxStep || distance == 0f ? to : from + (to - from) * (maxStep / distance);
    }

    /// <summary>The angle between two directions in degrees; 0 when either has no length.</summary>
    public static float Angle(Vector3 from, Vector3 to) =>
        MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to) + 0f) * Scalar.ToDegrees;

    /// <summary>The angle between two directions, positive for a positive turn about the axis.</summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
        Vector3.Dot(axis, Vector3.Cross(from, to)) < 0f ? -Angle(from, to) : Angle(from, to);

    /// <summary>The part of a vector that lies in a plane; all of it when the normal has no length.</summary>
    public static Vector3 ProjectOnPlane(Vector3 vector, Vector3 normal)
    {
        var squaredLength = normal.LengthSquared();
        return squaredLength < float.Epsilon ? vector : vector - normal * (Vector3.Dot(vector, normal) / squaredLength);
    }
}
