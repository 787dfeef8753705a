namespace Spirehop.Engine.UI;

/// <summary>A row of a <see cref="RecyclingList{TData}"/>, which shows one item after another.</summary>
public abstract class RecyclingRow<TData> : UIComponent
{
    /// <summary>The place in the list of the item on show.</summary>
    public int Index { get; private set; } = -1;

    public virtual void Show(TData item, int index) => Index = index;
}
