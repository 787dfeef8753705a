using Spirehop.Engine.Drawing;
using Spirehop.Engine.Graphics;
using Spirehop.Engine.UI;

namespace HoxExtension;

/// <summary>Shortcuts for what is on a canvas.</summary>
public static class CanvasUIExtension
{
    /// <summary>Shows a sprite at its native size.</summary>
    public static void SetSprite(this Image image, Sprite? sprite)
    {
        image.Sprite = sprite;
        image.SetNativeSize();
    }

    public static void SetAlpha(this Graphic graphic, float alpha) => graphic.Color = graphic.Color.WithAlpha(alpha);

    public static void SetAlpha(this SpriteRenderer spriteRenderer, float alpha) =>
        spriteRenderer.Color = spriteRenderer.Color.WithAlpha(alpha);

    /// <summary>Moves the pivot while an unturned, unscaled rectangle stays where it is.</summary>
    public static void SetPivot(this RectTransform? rectTransform, Vector2 pivot)
    {
        if (rectTransform is null)
        {
            return;
        }

        var shift = rectTransform.Size * (pivot - rectTransform.Pivot);
        var position = rectTransform.LocalPosition + new Vector3(shift, 0f);
        rectTransform.Pivot = pivot;
        rectTransform.LocalPosition = position;
    }

    /// <summary>Where on a canvas, from its middle, a camera sees a point of the world.</summary>
    public static Vector2 ConvertToCanvasAnchorPos(
        this Vector3 worldPosition, Camera camera, RectTransform canvasRect) =>
        (camera.WorldToViewportPoint(worldPosition).AsVector2() - new Vector2(0.5f)) * canvasRect.Size;
}
