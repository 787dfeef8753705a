namespace Spirehop.Engine.UI;

/// <summary>A component that needs its object to be a rectangle.</summary>
public abstract class UIComponent : Component, ISelfChecking
{
    public RectTransform RectTransform => (RectTransform)Transform;

    public virtual string? FindProblem() => Transform is UI.RectTransform ? null : "needs a RectTransform";
}
