/*
 * Registers handlers on the event trigger in Start and passes each event to the view for the
 * current direction. OnBeginDrag sets that direction from the first movement; the later events of
 * the drag only read it. Horizontal drags also go to the snapping pages, which choose the page to
 * rest on. The views are read at each event, so a setter takes effect from the next one.
 */
using Spirehop.Engine.UI;

namespace HoxExtension.GUI;

/// <summary>Sends the drags of its object's event trigger to one of two views, by how they begin.</summary>
public sealed class PropogateDrag : Component
{
    [Authored] private ScrollView? horizontalScrollView;
    [Authored] private ScrollSnapRect? scrollSnapRect;
    [Authored] private ScrollView? verticalScrollView;

    /// <summary>
    /// Changes only when a drag begins, so events between drags go by the direction of the last
    /// one, and by vertical before the first.
    /// </summary>
    private bool isDragHorizontal;

    private ScrollView? View => isDragHorizontal ? horizontalScrollView : verticalScrollView;

    private ScrollSnapRect? Snap => isDragHorizontal ? scrollSnapRect : null;

    public void SetVerticalScroll(ScrollView? view) => verticalScrollView = view;

    public void SetHorizontalScroll(ScrollView? view) => horizontalScrollView = view;

    protected override void Start()
    {
        var trigger = SceneObject.Require<EventTrigger>();
        trigger.Add(PointerEventKind.BeginDrag, OnBeginDrag);
        trigger.Add(PointerEventKind.Drag, OnDrag);
        trigger.Add(PointerEventKind.EndDrag, OnEndDrag);
        trigger.Add(PointerEventKind.InitializePotentialDrag, OnInitializePotentialDrag);
        trigger.Add(PointerEventKind.Scroll, OnScroll);
        trigger.Add(PointerEventKind.PointerDown, OnPointerDown);
    }

    private void OnBeginDrag(PointerEvent pointer)
    {
        // Decided before Snap and View are read, since both depend on it. A movement of (6, 2) is
        // horizontal; a tie such as (4, 4) is vertical.
        isDragHorizontal = MathF.Abs(pointer.Delta.X) > MathF.Abs(pointer.Delta.Y);
        Snap?.OnBeginDrag(pointer);
        View?.OnBeginDrag(pointer);
    }

    private void OnDrag(PointerEvent pointer)
    {
        Snap?.OnDrag(pointer);
        View?.OnDrag(pointer);
    }

    private void OnEndDrag(PointerEvent pointer)
    {
        Snap?.OnEndDrag(pointer);
        View?.OnEndDrag(pointer);
    }

    private void OnInitializePotentialDrag(PointerEvent pointer) => View?.OnInitializePotentialDrag(pointer);

    private void OnScroll(PointerEvent pointer) => View?.OnScroll(pointer);

    private void OnPointerDown(PointerEvent pointer)
    {
        if (!isDragHorizontal)
        {
            verticalScrollView?.OnScroll(pointer);
        }
    }
}
