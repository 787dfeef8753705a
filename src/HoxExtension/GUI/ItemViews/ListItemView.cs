namespace HoxExtension.GUI;

/// <summary>Shows one row for each record. Spare rows are hidden and kept, never destroyed.</summary>
/// <typeparam name="T">The row.</typeparam>
/// <typeparam name="Z">The record.</typeparam>
public class ListItemView<T, Z> : Component
    where T : ItemView<Z>
{
    [Authored] protected T prefab;
    [Authored] protected Transform itemParent;
    private readonly List<T> usingItems = [];
    private List<T> unuseItems = [];

    /// <summary>The rows in use, in display order.</summary>
    public List<T> UsingItems => usingItems;

    public void Display(IReadOnlyList<Z> datas)
    {
        usingItems.AddRange(unuseItems);
        unuseItems.Clear();
        while (usingItems.Count < datas.Count)
        {
            var item = Scene.Instantiate(prefab, itemParent);
            OnItemSpawned(item);
            usingItems.Add(item);
        }

        for (var i = 0; i < usingItems.Count; i++)
        {
            var item = usingItems[i];
            item.SceneObject.SetActive(i < datas.Count);
            if (i < datas.Count)
            {
                item.SetData(datas[i], i);
                item.Transform.SiblingIndex = i;
                OnItemDisplayed(item, i);
            }
        }

        while (usingItems.Count > datas.Count)
        {
            unuseItems.Add(usingItems.PopLastElement()!);
        }

        OnDisplay();
    }

    public void AddUseItem(T item) => Adopt(item, usingItems, isShown: true);

    public void AddUnuseItem(T item) => Adopt(item, unuseItems, isShown: false);

    public void ResetView() => usingItems.ForEach(static item => item.ResetView());

    /// <summary>Rows authored under the parent are used before any is copied.</summary>
    protected override void Awake()
    {
        // The list may have been filled while it was still inactive.
        unuseItems = [.. unuseItems.Union(itemParent.SceneObject.GetAllInChildren<T>()).Except(usingItems)];
    }

    protected virtual void OnDisplay()
    {
    }

    /// <summary>Runs once for each row that is copied from the template.</summary>
    protected virtual void OnItemSpawned(T item)
    {
    }

    protected virtual void OnItemDisplayed(T item, int index)
    {
    }

    private void Adopt(T item, List<T> items, bool isShown)
    {
        item.Transform.SetParent(itemParent, keepWorldPose: false);
        items.Add(item);
        item.SceneObject.SetActive(isShown);
    }
}
