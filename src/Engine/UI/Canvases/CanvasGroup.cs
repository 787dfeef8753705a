namespace Spirehop.Engine.UI;

/// <summary>Fades or switches off everything on its object and below it.</summary>
[Authored]
public sealed class CanvasGroup : Component
{
    public float Alpha
    {
        get;
        set => field = Scalar.Clamp01(value);
    } = 1f;

    /// <summary>When false the controls do nothing, though they still cover what lies under them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false the pointer goes through.</summary>
    public bool BlocksRaycasts { get; set; } = true;
}
