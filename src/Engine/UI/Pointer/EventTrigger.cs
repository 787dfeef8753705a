/*
 * Keeps one combined delegate for each kind of event; the handler methods pass their event to
 * Raise, which calls the listeners in the order they were added. A kind without listeners is
 * passed over. The class implements these handler interfaces whatever was added, so a type test
 * finds it even for a kind that no one listens to.
 */
namespace Spirehop.Engine.UI;

/// <summary>Takes the pointer events of its object and hands them to whoever has asked for them.</summary>
public sealed class EventTrigger : Component, IPointerDownHandler, IPointerUpHandler, IPotentialDragHandler,
    IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private readonly Dictionary<PointerEventKind, Action<PointerEvent>> entries = [];

    /// <summary>
    /// A new kind yields null, and null plus a listener is that listener. Adding the same one twice
    /// makes it run twice.
    /// </summary>
    public void Add(PointerEventKind kind, Action<PointerEvent> listener) =>
        entries[kind] = entries.GetValueOrDefault(kind) + listener;

    public void OnPointerDown(PointerEvent pointer) => Raise(PointerEventKind.PointerDown, pointer);

    public void OnPointerUp(PointerEvent pointer) => Raise(PointerEventKind.PointerUp, pointer);

    public void OnInitializePotentialDrag(PointerEvent pointer) =>
        Raise(PointerEventKind.InitializePotentialDrag, pointer);

    public void OnBeginDrag(PointerEvent pointer) => Raise(PointerEventKind.BeginDrag, pointer);

    public void OnDrag(PointerEvent pointer) => Raise(PointerEventKind.Drag, pointer);

    public void OnEndDrag(PointerEvent pointer) => Raise(PointerEventKind.EndDrag, pointer);

    public void OnScroll(PointerEvent pointer) => Raise(PointerEventKind.Scroll, pointer);

    private void Raise(PointerEventKind kind, PointerEvent pointer) => entries.GetValueOrDefault(kind)?.Invoke(pointer);
}
