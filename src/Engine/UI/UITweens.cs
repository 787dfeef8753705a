/*
 * Each extension wraps a property in a setter, and all but the typing one in a getter too, then
 * hands these to the tween engine with the target value and seconds.
 */
using Spirehop.Engine.Tweening;

namespace Spirehop.Engine.UI;

/// <summary>Tweens of what the UI shows.</summary>
public static class UITweens
{
    public static Tween TweenAlpha(this CanvasGroup group, float alpha, float seconds) =>
        Tweens.To(group, () => group.Alpha, alpha, seconds, value => group.Alpha = value);

    /// <summary>
    /// The setter rereads the colour and replaces only its alpha, so red, green and blue set
    /// meanwhile survive.
    /// </summary>
    public static Tween TweenAlpha(this Graphic graphic, float alpha, float seconds) => Tweens.To(
        graphic, () => graphic.Color.A, alpha, seconds, value => graphic.Color = graphic.Color.WithAlpha(value));

    public static Tween TweenColor(this Graphic graphic, Color color, float seconds) =>
        Tweens.To(graphic, () => graphic.Color, color, seconds, value => graphic.Color = value);

    /// <summary>
    /// The property clamps what it is given to 0 to 1, so a target of 1.5 shows as 1.
    /// </summary>
    public static Tween TweenFill(this Image image, float amount, float seconds) =>
        Tweens.To(image, () => image.FillAmount, amount, seconds, value => image.FillAmount = value);

    public static Tween TweenAnchoredPosition(this RectTransform rect, Vector2 position, float seconds) =>
        Tweens.To(rect, () => rect.AnchoredPosition, position, seconds, value => rect.AnchoredPosition = value);

    public static Tween TweenTyping(this Text text, string line, float seconds) =>
        Tweens.Typing(text, line, seconds, value => text.Value = value);
}
