using Spirehop.Engine.Input;
using Spirehop.Engine.UI;

namespace HoxExtension.GUI;

/// <summary>A development shortcut: with U held, 1 hides the canvas group on its object and 2 shows it.</summary>
public sealed class ToggleAlphaGroup : Component
{
    private CanvasGroup canvasGroup;

    protected override void Start() => canvasGroup = SceneObject.Require<CanvasGroup>();

    protected override void Update()
    {
        if (Keyboard.WasChordPressed(Key.U, Key.Digit1))
        {
            canvasGroup.Alpha = 0f;
        }

        if (Keyboard.WasChordPressed(Key.U, Key.Digit2))
        {
            canvasGroup.Alpha = 1f;
        }
    }
}
