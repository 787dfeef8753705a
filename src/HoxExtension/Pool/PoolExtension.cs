namespace HoxExtension;

/// <summary>Returns many objects to the pool at once.</summary>
public static class PoolExtension
{
    /// <summary>Recycles each element in order and leaves the list empty.</summary>
    public static void Recyle<T>(this List<T> list)
        where T : RecyclableObject
    {
        // A recycled object may take itself out of the very list that is being walked.
        foreach (var item in list.ToArray())
        {
            item.Recycle();
        }

        list.Clear();
    }
}
