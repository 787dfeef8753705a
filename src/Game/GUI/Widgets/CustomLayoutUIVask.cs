using Spirehop.Game.Managers;

namespace Spirehop.Game.GUI.Widgets;

/// <summary>Puts an element on its own side of the screen, or on the other when the layout is swapped.</summary>
public sealed class CustomLayoutUIVask : Component
{
    [Authored] private Transform leftAnchor;
    [Authored] private Transform rightAnchor;
    [Authored] private bool isRootLeft;

    protected override void Start()
    {
        Transform.SetParent(AppRemoteDatasVask.Ins.SwapPlayLayout == isRootLeft ? rightAnchor : leftAnchor);
        Transform.LocalPosition = Vector3.Zero;
    }
}
