/*
 * Play snaps to StartAngle and loops a two-leg sequence, out and back at timeDo per leg. Stop
 * kills it and puts back the Z angle that Awake stored.
 */
using Spirehop.Engine.Tweening;

namespace HoxExtension.Animation;

/// <summary>Swings its object between two angles like a pendulum, on real time.</summary>
public sealed class ClockWiseAnimation : LoopingAnim
{
    [Authored] private float timeDo = 0.5f;
    [Authored] private bool reverse;
    [Authored] private Vector3 startAngle = new(0, 0, -15);
    [Authored] private Vector3 endAngle = new(0, 0, 15);
    [Authored] private Ease ease = Ease.InOutSine;
    private Tween? currentSeq;
    private float rootAngle;

    /// <summary>
    /// With reverse set the two angles trade places, so the default swing begins at 15 degrees and
    /// heads for -15.
    /// </summary>
    public Vector3 StartAngle => reverse ? endAngle : startAngle;

    public Vector3 EndAngle => reverse ? startAngle : endAngle;

    protected override bool MustStartInEnable => false;

    public override void Play()
    {
        // Without this a second Play would leave two loops turning the same transform.
        currentSeq?.Kill();
        Transform.LocalEulerAngles = StartAngle;
        currentSeq = Tweens.Sequence(this)
            .Then(Transform.TweenLocalAngles(EndAngle, timeDo).WithEase(ease))
            .Then(Transform.TweenLocalAngles(StartAngle, timeDo).WithEase(ease))
            .Loop().Unscaled();
    }

    public override void Stop()
    {
        currentSeq?.Kill();
        Transform.SetLocalEulerAngleZ(rootAngle);
    }

    /// <summary>
    /// Read before Play turns the object, so that Stop has the authored tilt to return to.
    /// </summary>
    protected override void Awake() => rootAngle = Transform.LocalEulerAngles.Z;
}
