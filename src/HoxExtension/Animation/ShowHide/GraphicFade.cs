using Spirehop.Engine.Tweening;
using Spirehop.Engine.UI;

namespace HoxExtension.Animation;

/// <summary>Fades the canvas group of its object in and out. It never delays.</summary>
public sealed class GraphicFade : GraphicAnim<GraphicFadeConfig>
{
    private CanvasGroup? group;
    private Tween? doingTween;

    // Looked up at first use, since a part may be given a state before its object has ever been active.
    private CanvasGroup Group => group ??= SceneObject.Require<CanvasGroup>();

    public override void PlayAnimation(GraphicState state, Action? finish = null)
    {
        ApplyConfigs(GetOpositeConfigs(state));
        var configs = GetConfigs(state);
        doingTween = Group.TweenAlpha(configs.Alpha, configs.TimeDo)
            .WithEase(configs.Ease).Unscaled().OnComplete(finish);
    }

    public override void KillAnimation() => doingTween?.Kill();

    protected override void ApplyConfigs(GraphicFadeConfig configs) => Group.Alpha = configs.Alpha;
}
