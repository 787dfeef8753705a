namespace HoxExtension.GUI;

/// <summary>One row of a list, bound to one record.</summary>
public abstract class ItemView<T> : Component
{
    public T HoldingData { get; private set; }

    /// <summary>The row's position in the displayed list.</summary>
    public int Index { get; private set; }

    /// <summary>Overrides call this base first, and then fill their widgets.</summary>
    public virtual void SetData(T data, int index)
    {
        HoldingData = data;
        Index = index;
        ResetView();
    }

    /// <summary>Refreshes the row's own look.</summary>
    public virtual void ResetView()
    {
    }
}
