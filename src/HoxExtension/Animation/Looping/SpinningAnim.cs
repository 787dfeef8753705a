using Spirehop.Engine.Tweening;

namespace HoxExtension.Animation;

/// <summary>Spins its object about its own axes, one whole turn in <c>timeDo</c> seconds.</summary>
public sealed class SpinningAnim : LoopingAnim
{
    [Authored] private bool spinX;
    [Authored] private bool spinY;
    [Authored] private bool spinZ;
    [Authored] private bool reverseX;
    [Authored] private bool reverseY;
    [Authored] private bool reverseZ;

    /// <summary>Runs on real time, and so also while the game is paused.</summary>
    [Authored] private bool alwayUpdate = true;

    [Authored] private float timeDo = 5;
    private Tween? playingTween;
    private Quaternion rootRotation = Quaternion.Identity;

    protected override bool MustStartInEnable => false;

    public override void Play()
    {
        Stop();
        var turn = new Vector3(Turn(spinX, reverseX), Turn(spinY, reverseY), Turn(spinZ, reverseZ));
        playingTween = Transform.TweenSpin(turn, timeDo).WithEase(Ease.Linear).Loop().Unscaled(alwayUpdate);
    }

    public override void Stop()
    {
        playingTween?.Kill();
        Transform.LocalRotation = rootRotation;
    }

    protected override void Awake() => rootRotation = Transform.LocalRotation;

    private static float Turn(bool spin, bool reverse) => !spin ? 0 : reverse ? -360 : 360;
}
