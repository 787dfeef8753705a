namespace Spirehop.Engine.UI;

/// <summary>Shows any number of items down a scroll view with only as many rows as are in sight.</summary>
public sealed class RecyclingList<TData>
{
    private readonly List<RecyclingRow<TData>> rows = [];
    private ScrollView view;
    private RecyclingRow<TData> template;
    private IReadOnlyList<TData>? items;

    public float Spacing { get; set; }

    private float RowHeight => template.RectTransform.SizeDelta.Y;

    /// <summary>Fills the view's content, which should hang from the top of the view.</summary>
    public void Initiate(ScrollView scrollView, IReadOnlyList<TData> allItems, RecyclingRow<TData> rowTemplate)
    {
        if (items is not null)
        {
            throw new InvalidOperationException("The list already has its items.");
        }

        (view, items, template) = (scrollView, allItems, rowTemplate);
        var height = MathF.Max(items.Count * (RowHeight + Spacing) - Spacing, 0f);
        view.Content.Size = view.Content.Size with { Y = height };
        view.Scrolled += Refresh;
        view.Viewport.LayoutChanged += Refresh;
        Refresh();
    }

    private void Refresh()
    {
        var step = RowHeight + Spacing;
        var needed = Math.Min((int)MathF.Ceiling(view.Viewport.Size.Y / step) + 1, items!.Count);
        while (rows.Count < needed)
        {
            rows.Add(Scene.Instantiate(template, view.Content));
            rows[^1].SceneObject.SetActive(true);
        }

        var scrolled = view.Content.RectInParent.Max.Y - view.Viewport.Rect.Max.Y;
        var first = Math.Clamp((int)(scrolled / step), 0, items.Count - rows.Count);
        for (var index = first; index < first + rows.Count; index++)
        {
            // An item always takes the same row, so only the rows that come into sight are filled anew.
            var row = rows[index % rows.Count];
            var top = view.Content.Rect.Max.Y - index * step;
            row.RectTransform.AnchoredPosition += new Vector2(0f, top - row.RectTransform.RectInParent.Max.Y);
            if (row.Index != index)
            {
                row.Show(items[index], index);
            }
        }
    }
}
