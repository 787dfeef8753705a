namespace HoxExtension;

/// <summary>A weighted coin toss.</summary>
public static class RandomExtension
{
    private const float SmallestChance = 0.0001f;

    /// <summary>True with the given chance, which is never quite nothing.</summary>
    public static bool Bool(float ratio) => Rng.Range(0f, 1f) < Math.Clamp(ratio, SmallestChance, 1);
}
