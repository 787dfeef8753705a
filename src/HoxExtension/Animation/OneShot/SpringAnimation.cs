using HoxExtension.Audio;
using Spirehop.Engine.Audio;
using Spirehop.Engine.Tweening;

namespace HoxExtension.Animation;

/// <summary>Pops its object up in size and lets it settle, with a sound, on real time.</summary>
public sealed class SpringAnimation : SingleAnimation
{
    [Authored] private bool playOnEnable;
    [Authored] private float timeScaleUp = 0.1f;
    [Authored] private float timeScaleDown = 0.2f;
    [Authored] private Vector3 startScale = Vector3.One;
    [Authored] private Vector3 scaleUp = new(1.2f);
    [Authored] private Vector3 originalScale = Vector3.One;
    [Authored] private AudioClip? sound;
    private Tween? animTween;

    public override void Play(Action? finish = null)
    {
        Stop();
        if (AudioManager.Exists)
        {
            AudioManager.Ins.PlaySFX(sound);
        }

        Transform.LocalScale = startScale;
        ScaleTo(scaleUp, timeScaleUp, () => ScaleTo(originalScale, timeScaleDown, finish));
    }

    /// <summary>Completes the running phase, so a rise still hands over to its fall.</summary>
    public override void Stop() => animTween?.Complete();

    protected override void OnEnable()
    {
        if (playOnEnable)
        {
            Play();
        }
    }

    private void ScaleTo(Vector3 scale, float seconds, Action? then) =>
        animTween = Transform.TweenScale(scale, seconds).WithEase(Ease.InOutSine).Unscaled().OnComplete(then);
}
