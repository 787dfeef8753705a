/*
 * Compares the pointer with its last position at each Update and sends presses, drags, releases
 * and wheel turns to handlers found from the graphic hit. Press stores two targets that may
 * differ: one for down, up and click, the other for the drag events. Both stay fixed wherever the
 * pointer goes, until Release clears them or the start of a drag drops the first.
 */
using Spirehop.Engine.Hosting;
using Spirehop.Engine.Input;

namespace Spirehop.Engine.UI;

/// <summary>Turns the pointer into events, each for the nearest handler on or above the graphic hit.</summary>
public sealed class EventSystem
{
    private const float DragThresholdPixels = 6f;

    private readonly InputDevice input;
    private readonly UISystem ui;
    private Vector2 lastPosition;
    private Vector2 pressPosition;
    private SceneObject? pressed;
    private SceneObject? dragged;
    private bool isDragging;

    internal EventSystem(InputDevice input, UISystem ui) => (this.input, this.ui) = (input, ui);

    public static EventSystem Current => Runtime.Current.UI.Events;

    /// <summary>The control that the mouse is over.</summary>
    public Control? Hovered { get; private set; }

    /// <summary>The graphic that a press at a screen point would land on.</summary>
    public Graphic? Raycast(Vector2 screenPoint) => ui.Raycast(screenPoint);

    /// <summary>
    /// Answers for the mouse alone; any other finger id gives false without a raycast.
    /// </summary>
    public bool IsPointerOverUI(int fingerId) =>
        fingerId == Touches.MouseFingerId && Raycast(input.PointerPosition) is not null;

    internal void Update()
    {
        var position = input.PointerPosition;
        var pointer = new PointerEvent(position) { Delta = position - lastPosition, Wheel = input.Wheel };
        lastPosition = position;

        // A resting mouse is looked under only to see whether its control has been covered meanwhile.
        var hasMoved = pointer.Delta != Vector2.Zero;
        var hasActed = input.WasPointerPressed || input.WasPointerReleased || pointer.Wheel != Vector2.Zero;
        if (!hasMoved && !hasActed && Hovered is null)
        {
            return;
        }

        var hit = Raycast(position)?.SceneObject;
        // Nothing counts as hovered during a drag, so controls that the pointer crosses do not
        // light up.
        Hovered = isDragging ? null : hit?.GetInParents<Control>();
        if (input.WasPointerPressed)
        {
            Press(hit, pointer);
        }
        else if (hasMoved && dragged is not null)
        {
            Drag(pointer);
        }

        // Tested apart from the press, so that a press and release within one frame reach both
        // methods and can still make a click.
        if (input.WasPointerReleased)
        {
            Release(hit, pointer);
        }

        if (pointer.Wheel != Vector2.Zero)
        {
            Handlers.Send<IScrollHandler>(Handlers.Find<IScrollHandler>(hit), pointer, static (h, e) => h.OnScroll(e));
        }
    }

    private void Press(SceneObject? hit, PointerEvent pointer)
    {
        pressPosition = pointer.Position;
        // An object that takes only clicks is the fallback, so that Release has something to
        // compare with. A press handler further up is preferred to it.
        pressed = Handlers.Find<IPointerDownHandler>(hit) ?? Handlers.Find<IPointerClickHandler>(hit);
        dragged = Handlers.Find<IDragHandler>(hit);
        Handlers.Send<IPointerDownHandler>(pressed, pointer, static (h, e) => h.OnPointerDown(e));
        Handlers.Send<IPotentialDragHandler>(dragged, pointer, static (h, e) => h.OnInitializePotentialDrag(e));
    }

    private void Drag(PointerEvent pointer)
    {
        if (!isDragging)
        {
            var travel = pointer.Position - pressPosition;
            // After a press at (100, 100), a move to (103, 104) is a travel of 5 and sends
            // nothing; (106, 108) makes 10 and starts the drag.
            if (travel.Length() < DragThresholdPixels)
            {
                return;
            }

            isDragging = true;
            // The first events carry the whole way from the press, so a handler that adds up
            // deltas does not lag behind by the pixels spent under the threshold.
            pointer = pointer with { Delta = travel };
            Handlers.Send<IBeginDragHandler>(dragged, pointer, static (h, e) => h.OnBeginDrag(e));

            // A button in a list lets go, with no click, once the list is being dragged.
            if (pressed != dragged)
            {
                Handlers.Send<IPointerUpHandler>(pressed, pointer, static (h, e) => h.OnPointerUp(e));
                pressed = null;
            }
        }

        Handlers.Send<IDragHandler>(dragged, pointer, static (h, e) => h.OnDrag(e));
    }

    private void Release(SceneObject? hit, PointerEvent pointer)
    {
        // A click needs the release to find the same object as the press did. A press that a drag
        // has ended left null here, so it matches no handler under the pointer.
        var isClick = pressed == Handlers.Find<IPointerClickHandler>(hit);
        Handlers.Send<IPointerUpHandler>(pressed, pointer, static (h, e) => h.OnPointerUp(e));
        if (isClick)
        {
            Handlers.Send<IPointerClickHandler>(pressed, pointer, static (h, e) => h.OnPointerClick(e));
        }

        if (isDragging)
        {
            Handlers.Send<IEndDragHandler>(dragged, pointer, static (h, e) => h.OnEndDrag(e));
        }

        (pressed, dragged, isDragging) = (null, null, false);
    }
}
