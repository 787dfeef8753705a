/*
 * Gives each point a z of 0, lazily, as the result is enumerated.
 */
namespace HoxExtension.Extensions;

/// <summary>Lifts flat points into space.</summary>
public static class Vector2Extension
{
    public static IEnumerable<Vector3> IEnumerableVector3(this IEnumerable<Vector2> vectors) =>
        vectors.Select(vector => new Vector3(vector, 0));
}
