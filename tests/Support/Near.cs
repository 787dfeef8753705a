/*
 * Compares points and rectangles for tests, and throws with both values when they differ by more
 * than the tolerance.
 */
namespace Spirehop.Testing;

/// <summary>Checks that places on a screen agree to within rounding.</summary>
public static class Near
{
    /// <summary>
    /// Limits the straight distance, not each axis: being 0.008 off on both axes is about 0.0113,
    /// and fails.
    /// </summary>
    private const float Tolerance = 0.01f;

    public static void Equal(Vector2 expected, Vector2 actual) => Check(IsNear(expected, actual), expected, actual);

    public static void Equal(Rect expected, Rect actual) =>
        Check(IsNear(expected.Min, actual.Min) && IsNear(expected.Size, actual.Size), expected, actual);

    private static bool IsNear(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= Tolerance;

    private static void Check(bool isNear, object expected, object actual)
    {
        if (!isNear)
        {
            throw new InvalidOperationException($"Expected {expected}, but found {actual}.");
        }
    }
}
