using Spirehop.Engine.Graphics;

namespace Spirehop.Engine.UI;

/// <summary>Decides where the graphics on its object and below it can be hit.</summary>
public interface IRaycastFilter
{
    /// <summary>False lets the pointer through at that point.</summary>
    bool IsRaycastLocationValid(Vector2 screenPoint, Camera? camera);
}
