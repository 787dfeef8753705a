using HoxExtension.Audio;
using Spirehop.Engine.UI;

namespace HoxExtension.GUI;

/// <summary>A button that shrinks while it is held, and sounds when it is clicked.</summary>
public class ButtonScale : Button
{
    [Authored] private bool muteClickSound;
    [Authored] private float zoomInScale = 0.9f;

    // The share of the way that is gone in each frame.
    [Authored] private float zoomSpeed = 0.5f;

    /// <summary>Raised with the button's name on every click, also when the button is not interactable.</summary>
    public static event Action<string>? OnClickButtonCallback;

    public event Action? OnPointerDownCallback;

    public bool isPressed { get; private set; }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (IsInteractable)
        {
            OnPointerDownCallback?.Invoke();
            isPressed = true;
        }
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        isPressed = false;
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        base.OnPointerClick(pointer);
        OnClickButtonCallback?.Invoke(SceneObject.Name);
        if (!muteClickSound && AudioManager.Exists)
        {
            AudioManager.Ins.PlayButtonClickSFX();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        isPressed = false;
    }

    protected override void LateUpdate()
    {
        var scaled = Transition == Transition.ColorTint && TargetGraphic is { } face ? face.Transform : Transform;
        scaled.LocalScale = Vectors.Lerp(scaled.LocalScale, new Vector3(isPressed ? zoomInScale : 1f), zoomSpeed);
    }
}
