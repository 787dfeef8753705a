/*
 * Adds element access, removal, random picks and conversions to lists and other collections. Picks
 * and pops test for an empty list before they work out an index, and the pops then share PopAt,
 * which changes the list it is given. The copying methods build new collections and leave their
 * source as it was.
 */
namespace HoxExtension;

/// <summary>Picks, pops and copies of lists. Asked for an element, an empty list gives the default.</summary>
public static class ListExtension
{
    /// <summary>
    /// The copy is shallow: the new list can be changed freely, but elements of a reference type
    /// are shared with the source.
    /// </summary>
    public static List<T> Clone<T>(this IReadOnlyList<T> list) => [.. list];

    public static T? RandomElement<T>(this IReadOnlyList<T> list) =>
        list.Count == 0 ? default : list[list.RandomIndex()];

    /// <summary>
    /// With three elements, index 5 gives the last and index -1 the first.
    /// </summary>
    public static T? GetElementClamp<T>(this IReadOnlyList<T> list, int index) =>
        list.Count == 0 ? default : list[Math.Clamp(index, 0, list.LastIndex())];

    /// <summary>
    /// Gives -1 for an empty list, which lets the backward loops end before their first step.
    /// </summary>
    public static int LastIndex<T>(this IReadOnlyList<T> list) => list.Count - 1;

    public static T? LastElement<T>(this IReadOnlyList<T> list) => list.GetElementClamp(list.LastIndex());

    public static T? FirstElement<T>(this IReadOnlyList<T> list) => list.GetElementClamp(0);

    /// <summary>
    /// Callers must rule out an empty list first, since it has no valid index to give.
    /// </summary>
    public static int RandomIndex<T>(this IReadOnlyList<T> list) => Rng.Range(0, list.Count);

    public static T? PopLastElement<T>(this List<T> list) => list.Count == 0 ? default : list.PopAt(list.LastIndex());

    public static T? PopFirstElement<T>(this List<T> list) => list.Count == 0 ? default : list.PopAt(0);

    public static T? PopRandomElement<T>(this List<T> list) =>
        list.Count == 0 ? default : list.PopAt(list.RandomIndex());

    public static void Swap<T>(this IList<T> list, int indexA, int indexB) =>
        (list[indexA], list[indexB]) = (list[indexB], list[indexA]);

    /// <summary>Removes and returns the first match.</summary>
    public static T? Remove<T>(this List<T> list, Predicate<T> match) =>
        list.FindIndex(match) is >= 0 and var index ? list.PopAt(index) : default;

    public static bool Contain<T>(this List<T> list, Predicate<T> match) => list.Exists(match);

    /// <summary>With repeats, the whole list comes in a random order before any element comes again.</summary>
    public static List<T> RandomElements<T>(this IReadOnlyList<T> list, int count, bool allowRepeat)
    {
        // Draws come out of a copy, so the caller's list keeps its elements and no position is
        // drawn twice in a round.
        var left = list.Clone();
        var picked = new List<T>();
        // The second test ends the loop when the source is empty or, without repeats, used up:
        // asking three elements for five gives three. A count of zero or less gives an empty list.
        while (picked.Count < count && left.Count > 0)
        {
            picked.Add(left.PopAt(left.RandomIndex()));
            // Refills only after the last element is drawn. With three elements and a count of
            // five, the first three picks cover the list and the other two come from a fresh copy.
            if (left.Count == 0 && allowRepeat)
            {
                left = list.Clone();
            }
        }

        return picked;
    }

    /// <summary>A shuffled copy.</summary>
    public static List<T> Mix<T>(this IReadOnlyList<T> list) => list.RandomElements(list.Count, allowRepeat: false);

    public static void Add<T>(this List<T> list, IEnumerable<T> additionList) => list.AddRange(additionList);

    public static List<TValue> ValueList<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue> dictionary) =>
        [.. dictionary.Values];

    public static List<T> ValueList<T>(this Queue<T> queue) => [.. queue];

    public static HashSet<TKey> KeyHashset<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue> dictionary) =>
        [.. dictionary.Keys];

    public static Queue<T> ToQueue<T>(this IReadOnlyList<T> list) => new(list);

    public static List<T> ReverseList<T>(this IReadOnlyList<T> list) => [.. list.ReverseEnumerable()];

    /// <summary>Walks backward without copying. Elements added on the way are not seen.</summary>
    public static IEnumerable<T> ReverseEnumerable<T>(this IReadOnlyList<T> list)
    {
        // As an iterator, this reads the last index when enumeration starts, not when the method
        // is called.
        for (var i = list.LastIndex(); i >= 0; i--)
        {
            yield return list[i];
        }
    }

    /// <summary>
    /// The index must be valid. Order is kept by shifting the later elements down, so popping the
    /// first costs the most.
    /// </summary>
    private static T PopAt<T>(this List<T> list, int index)
    {
        var element = list[index];
        list.RemoveAt(index);
        return element;
    }
}
