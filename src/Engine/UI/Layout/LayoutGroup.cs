using Spirehop.Engine.Hosting;

namespace Spirehop.Engine.UI;

/// <summary>Places the active children of its rectangle, at the end of any frame in which they changed.</summary>
public abstract class LayoutGroup : UIComponent
{
    private readonly List<RectTransform> items = [];
    private bool isDue;

    [Authored]
    public Insets Padding { get; init; }

    /// <summary>Where the children gather when there is room to spare.</summary>
    [Authored]
    public Anchor Align { get; init; }

    /// <summary>Whether the rectangle grows and shrinks with its children, as a scroll view's content must.</summary>
    [Authored]
    public bool Fit { get; init; }

    /// <summary>The room for the children, in the rectangle's own space.</summary>
    protected Rect Room => Padding.Shrink(RectTransform.Rect);

    internal void LayOut()
    {
        if (IsActiveAndEnabled)
        {
            foreach (var child in Transform.ChildList)
            {
                if (child is RectTransform { SceneObject.ActiveSelf: true } item)
                {
                    items.Add(item);
                }
            }

            Arrange(items);
            items.Clear();
        }

        isDue = false;
    }

    protected static void Put(RectTransform item, Vector2 bottomLeft) =>
        item.AnchoredPosition += bottomLeft - item.RectInParent.Min;

    protected abstract void Arrange(List<RectTransform> children);

    /// <summary>The bottom left corner of a block of some size, aligned in the room.</summary>
    protected Vector2 Aligned(Vector2 blockSize) => Room.Min + (Room.Size - blockSize) * Align.Point();

    protected override void Awake() => RectTransform.LayoutChanged += Request;

    protected override void OnEnable() => Request();

    private void Request()
    {
        if (!isDue)
        {
            isDue = true;
            Runtime.Current.UI.RequestLayout(this);
        }
    }
}
