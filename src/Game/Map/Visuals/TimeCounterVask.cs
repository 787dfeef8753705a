using Spirehop.Engine.Tweening;
using Spirehop.Engine.UI;

namespace Spirehop.Game.Map.Visuals;

/// <summary>A countdown in the world: whole seconds, a fill that drains, and a warning colour near the end.</summary>
public sealed class TimeCounterVask : Component
{
    private const float WarningSeconds = 3;

    [Authored] private WorldText text;
    [Authored] private Color warningColor;
    [Authored] private Image progressImage;
    private Tween? tween;
    private int? shownSeconds;

    /// <summary>Counts down in game time. It replaces a running countdown, which then never finishes.</summary>
    public void CountDown(float time, Action? finish)
    {
        SceneObject.SetActive(true);
        tween?.Kill();
        Show(time, time);
        tween = Tweens.Value(this, time, 0, time, left => Show(left, time)).WithEase(Ease.Linear).OnComplete(() =>
        {
            SceneObject.SetActive(false);
            finish?.Invoke();
        });
    }

    public void StopCountDown()
    {
        tween?.Kill();
        SceneObject.SetActive(false);
    }

    private void Show(float left, float time)
    {
        var seconds = (int)MathF.Ceiling(left);
        if (seconds != shownSeconds)
        {
            shownSeconds = seconds;
            text.Value = seconds.ToText();
        }

        text.Color = left > WarningSeconds ? Color.White : warningColor;
        progressImage.FillAmount = time > 0 ? left / time : 0;
    }
}
