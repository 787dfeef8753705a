using Spirehop.Engine.Hosting;
using Spirehop.Engine.UI;

namespace HoxExtension.GUI;

/// <summary>Has the scaler on its object keep the height on a screen wider than the design, else the width.</summary>
public sealed class AutoMatchCanvas : Component
{
    [Authored] private float defaultWidth = 720f;
    [Authored] private float defaultHeight = 1280f;

    protected override void Awake() => SceneObject.Require<CanvasScaler>().Match =
        Display.Width / Display.Height > defaultWidth / defaultHeight ? 1f : 0f;
}
