namespace Spirehop.Engine.UI;

/// <summary>Puts children one after another along an axis. They keep their own sizes.</summary>
public abstract class LineLayout(int axis) : LayoutGroup
{
    [Authored]
    public float Spacing { get; init; }

    protected sealed override void Arrange(List<RectTransform> children)
    {
        var length = Spacing * Math.Max(children.Count - 1, 0);
        foreach (var child in children)
        {
            length += child.Size[axis];
        }

        if (Fit)
        {
            RectTransform.Size = RectTransform.Size.WithElement(axis, length + Padding.Size[axis]);
        }

        var start = Aligned(new Vector2(length))[axis];
        var used = 0f;
        foreach (var child in children)
        {
            // A column is read from the top, against its axis.
            var size = child.Size;
            var along = axis == 0 ? used : length - used - size.Y;
            Put(child, Aligned(size).WithElement(axis, start + along));
            used += size[axis] + Spacing;
        }
    }
}
