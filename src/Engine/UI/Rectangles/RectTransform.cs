using Spirehop.Engine.Graphics;

namespace Spirehop.Engine.UI;

/// <summary>
/// A rectangle held to its parent's by anchors, y up. An anchor such as the top left also lines the rectangle's own top
/// left up with it, while the rectangle still turns and scales about its middle. A pivot, when given, is both points.
/// On an overlay canvas, world space is the screen's pixels.
/// </summary>
public sealed class RectTransform : Transform
{
    private static readonly Vector2 Middle = new(0.5f);

    [Authored] private Anchor anchor;
    [Authored] private Vector2? anchorMin;
    [Authored] private Vector2? anchorMax;
    [Authored] private Vector2? pivot;
    [Authored] private Vector2 position;
    [Authored] private Vector2 size;

    // Shrinks the parent's rectangle as the anchors see it.
    [Authored] private Insets inset;

    private Placement? placed;

    /// <summary>The size changed, or a child came, went, was shown, hidden or resized.</summary>
    internal event Action? LayoutChanged;

    public Vector2 AnchorMin
    {
        get => anchorMin ?? anchor.Span().Min;
        set => Change(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax ?? anchor.Span().Max;
        set => Change(ref anchorMax, value);
    }

    /// <summary>Where in the rectangle its origin lies, as shares of its size.</summary>
    public Vector2 Pivot
    {
        get => pivot ?? Middle;
        set => Change(ref pivot, value);
    }

    /// <summary>How far the rectangle is from where its anchors would put it.</summary>
    public Vector2 AnchoredPosition
    {
        get => placed is { } last && last.Local != LocalPoint ? LocalPoint - last.Origin : position;
        set
        {
            position = value;
            Place();
        }
    }

    /// <summary>The size beyond the span of the anchors: all of it, unless the rectangle stretches.</summary>
    public Vector2 SizeDelta
    {
        get => size;
        set => Change(ref size, value);
    }

    public Vector2 Size
    {
        get => Stretched + size;
        set => SizeDelta = value - Stretched;
    }

    /// <summary>The rectangle in its own space.</summary>
    public Rect Rect
    {
        get
        {
            var whole = Size;
            return new Rect(-Pivot * whole, whole);
        }
    }

    /// <summary>The upright rectangle that it covers in its parent's space, were it not turned or scaled.</summary>
    public Rect RectInParent => new(LocalPoint + Rect.Min, Size);

    /// <summary>What the anchors are shares of, in the parent's space.</summary>
    public Rect AnchorArea => Parent is RectTransform parent ? inset.Shrink(parent.Rect) : default;

    /// <summary>From the lower left anchor to the lower left corner.</summary>
    public Vector2 OffsetMin => RectInParent.Min - (AnchorArea.Min + AnchorArea.Size * AnchorMin);

    /// <summary>The upright box around it on an overlay canvas, in pixels.</summary>
    public Rect ScreenRect
    {
        get
        {
            var rect = Rect;
            var half = Vector2.Abs(ToScreen(rect.Max) - ToScreen(rect.Center));
            half = Vector2.Max(half, Vector2.Abs(ToScreen(new Vector2(rect.Max.X, rect.Y)) - ToScreen(rect.Center)));
            return new Rect(ToScreen(rect.Center) - half, half * 2f);
        }
    }

    private Vector2 LocalPoint => LocalPosition.AsVector2();

    private Vector2 Stretched => AnchorMin == AnchorMax ? Vector2.Zero : AnchorArea.Size * (AnchorMax - AnchorMin);

    public Vector2 ToScreen(Vector2 localPoint) => TransformPoint(new Vector3(localPoint, 0f)).AsVector2();

    public Vector2 FromScreen(Vector2 screenPoint) => InverseTransformPoint(new Vector3(screenPoint, 0f)).AsVector2();

    /// <summary>
    /// Where in its own space a rectangle that stands in the world is met by the camera's line of sight through a
    /// pixel. False when that line runs along the rectangle's plane or meets it behind the camera.
    /// </summary>
    public bool TryFromScreen(Vector2 screenPoint, Camera camera, out Vector2 localPoint)
    {
        // Two points on the line of sight, a unit of depth apart, serve a perspective and an orthographic camera alike.
        var near = camera.ScreenToWorldPoint(screenPoint, 1f);
        var direction = camera.ScreenToWorldPoint(screenPoint, 2f) - near;
        var normal = Rotation.Rotate(Vector3.UnitZ);
        var along = Vector3.Dot(direction, normal);
        var steps = along == 0f ? float.NegativeInfinity : Vector3.Dot(Position - near, normal) / along;

        // The camera itself stands a unit of depth before the near point.
        var seen = steps >= -1f;
        localPoint = seen ? InverseTransformPoint(near + direction * steps).AsVector2() : Vector2.Zero;
        return seen;
    }

    public bool ContainsScreenPoint(Vector2 screenPoint) =>
        WorldScale is { X: not 0f, Y: not 0f } && Rect.Contains(FromScreen(screenPoint));

    /// <summary>Covers the parent exactly.</summary>
    public void Stretch()
    {
        (anchor, anchorMin, anchorMax, inset, size) = (Anchor.Stretch, null, null, default, Vector2.Zero);
        AnchoredPosition = Vector2.Zero;
        Reshape();
    }

    internal override void OnEnteredScene()
    {
        if (Parent is RectTransform)
        {
            Place();
        }
    }

    protected override void OnEnable() => TellParent();

    protected override void OnDisable() => TellParent();

    protected override void OnChildrenChanged() => LayoutChanged?.Invoke();

    protected override void OnParentChanged(bool keptWorldPose)
    {
        if (keptWorldPose)
        {
            placed = new Placement(FindOrigin(), LocalPoint);
            position = LocalPoint - placed.Value.Origin;
        }

        Reshape();
    }

    private void Change<T>(ref T part, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(part, value))
        {
            part = value;
            Reshape();
        }
    }

    private void Reshape()
    {
        if (!SceneObject.IsInScene)
        {
            return;
        }

        // With no rectangle above it, it is placed like any other object.
        if (Parent is RectTransform)
        {
            AnchoredPosition = AnchoredPosition;
        }

        foreach (var child in ChildList)
        {
            (child as RectTransform)?.Reshape();
        }

        LayoutChanged?.Invoke();
        TellParent();
    }

    private void Place()
    {
        if (SceneObject.IsInScene)
        {
            var origin = FindOrigin();
            LocalPosition = new Vector3(origin + position, LocalPosition.Z);
            placed = new Placement(origin, LocalPoint);
        }
    }

    // The local position at an anchored position of zero.
    private Vector2 FindOrigin()
    {
        var area = AnchorArea;
        var lineUp = pivot ?? anchor.Point();
        return area.Min + area.Size * Vector2.Lerp(AnchorMin, AnchorMax, lineUp) + (Pivot - lineUp) * Size;
    }

    private void TellParent() => (Parent as RectTransform)?.LayoutChanged?.Invoke();

    /// <summary>Kept to notice that the rectangle was moved as a plain transform, by a tween for one.</summary>
    private readonly record struct Placement(Vector2 Origin, Vector2 Local);
}
