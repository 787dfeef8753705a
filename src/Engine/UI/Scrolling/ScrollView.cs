namespace Spirehop.Engine.UI;

/// <summary>
/// Moves its content within the content's parent, by drag and wheel. The content glides on when it is let go, and
/// springs back from beyond its ends. It runs on real time.
/// </summary>
public class ScrollView : UIComponent, IPotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler,
    IScrollHandler
{
    private const float GlideFriction = 4f;
    private const float SpringRate = 14f;
    private const float VelocitySmoothing = 20f;
    private const float OverdragShare = 0.35f;
    private const float RestingSpeed = 2f;
    private const float RestingDistance = 0.1f;

    [Authored] private float wheelStep = 70f;
    [Authored] private bool inertia = true;

    private bool isDragging;
    private Vector2 grabOffset;
    private Vector2 lastPosition;

    /// <summary>Raised late in each frame in which the content has moved.</summary>
    public event Action? Scrolled;

    [Authored]
    public RectTransform Content { get; init; }

    [Authored]
    public bool Horizontal { get; set; }

    [Authored]
    public bool Vertical { get; set; }

    /// <summary>Of the content, in canvas units a second.</summary>
    public Vector2 Velocity { get; set; }

    public RectTransform Viewport => (RectTransform)Content.Parent!;

    private Vector2 Axes => new(Horizontal ? 1f : 0f, Vertical ? 1f : 0f);

    public override string? FindProblem() =>
        Content.Parent is RectTransform ? base.FindProblem() : "needs its content inside a rectangle";

    public virtual void OnInitializePotentialDrag(PointerEvent pointer) => Velocity = Vector2.Zero;

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        isDragging = true;
        grabOffset = Content.AnchoredPosition - Viewport.FromScreen(pointer.Position - pointer.Delta);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (isDragging)
        {
            var wanted = Viewport.FromScreen(pointer.Position) + grabOffset;
            Content.AnchoredPosition += (wanted - Content.AnchoredPosition) * Axes;
            Content.AnchoredPosition += WayBack() * (1f - OverdragShare);
        }
    }

    public virtual void OnEndDrag(PointerEvent pointer) => isDragging = false;

    public virtual void OnScroll(PointerEvent pointer)
    {
        // Most wheels turn only one way, which must do for a sideways view too.
        var notches = Vertical ? pointer.Wheel * new Vector2(1f, -1f) : new Vector2(pointer.Wheel.X + pointer.Wheel.Y);
        Velocity = Vector2.Zero;
        Content.AnchoredPosition += notches * Axes * wheelStep;
        Content.AnchoredPosition += WayBack();
    }

    protected override void OnDisable() => (isDragging, Velocity) = (false, Vector2.Zero);

    protected override void LateUpdate()
    {
        var seconds = Time.RealDelta;
        if (!isDragging)
        {
            Glide(seconds);
        }
        else if (inertia && seconds > 0f)
        {
            var latest = (Content.AnchoredPosition - lastPosition) / seconds;
            Velocity = Vector2.Lerp(latest, Velocity, MathF.Exp(-VelocitySmoothing * seconds));
        }

        if (Content.AnchoredPosition != lastPosition)
        {
            lastPosition = Content.AnchoredPosition;
            Scrolled?.Invoke();
        }
    }

    private void Glide(float seconds)
    {
        var back = WayBack();
        var friction = back == Vector2.Zero ? GlideFriction : SpringRate * 2f;
        Velocity = Velocity.Length() < RestingSpeed ? Vector2.Zero : Velocity * MathF.Exp(-friction * seconds);
        var spring = back.Length() < RestingDistance ? 1f : 1f - MathF.Exp(-SpringRate * seconds);
        Content.AnchoredPosition += Velocity * seconds + back * spring;
    }

    // The move that brings the content back within its ends. Content smaller than the view rests at the top left.
    private Vector2 WayBack()
    {
        var (view, content) = (Viewport.Rect, Content.RectInParent);
        var (toMin, toMax) = (view.Min - content.Min, view.Max - content.Max);
        return Axes * new Vector2(
            MathF.Min(MathF.Max(0f, toMax.X), toMin.X),
            MathF.Max(MathF.Min(0f, toMin.Y), toMax.Y));
    }
}
