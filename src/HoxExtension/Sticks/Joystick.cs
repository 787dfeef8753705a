using Spirehop.Engine.Graphics;
using Spirehop.Engine.UI;

namespace HoxExtension.Sticks;

/// <summary>A ring and a handle that turn a drag into a vector within the unit circle.</summary>
public class Joystick : UIComponent, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    private const float HalfSectorDegrees = 22.5f;
    private const float HandleReturnSeconds = 0.5f;

    [Authored] protected RectTransform background;

    [Authored] private bool autoSetUp = true;
    [Authored] private float handleRange = 1f;
    [Authored] private float deadZone;
    [Authored] private AxisOptions axisOptions;
    [Authored] private bool snapX;
    [Authored] private bool snapY;
    [Authored] private RectTransform handle;

    private RectTransform baseRect;
    private Canvas? canvas;
    private Camera? cam;
    private Vector2 input;

    public event Action? OnPointerUpCallBack;

    public event Action? OnDragCallBack;

    public event Action? OnPointerDownCallBack;

    public float Horizontal => snapX ? SnapFloat(input.X, AxisOptions.Horizontal) : input.X;

    public float Vertical => snapY ? SnapFloat(input.Y, AxisOptions.Vertical) : input.Y;

    public Vector2 Direction => new(Horizontal, Vertical);

    /// <summary>How far the handle travels, in radii of the ring.</summary>
    public float HandleRange { get => handleRange; set => handleRange = MathF.Abs(value); }

    /// <summary>An input no longer than this counts as none.</summary>
    public float DeadZone { get => deadZone; set => deadZone = MathF.Abs(value); }

    public AxisOptions AxisOptions { get => axisOptions; set => axisOptions = value; }

    public bool SnapX { get => snapX; set => snapX = value; }

    public bool SnapY { get => snapY; set => snapY = value; }

    public virtual void SetUp()
    {
        (HandleRange, DeadZone) = (handleRange, deadZone);
        baseRect = RectTransform;
        canvas = SceneObject.GetInParents<Canvas>();
        if (canvas is null)
        {
            Log.Error("The Joystick is not placed inside a canvas");
        }

        background.Pivot = handle.AnchorMin = handle.AnchorMax = handle.Pivot = new Vector2(0.5f);
        handle.AnchoredPosition = Vector2.Zero;
    }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        OnDrag(pointer);
        OnPointerDownCallBack?.Invoke();
    }

    public void OnDrag(PointerEvent pointer)
    {
        OnDragCallBack?.Invoke();
        if (canvas is null)
        {
            return;
        }

        cam = canvas.EventCamera;
        var radius = background.Size / 2f;
        input = (pointer.Position - background.Position.AsVector2()) / (radius * canvas.ScaleFactor);
        input = axisOptions switch
        {
            AxisOptions.Horizontal => input with { Y = 0f },
            AxisOptions.Vertical => input with { X = 0f },
            _ => input,
        };
        HandleInput(input.Length(), input.Normalized(), radius, cam);
        handle.AnchoredPosition = input * radius * handleRange;
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        OnPointerUpCallBack?.Invoke();
        input = Vector2.Zero;
        handle.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>Eases the handle back to the middle. The input stays as it is.</summary>
    public void ResetHandle() => handle.TweenAnchoredPosition(Vector2.Zero, HandleReturnSeconds);

    /// <summary>Rounds a reading to -1, 0 or 1, so that a free stick points in one of eight directions.</summary>
    public float SnapFloat(float value, AxisOptions snapAxis)
    {
        if (value == 0f || axisOptions != AxisOptions.Both)
        {
            return MathF.Sign(value);
        }

        var fromUp = MathF.Abs(MathF.Atan2(input.X, input.Y)) * Scalar.ToDegrees;
        return snapAxis switch
        {
            AxisOptions.Horizontal when fromUp is < HalfSectorDegrees or > 180f - HalfSectorDegrees => 0f,
            AxisOptions.Vertical when MathF.Abs(fromUp - 90f) < HalfSectorDegrees => 0f,
            AxisOptions.Both => value,
            _ => MathF.Sign(value),
        };
    }

    /// <summary>The anchored position that puts the ring at a point of the screen.</summary>
    public Vector2 ScreenPointToAnchoredPosition(Vector2 screenPoint) => canvas is null
        ? Vector2.Zero
        : baseRect.FromScreen(screenPoint) + (baseRect.Pivot - background.AnchorMax) * baseRect.Size;

    protected virtual void HandleInput(float magnitude, Vector2 normalised, Vector2 radius, Camera? cam)
    {
        if (magnitude <= deadZone)
        {
            input = Vector2.Zero;
        }
        else if (magnitude > 1f)
        {
            input = normalised;
        }
    }

    protected override void Awake()
    {
        // A stick that opts out waits for a touch area to adopt it.
        if (autoSetUp)
        {
            SetUp();
        }
    }
}
