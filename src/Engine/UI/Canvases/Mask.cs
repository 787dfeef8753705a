using Spirehop.Engine.Graphics;

namespace Spirehop.Engine.UI;

/// <summary>Cuts what is on its object and below it to its upright rectangle, for the eye and the pointer.</summary>
public sealed class Mask : UIComponent, IRaycastFilter
{
    public bool IsRaycastLocationValid(Vector2 screenPoint, Camera? camera) =>
        !Enabled || RectTransform.ContainsScreenPoint(screenPoint);
}
