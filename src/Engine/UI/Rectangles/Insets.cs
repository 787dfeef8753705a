namespace Spirehop.Engine.UI;

/// <summary>Room along four edges. Content writes one number, [x, y] or [left, top, right, bottom].</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom) : IAuthoredValue<Insets>
{
    /// <summary>The width and the height that the insets take together.</summary>
    public Vector2 Size => new(Left + Right, Top + Bottom);

    static Insets IAuthoredValue<Insets>.Read(ContentNode node) => ReadNumbers(node) switch
    {
        [var all] => new Insets(all, all, all, all),
        [var x, var y] => new Insets(x, y, x, y),
        [var left, var top, var right, var bottom] => new Insets(left, top, right, bottom),
        _ => throw node.Error("expected one number, [x, y] or [left, top, right, bottom]"),
    };

    public Rect Shrink(Rect rect) => new(rect.Min + new Vector2(Left, Bottom), rect.Size - Size);

    private static float[] ReadNumbers(ContentNode node) =>
        node.AsNumbers(node is ListNode list ? list.Items.Count : 1);
}
