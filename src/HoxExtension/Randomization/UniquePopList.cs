namespace HoxExtension;

/// <summary>Draws at random so that every item comes once before any comes again.</summary>
public sealed class UniquePopList<T>(IReadOnlyList<T> source)
{
    private IReadOnlyList<T> source = source;
    private List<T> clone = [];

    public void SetSource(IReadOnlyList<T> source)
    {
        this.source = source;
        clone.Clear();
    }

    /// <summary>The default when the source is empty. Changes to the source show from the next cycle on.</summary>
    public T? Pop()
    {
        if (clone.Count == 0)
        {
            clone.AddRange(source);
        }

        return clone.PopRandomElement();
    }
}
