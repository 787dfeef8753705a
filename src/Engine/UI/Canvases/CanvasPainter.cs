/*
 * Walks a transform tree depth first and has the enabled graphics of each node draw into one list.
 * Tint goes down by value, so a group or control colours its own object and what lies below it,
 * but not its siblings. Matrix and clip are state of the list instead, so each node sets its own
 * matrix before it draws and pops its clip after its children.
 */
using Spirehop.Engine.Drawing;

namespace Spirehop.Engine.UI;

/// <summary>Draws a tree of graphics, parents under their children.</summary>
internal static class CanvasPainter
{
    /// <param name="after">Applied to the whole tree after its own transforms.</param>
    public static void Paint(DrawList list, Transform node, in Matrix4x4 after, Color tint)
    {
        var sceneObject = node.SceneObject;
        if (sceneObject.Get<CanvasGroup>() is { Enabled: true } group)
        {
            tint = tint.WithAlpha(tint.A * group.Alpha);
        }

        if (sceneObject.Get<Control>() is { Enabled: true } control)
        {
            tint *= control.Tint;
        }

        // Returning before the clip is pushed keeps pushes and pops paired.
        if (tint.A <= 0f)
        {
            return;
        }

        list.Matrix = node.LocalToWorld * after;
        var mask = sceneObject.Get<Mask>() is { Enabled: true } found ? found : null;
        if (mask is not null)
        {
            list.PushClip(mask.RectTransform.Rect);
        }

        for (var i = 0; i < sceneObject.Components.Count; i++)
        {
            if (sceneObject.Components[i] is Graphic { Enabled: true, Color.A: > 0f } graphic)
            {
                graphic.Draw(list, tint);
            }
        }

        foreach (var child in node.ChildList)
        {
            if (UISystem.SharesLayerWithParent(child))
            {
                Paint(list, child, after, tint);
            }
        }

        if (mask is not null)
        {
            list.PopClip();
        }
    }
}
