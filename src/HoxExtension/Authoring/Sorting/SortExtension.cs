/*
 * Each axis method hands its coordinate setter to Sort, which gets the first child's position from
 * GetStartPosBySortMode and steps on by the distance in child order.
 */
namespace HoxExtension;

/// <summary>Spaces a transform's children evenly along an axis.</summary>
public static class SortExtension
{
    public static void SortChildByX(this Transform transform, SortAnchor mode, float distance) =>
        transform.Sort(mode, distance, TransformExtension.SetLocalPositionX);

    public static void SortChildByY(this Transform transform, SortAnchor mode, float distance) =>
        transform.Sort(mode, distance, TransformExtension.SetLocalPositionY);

    public static void SortChildByZ(this Transform transform, SortAnchor mode, float distance) =>
        transform.Sort(mode, distance, TransformExtension.SetLocalPositionZ);

    public static void Sort(this Transform transform, SortAnchor mode, float distance, Action<Transform, float> setter)
    {
        var start = GetStartPosBySortMode(mode, transform.Children.Count, distance);
        for (var i = 0; i < transform.Children.Count; i++)
        {
            setter(transform.Children[i], start + i * distance);
        }
    }

    /// <summary>
    /// Four children at distance 2 start at 0 for First, -6 for Last and -3 for Middle. Middle then
    /// gives -3, -1, 1, 3: with an even count the origin falls between two children.
    /// </summary>
    public static float GetStartPosBySortMode(SortAnchor mode, int childCount, float distance) => mode switch
    {
        SortAnchor.Last => (1 - childCount) * distance,
        SortAnchor.Middle => (1 - childCount) * distance * 0.5f,
        _ => 0f,
    };
}
