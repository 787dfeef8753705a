/*
 * Searches and edits lists of components by comparing instance ids, and picks the component
 * nearest to or furthest from a point. The id methods go through SameID or compare the id
 * directly, while both distance methods share one scan and differ only in the comparison they hand
 * it.
 */
namespace HoxExtension;

/// <summary>Lists of components, which are told apart by their instance ids.</summary>
public static class ComponentExtension
{
    public static bool SameID(this Component comp, Component other) => comp.InstanceId == other.InstanceId;

    public static void RemoveComponent<T>(this List<T> list, T item)
        where T : Component => list.RemoveComponent(item.InstanceId);

    /// <summary>
    /// Removes every entry with the id, not only the first, and does nothing when there is none.
    /// </summary>
    public static void RemoveComponent<T>(this List<T> list, int instanceID)
        where T : Component
    {
        // Runs backward because RemoveAt shifts later entries down: going forward, the second of
        // two adjacent matches would be skipped.
        for (var i = list.LastIndex(); i >= 0; i--)
        {
            if (list[i].InstanceId == instanceID)
            {
                list.RemoveAt(i);
            }
        }
    }

    /// <summary>Removes and returns the item's first entry, or gives null when it has none.</summary>
    public static T? PopComponent<T>(this List<T> list, T item)
        where T : Component => list.Remove(element => element.SameID(item));

    public static T? FindComponent<T>(this List<T> list, T item)
        where T : Component => list.Find(item.SameID);

    public static bool ContainComponent<T>(this IEnumerable<T> sequence, T findItem)
        where T : Component => sequence.Any(findItem.SameID);

    /// <summary>
    /// Keeps the list free of repeats only as far as additions come through here. Each call scans
    /// the list, so filling a long one this way takes quadratic time.
    /// </summary>
    public static void AddUniqueComponent<T>(this List<T> list, T item)
        where T : Component
    {
        if (!list.ContainComponent(item))
        {
            list.Add(item);
        }
    }

    /// <summary>The earliest of the nearest, or null for an empty list.</summary>
    public static T? GetNearest<T>(this IReadOnlyList<T> list, Vector3 position)
        where T : Component => GetBestByDistance(list, position, static (distance, best) => distance < best);

    /// <summary>The earliest of the furthest, or null for an empty list.</summary>
    public static T? GetFurthest<T>(this IReadOnlyList<T> list, Vector3 position)
        where T : Component => GetBestByDistance(list, position, static (distance, best) => distance > best);

    public static List<Transform> ToTransforms<T>(this List<T> list)
        where T : Component => list.ConvertAll(component => component.Transform);

    /// <summary>
    /// The predicate gets the candidate's distance first and the best so far second. It must be
    /// strict for the earliest of equals to win: squared distances 9, 4, 4 give index 1 as the
    /// nearest.
    /// </summary>
    private static T? GetBestByDistance<T>(IReadOnlyList<T> list, Vector3 position, Func<float, float, bool> predicate)
        where T : Component
    {
        T? best = null;
        var bestDistance = 0f;
        for (var i = 0; i < list.Count; i++)
        {
            // Squared distances sort in the same order as real ones and spare a square root.
            var distance = Vector3.DistanceSquared(list[i].Transform.Position, position);
            // The null test takes the first entry unconditionally, so the initial bestDistance of
            // 0 is never compared.
            if (best is null || predicate(distance, bestDistance))
            {
                (best, bestDistance) = (list[i], distance);
            }
        }

        return best;
    }
}
