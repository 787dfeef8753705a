/*
 * Records presses in the manager's entry for ID, and updates one step before the manager so that a
 * held button is seen in the same frame.
 */
using HoxExtension.GUI;
using Spirehop.Engine.UI;

namespace Spirehop.Game.Controls;

/// <summary>An on-screen button that feeds the input manager's entry of its name.</summary>
[UpdateOrder(InputManagerVask.Order - 1)]
public sealed class InputButtonVask : ButtonScale
{
    [Authored] public string ID;

    private InputData? Entry => InputManagerVask.Exists ? InputManagerVask.Ins.GetInputData(ID) : null;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        Entry?.IsPressDown = true;
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        Entry?.IsPressUp = true;
    }

    /// <summary>
    /// Written every frame, because the manager's LateUpdate clears it.
    /// </summary>
    protected override void Update() => Entry?.IsPressing = isPressed;
}
