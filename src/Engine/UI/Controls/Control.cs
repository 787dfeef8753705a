namespace Spirehop.Engine.UI;

/// <summary>Something that the pointer works: it can be hovered, held and switched off.</summary>
public abstract class Control : UIComponent, IPointerDownHandler, IPointerUpHandler
{
    [Authored] private Graphic? targetGraphic;
    [Authored] private Color hoverTint = new(0.93f, 0.93f, 0.96f);
    [Authored] private Color pressedTint = new(0.8f, 0.8f, 0.86f);
    [Authored] private Color disabledTint = new(0.6f, 0.6f, 0.66f, 0.75f);

    private bool isHeld;

    [Authored]
    public bool Interactable { get; set; } = true;

    [Authored]
    public Transition Transition { get; set; }

    /// <summary>The control's face: the graphic on its own object unless another is named.</summary>
    public Graphic? TargetGraphic => targetGraphic ?? SceneObject.Get<Graphic>();

    /// <summary>Interactable, and in no group that is not.</summary>
    public bool IsInteractable
    {
        get
        {
            for (var node = Transform; node is not null; node = node.Parent)
            {
                if (node.SceneObject.Get<CanvasGroup>() is { Enabled: true, Interactable: false })
                {
                    return false;
                }
            }

            return Interactable;
        }
    }

    /// <summary>A group that is off does not grey its controls: screens are off while they slide in.</summary>
    public Color Tint => this switch
    {
        { Transition: Transition.None } => Color.White,
        { Interactable: false } => disabledTint,
        { isHeld: true } => pressedTint,
        _ => EventSystem.Current.Hovered == this ? hoverTint : Color.White,
    };

    public virtual void OnPointerDown(PointerEvent pointer) => isHeld = IsInteractable;

    public virtual void OnPointerUp(PointerEvent pointer) => isHeld = false;

    protected override void OnDisable() => isHeld = false;
}
