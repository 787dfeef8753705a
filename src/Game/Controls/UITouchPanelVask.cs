/*
 * Follows one finger and reports its movement through OnChangeInput. OnPointerDown notes the
 * finger and its position, Update sends the change since the last movement, and OnEndInput stops
 * the drag on release, on a focus or pause change, or shortly after disabling.
 */
using HoxExtension;
using Spirehop.Engine.Tweening;
using Spirehop.Engine.UI;

namespace Spirehop.Game.Controls;

/// <summary>The area that is dragged on to turn the view.</summary>
[UpdateOrder(InputManagerVask.Order)]
public sealed class UITouchPanelVask : Component, IPointerDownHandler, IPointerUpHandler
{
    private const float ReleaseDelay = 0.1f;

    private bool isTouched;
    private Vector2 lastTouchPosition;
    private bool resetTouch;
    private int touchedFingerID;

    /// <summary>The finger moved by so many screen pixels.</summary>
    public static event Action<Vector2>? OnChangeInput;

    private Vector2 TouchPosition => GestureExtension.GetTouchByFingerID(touchedFingerID).Position;

    /// <summary>
    /// A second finger takes the drag over from the first, starting from its own position.
    /// </summary>
    public void OnPointerDown(PointerEvent pointer)
    {
        resetTouch = isTouched = true;
        touchedFingerID = pointer.PointerId;
        lastTouchPosition = TouchPosition;
    }

    public void OnPointerUp(PointerEvent pointer) => OnEndInput();

    public void OnEndInput() => isTouched = false;

    protected override void Update()
    {
        if (!isTouched || TouchPosition == lastTouchPosition)
        {
            return;
        }

        var delta = TouchPosition - lastTouchPosition;
        // Stored even when the movement is dropped: from 100 to 104 sends nothing, then 110 sends
        // 6, not 10.
        lastTouchPosition = TouchPosition;

        // The first movement is mostly the finger settling.
        if (resetTouch)
        {
            resetTouch = false;
        }
        else
        {
            OnChangeInput?.Invoke(delta);
        }
    }

    protected override void OnApplicationFocus(bool hasFocus) => OnEndInput();

    protected override void OnApplicationPause(bool isPaused) => OnEndInput();

    /// <summary>
    /// Unscaled, so that a stopped game clock does not hold up the release.
    /// </summary>
    protected override void OnDisable() => Tweens.After(ReleaseDelay, OnEndInput).Unscaled();
}
