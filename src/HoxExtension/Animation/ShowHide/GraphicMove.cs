using Spirehop.Engine.Tweening;
using Spirehop.Engine.UI;

namespace HoxExtension.Animation;

/// <summary>Slides its rectangle in and out.</summary>
public sealed class GraphicMove : GraphicAnim<MoveConfigs>
{
    private RectTransform? target;
    private Tween? moveTween;

    // Looked up at first use, since a part may be given a state before its object has ever been active.
    private RectTransform Target => target ??= SceneObject.Require<RectTransform>();

    public override void PlayAnimation(GraphicState state, Action? finish = null)
    {
        ApplyConfigs(GetOpositeConfigs(state));
        KillAnimation();
        moveTween = Tweens.After(delayPlay, () => MoveTo(GetConfigs(state), finish)).Unscaled().DiesWith(this);
    }

    public override void KillAnimation() => moveTween?.Kill();

    protected override void ApplyConfigs(MoveConfigs configs) => Target.AnchoredPosition = configs.AnchorPosition;

    private void MoveTo(MoveConfigs configs, Action? finish) => moveTween = Target
        .TweenAnchoredPosition(configs.AnchorPosition, configs.TimeDo)
        .WithEase(configs.Ease).Unscaled().OnComplete(finish);
}
