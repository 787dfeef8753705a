namespace Spirehop.Engine.UI;

/// <summary>Gives its children one size and fills rows with them, from the top left.</summary>
[Authored]
public sealed class Grid : LayoutGroup
{
    public Vector2 Cell { get; init; } = new(100f);

    public Vector2 Spacing { get; init; }

    /// <summary>As many as there is room for, unless given.</summary>
    public int? Columns { get; init; }

    public override string? FindProblem() =>
        Cell is { X: > 0f, Y: > 0f } ? base.FindProblem() : "needs a cell size above zero";

    protected override void Arrange(List<RectTransform> children)
    {
        var step = Cell + Spacing;
        var columns = Math.Max(Columns ?? (int)((Room.Width + Spacing.X) / step.X), 1);
        var rows = (children.Count + columns - 1) / columns;
        var block = Vector2.Max(new Vector2(columns, rows) * step - Spacing, Vector2.Zero);
        if (Fit)
        {
            RectTransform.Size = RectTransform.Size with { Y = block.Y + Padding.Size.Y };
        }

        var corner = Aligned(block);
        for (var i = 0; i < children.Count; i++)
        {
            children[i].Size = Cell;
            Put(children[i], corner + new Vector2(i % columns, rows - 1 - i / columns) * step);
        }
    }
}
