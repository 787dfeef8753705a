/*
 * Raises its event on a pointer click, provided that the control and the enabled groups around it
 * are interactable at that moment.
 */
namespace Spirehop.Engine.UI;

/// <summary>A control that is clicked.</summary>
public class Button : Control, IPointerClickHandler
{
    [Authored] private Action? clicked;

    public event Action? Clicked
    {
        add => clicked += value;
        remove => clicked -= value;
    }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
        {
            clicked?.Invoke();
        }
    }
}
