namespace HoxExtension.Extensions;

/// <summary>Tests on numbers and angles.</summary>
public static class NumberExtension
{
    private const float BytesPerMegabyte = 1 << 20;

    /// <summary>Both ends count as inside.</summary>
    public static bool InRange(this float value, float min, float max) => min <= value && value <= max;

    /// <summary>Whole megabytes, rounded up.</summary>
    public static int GetMbSize(this long byteSize) => (int)MathF.Ceiling(byteSize / BytesPerMegabyte);

    /// <summary>Which way the shorter turn from one angle to the other goes: 1, -1 or 0.</summary>
    public static int CompareAngle(this float sourceAngle, float otherAngle)
    {
        var turn = otherAngle - sourceAngle;
        if (turn < -180)
        {
            turn += 360;
        }

        if (turn > 180)
        {
            turn -= 360;
        }

        return turn > 0 ? 1 : turn < 0 ? -1 : 0;
    }
}
