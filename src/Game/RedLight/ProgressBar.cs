using Spirehop.Engine.Tweening;
using Spirehop.Engine.UI;

namespace Spirehop.Game.RedLight;

/// <summary>A bar that fills evenly over a given time.</summary>
public sealed class ProgressBar : Component
{
    [Authored] private Image bar;
    private Tween? filling;

    public float Amount => bar.FillAmount;

    public void Fill(float time)
    {
        filling?.Kill();
        bar.FillAmount = 0f;
        filling = bar.TweenFill(1f, time).WithEase(Ease.Linear);
    }
}
