/*
 * Scales its object from the opposite state's size to the requested one, after a delay. One field
 * holds first the delay and then the scaling tween, so KillAnimation stops whichever is running.
 */
using Spirehop.Engine.Tweening;

namespace HoxExtension.Animation;

/// <summary>Grows and shrinks its object.</summary>
public sealed class GraphicScale : GraphicAnim<ScaleConfigs>
{
    private Tween? doingTween;

    public override void PlayAnimation(GraphicState state, Action? finish = null)
    {
        if (!mustWait)
        {
            // Reported before the object moves, so a GUIAnim counts this part as done at once; the
            // null passed below prevents a second report.
            finish?.Invoke();
        }

        ApplyConfigs(GetOpositeConfigs(state));
        KillAnimation();
        doingTween = Tweens.After(delayPlay, () => ScaleTo(GetConfigs(state), mustWait ? finish : null))
            .Unscaled().DiesWith(this);
    }

    public override void KillAnimation() => doingTween?.Kill();

    protected override void ApplyConfigs(ScaleConfigs configs) => Transform.LocalScale = configs.Scale;

    private void ScaleTo(ScaleConfigs configs, Action? finish) => doingTween = Transform
        .TweenScale(configs.Scale, configs.TimeDo).WithEase(configs.Ease).Unscaled().OnComplete(finish);
}
