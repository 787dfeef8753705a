using Spirehop.Engine.Drawing;
using Spirehop.Engine.Graphics;
using Spirehop.Engine.Hosting;

namespace Spirehop.Engine.UI;

/// <summary>The root of a layer of UI. A canvas inside another keeps its rectangle and only sorts on its own.</summary>
public sealed class Canvas : UIComponent, IWorldDrawable
{
    private const float WorldPixelsPerMetre = 128f;

    [Authored]
    public CanvasMode Mode { get; private set; }

    /// <summary>Higher lies on top. Among equals, the one shown last does.</summary>
    [Authored]
    public int SortOrder
    {
        get;
        set
        {
            field = value;
            if (IsActiveAndEnabled && Mode == CanvasMode.Overlay)
            {
                Runtime.Current.UI.Remove(this);
                Runtime.Current.UI.Add(this);
            }
        }
    }

    /// <summary>Whether a world canvas always turns to the camera.</summary>
    [Authored]
    public bool Billboard { get; private set; }

    /// <summary>The camera whose view this canvas belongs to, if that is not the main one.</summary>
    public Camera? WorldCamera { get; set; }

    /// <summary>The camera through which the canvas meets the screen; an overlay needs none.</summary>
    public Camera? EventCamera => Mode == CanvasMode.World ? WorldCamera : null;

    /// <summary>Pixels to a canvas unit.</summary>
    public float ScaleFactor => Transform.WorldScale.X;

    /// <summary>Brings all rectangles up to date now, ahead of the end of the frame.</summary>
    public static void LayOutAll() => Runtime.Current.UI.LayOut();

    void IWorldDrawable.Draw(DrawList list, in Matrix4x4 turn)
    {
        list.PixelsPerUnit = ScaleFactor * WorldPixelsPerMetre;
        CanvasPainter.Paint(list, Transform, turn, Color.White);
    }

    internal void FitDisplay()
    {
        // A minimised window has no size, and nothing could be worked back from a scale of zero.
        var display = Display.Size;
        if (Mode == CanvasMode.Overlay && Transform.Parent is not UI.RectTransform && display is { X: > 0f, Y: > 0f })
        {
            var scale = SceneObject.Get<CanvasScaler>()?.ScaleFor(display) ?? 1f;
            Transform.LocalScale = new Vector3(scale);
            RectTransform.SizeDelta = display / scale;
            Transform.Position = new Vector3(display * RectTransform.Pivot, 0f);
        }
    }

    protected override void Awake() => FitDisplay();

    protected override void OnEnable()
    {
        if (Mode == CanvasMode.World)
        {
            Runtime.Current.UI.World.Add(this);
            return;
        }

        FitDisplay();
        Runtime.Current.UI.Add(this);
    }

    protected override void OnDisable()
    {
        Runtime.Current.UI.World.Remove(this);
        Runtime.Current.UI.Remove(this);
    }
}
