/*
 * Runs one tween from the full time to zero; a new count kills the old, so that two never write
 * the same text.
 */
using Spirehop.Engine.Tweening;
using Spirehop.Engine.UI;

namespace Spirehop.Game.GUI.Widgets;

/// <summary>A number and a fill that run down in game time.</summary>
public sealed class CountDownGroupVask : Component
{
    [Authored] private Image progressImage;
    [Authored] private Text timeText;

    private Tween? tween;

    public void CountDown(float time)
    {
        progressImage.FillAmount = 1f;
        tween?.Kill();
        tween = Tweens.Value(this, time, 0f, time, left =>
        {
            timeText.Value = ((int)left).ToText();
            // With 2.5 of 10 seconds left, the fill is 0.25; the test also avoids dividing by a
            // zero time.
            progressImage.FillAmount = left > 0f ? left / time : 0f;
        }).WithEase(Ease.Linear);
    }
}
