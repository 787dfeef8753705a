using Spirehop.Engine.Hosting;
using Spirehop.Engine.UI;

namespace HoxExtension.GUI;

/// <summary>Keeps a full-screen rectangle within the part of the screen that nothing of the device covers.</summary>
public sealed class UpdateCanvasSafeSize : UIComponent
{
    private RectTransform Panel;
    private Rect LastSafeArea;

    public static Rect GetSafeArea() => Display.SafeArea;

    public void Refresh()
    {
        // A minimised window has no size to take shares of.
        if (GetSafeArea() != LastSafeArea && Display.Size is { X: > 0f, Y: > 0f })
        {
            ApplySafeArea(GetSafeArea());
        }
    }

    public void ApplySafeArea(Rect area)
    {
        LastSafeArea = area;
        Panel.AnchorMin = area.Min / Display.Size;
        Panel.AnchorMax = area.Max / Display.Size;
    }

    protected override void Awake()
    {
        Panel = RectTransform;
        Refresh();
    }

    protected override void Update() => Refresh();
}
