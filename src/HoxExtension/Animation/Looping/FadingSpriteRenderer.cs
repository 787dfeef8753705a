/*
 * Play runs a sequence from fade up to fadeFull in timeDo and down again in timeDo2. Stop finds
 * that sequence by InstanceId, kills it and leaves the sprite at fadeFull.
 */
using Spirehop.Engine.Graphics;
using Spirehop.Engine.Tweening;

namespace HoxExtension.Animation;

/// <summary>Pulses a sprite between two alphas, on real time.</summary>
public sealed class FadingSpriteRenderer : LoopingAnim
{
    [Authored] private SpriteRenderer mainSR;
    [Authored] private float timeDo = 1;
    [Authored] private float timeDo2 = 1;
    [Authored] private float fadeFull = 1;
    [Authored] private float fade = 0.5f;

    /// <summary>The number of pulses: for ever at -1, and one at 0.</summary>
    [Authored] private int loop;

    protected override bool MustStartInEnable => false;

    public override void Play()
    {
        Stop();
        // Has to come after Stop, which sets the alpha to fadeFull, whereas the first leg sets out
        // from fade.
        mainSR.SetAlpha(fade);
        Tweens.Sequence(mainSR)
            .Then(Tweens.Value(mainSR, fade, fadeFull, timeDo, mainSR.SetAlpha).WithEase(Ease.InOutSine))
            .Then(Tweens.Value(mainSR, fadeFull, fade, timeDo2, mainSR.SetAlpha).WithEase(Ease.InOutSine))
            .Loop(loop).Unscaled().WithId(InstanceId);
    }

    public override void Stop()
    {
        Tweens.Kill(InstanceId);
        mainSR.SetAlpha(fadeFull);
    }
}
