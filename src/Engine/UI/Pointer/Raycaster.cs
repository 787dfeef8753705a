/*
 * Canvases are tried from the end of the list back, and each tree depth first with later siblings
 * before earlier ones and children before their parent, so the search can stop at its first hit.
 */
namespace Spirehop.Engine.UI;

/// <summary>Finds the graphic under a point of the screen: the last one drawn that takes the pointer.</summary>
internal static class Raycaster
{
    public static Graphic? Cast(List<Canvas> backToFront, Vector2 point)
    {
        for (var i = backToFront.Count - 1; i >= 0; i--)
        {
            if (Cast(backToFront[i].Transform, point) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    private static Graphic? Cast(Transform node, Vector2 point)
    {
        Graphic? own = null;
        var components = node.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                // Returning here rules out the object's children as well as its own graphic, even
                // one already noted in the loop.
                case CanvasGroup { Enabled: true, BlocksRaycasts: false }:
                case IRaycastFilter filter when !filter.IsRaycastLocationValid(point, camera: null):
                    return null;
                case Graphic { Enabled: true, RaycastTarget: true } graphic:
                    own = graphic;
                    break;
            }
        }

        // Children are tried even when the point is outside this rectangle, so those that overflow
        // it can still be hit.
        for (var i = node.ChildList.Count - 1; i >= 0; i--)
        {
            if (UISystem.SharesLayerWithParent(node.ChildList[i]) && Cast(node.ChildList[i], point) is { } hit)
            {
                return hit;
            }
        }

        return own?.RectTransform.ContainsScreenPoint(point) == true ? own : null;
    }
}
