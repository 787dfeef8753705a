namespace Spirehop.Engine.UI;

/// <summary>The events that an <see cref="EventTrigger"/> passes on.</summary>
public enum PointerEventKind
{
    PointerDown,
    PointerUp,
    InitializePotentialDrag,
    BeginDrag,
    Drag,
    EndDrag,
    Scroll,
}
