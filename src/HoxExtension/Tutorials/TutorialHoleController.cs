using Spirehop.Engine.Graphics;
using Spirehop.Engine.UI;

namespace HoxExtension.Tutorials;

/// <summary>Lets the pointer through its own rectangle, however far the graphics below it reach.</summary>
public sealed class TutorialHoleController : Component, IRaycastFilter
{
    private RectTransform? m_RectTransform;

    /// <summary>The last point that was tested lay in the hole.</summary>
    public static bool IsInTutorialZone { get; private set; }

    public RectTransform rectTransform => m_RectTransform ??= SceneObject.Require<RectTransform>();

    public bool IsRaycastLocationValid(Vector2 screenPoint, Camera? camera)
    {
        IsInTutorialZone = IsActiveAndEnabled && rectTransform.ContainsScreenPoint(screenPoint);
        return !IsInTutorialZone;
    }
}
