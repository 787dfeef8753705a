/*
 * Chooses at the start of each drag whether this view or the nearest scroll view above it gets the
 * movement, and keeps to that choice until the drag ends. Awake looks the outer view up once;
 * without one, every drag stays here.
 */
using Spirehop.Engine.UI;

namespace HoxExtension.GUI;

/// <summary>A scroll view inside another, which hands over the drags that go the outer one's way.</summary>
public sealed class NestedChildScrollRect : ScrollView
{
    private ScrollView? _parentScroll;
    private bool _draggingParent;

    public static ScrollView? GetScrollParent(Transform transform) =>
        transform.Parent?.SceneObject.GetInParents<ScrollView>();

    /// <summary>
    /// A one-way parent takes only drags that run mainly along its axis: with a horizontal parent,
    /// (8, 3) goes to it, while (3, 8) and the tie (5, 5) stay here. A parent that scrolls both
    /// ways or neither takes them all.
    /// </summary>
    public bool IsPotentialParentDrag(Vector2 delta) => _parentScroll switch
    {
        null => false,
        { Horizontal: true, Vertical: false } => MathF.Abs(delta.X) > MathF.Abs(delta.Y),
        { Horizontal: false, Vertical: true } => MathF.Abs(delta.X) < MathF.Abs(delta.Y),
        _ => true,
    };

    public override void OnInitializePotentialDrag(PointerEvent pointer)
    {
        // Both views are prepared, because the direction is not known until the drag begins.
        base.OnInitializePotentialDrag(pointer);
        _parentScroll?.OnInitializePotentialDrag(pointer);
    }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        _draggingParent = IsPotentialParentDrag(pointer.Delta);
        if (_draggingParent)
        {
            _parentScroll?.OnBeginDrag(pointer);
        }
        else
        {
            base.OnBeginDrag(pointer);
        }
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (_draggingParent)
        {
            _parentScroll?.OnDrag(pointer);
        }
        else
        {
            base.OnDrag(pointer);
        }
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        base.OnEndDrag(pointer);
        if (_draggingParent)
        {
            _draggingParent = false;
            _parentScroll?.OnEndDrag(pointer);
        }
    }

    protected override void Awake() => _parentScroll = GetScrollParent(Transform);
}
