namespace Spirehop.Engine.Maths;

/// <summary>Arithmetic on single numbers and on angles in degrees.</summary>
public static class Scalar
{
    public const float ToRadians = MathF.PI / 180f;
    public const float ToDegrees = 180f / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    /// <summary>Blends two numbers; <paramref name="share"/> is clamped to 0..1.</summary>
    public static float Lerp(float from, float to, float share) => from + (to - from) * Clamp01(share);

    /// <summary>Runs from 0 to 1 as the share does, but is level at both ends.</summary>
    public static float SmoothStep(float share) => share * share * (3f - 2f * share);

    /// <summary>Steps toward a target without passing it.</summary>
    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(maxStep, to - from);

    /// <summary>The same angle within 0..360.</summary>
    public static float WrapAngle(float degrees)
    {
        var wrapped = degrees - MathF.Floor(degrees / 360f) * 360f;
        return wrapped < 360f ? wrapped : 0f;
    }

    /// <summary>The shorter turn from one angle to another, within -180..180.</summary>
    public static float DeltaAngle(float from, float to) => WrapAngle(to - from + 180f) - 180f;

    /// <summary>The nearest whole number; a half goes to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);
}
