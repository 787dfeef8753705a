namespace Spirehop.Engine.UI;

/// <summary>A value between two bounds that is set by pressing or dragging along a horizontal track.</summary>
public sealed class Slider : Control, IDragHandler
{
    // Their right anchors follow the value, so the track is the parent of either, less its inset.
    [Authored] private RectTransform? fill;
    [Authored] private RectTransform? handle;

    [Authored] private float min;
    [Authored] private float max = 1f;
    [Authored] private float value;

    public event Action<float>? ValueChanged;

    public float Value
    {
        get => Math.Clamp(value, min, max);
        set
        {
            var before = Value;
            this.value = value;
            if (Value != before)
            {
                Show();
                ValueChanged?.Invoke(Value);
            }
        }
    }

    public override string? FindProblem() => max > min ? base.FindProblem() : "needs a max above its min";

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var (space, track) = (handle ?? fill) is { Parent: RectTransform parent } part
            ? (parent, part.AnchorArea)
            : (RectTransform, RectTransform.Rect);
        if (IsInteractable && track.Width > 0f)
        {
            Value = Scalar.Lerp(min, max, (space.FromScreen(pointer.Position).X - track.X) / track.Width);
        }
    }

    protected override void OnEnable() => Show();

    private void Show()
    {
        var share = (Value - min) / (max - min);
        fill?.AnchorMax = fill.AnchorMax with { X = share };
        handle?.AnchorMin = handle.AnchorMin with { X = share };
        handle?.AnchorMax = handle.AnchorMax with { X = share };
    }
}
