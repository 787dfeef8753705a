/*
 * Play loops a sequence to targetScale in time and back to originalScale in time2. Stop kills it
 * and sets originalScale, which is an authored value and is not read from the object.
 */
using Spirehop.Engine.Tweening;

namespace HoxExtension.Animation;

/// <summary>Makes its object breathe between two scales, on real time.</summary>
public sealed class ScaleAnim : LoopingAnim
{
    [Authored] private Vector3 originalScale = Vector3.One;
    [Authored] private Vector3 targetScale = new(0.9f);
    [Authored] private float time = 0.5f;
    [Authored] private float time2 = 0.5f;
    private Tween? seq;

    protected override bool MustStartInEnable => false;

    public override void Play()
    {
        // Stop also resets the scale, so the first leg sets out from originalScale.
        Stop();
        seq = Tweens.Sequence(this)
            .Then(Transform.TweenScale(targetScale, time).WithEase(Ease.InOutSine))
            .Then(Transform.TweenScale(originalScale, time2).WithEase(Ease.InOutSine))
            .Loop().Unscaled();
    }

    public override void Stop()
    {
        seq?.Kill();
        Transform.LocalScale = originalScale;
    }
}
