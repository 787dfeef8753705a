/*
 * Play starts Run, which puts the object at Path.Start, waits timeDelay and then repeats the
 * subclass's RoundTrip until stopped. A subclass supplies Path, with PathAround to work out its
 * two points, and can build RoundTrip from Leg, which is one tween and an optional stay. Stop
 * leaves the object where it is.
 */
using Spirehop.Engine.Graphics;
using Spirehop.Engine.Tweening;

namespace HoxExtension.Animation;

/// <summary>What the animations that travel between two points have in common.</summary>
public abstract class ShuttleAnim : LoopingAnim
{
    [Authored] protected bool reverse;
    [Authored] protected float timeDo1 = 1;
    [Authored] protected float timeDo2 = 1;
    [Authored] protected float timeStay1;
    [Authored] protected float timeStay2;
    [Authored] private float distance = 0.1f;
    [Authored] private float timeDelay;
    /// <summary>
    /// When false, the stay times are ignored; timeDelay still applies.
    /// </summary>
    [Authored] private bool useStay;
    [Authored] private float gizmosSize = 0.1f;
    [Authored] private Ease ease = Ease.InOutSine;
    [Authored] private AnimAxis axis = AnimAxis.Y;
    [Authored] private AnimPivot pivot = AnimPivot.Positive;

    /// <summary>Runs on real time, and so also while the game is paused.</summary>
    [Authored] private bool alwayUpdate = true;

    private Tween? playingTween;

    /// <summary>The two local points, in the order of the first leg.</summary>
    protected abstract (Vector3 Start, Vector3 End) Path { get; }

    public override void Play()
    {
        Stop();
        StartRoutine(Run());
    }

    public override void Stop()
    {
        // The tween runs apart from the routines, so stopping those alone would let the current
        // leg travel on.
        playingTween?.Kill();
        StopAllRoutines();
    }

    /// <summary>Goes there and comes back, by yielding the legs.</summary>
    protected abstract IEnumerator<Wait> RoundTrip();

    /// <summary>
    /// Pass a resting position: one read during the travel would shift the path along with the
    /// object.
    /// </summary>
    protected (Vector3 Start, Vector3 End) PathAround(Vector3 position)
    {
        var span = Vector3.Zero;
        // The AnimAxis values serve as vector indexes, so their numbers must stay 0 to 2.
        span[(int)axis] = distance;
        // At position 5 and distance 2, Positive spans 5 to 7, Center 4 to 6 and Negative 3 to 5.
        var low = pivot switch
        {
            AnimPivot.Center => position - (span / 2),
            AnimPivot.Negative => position - span,
            _ => position,
        };
        return reverse ? (low + span, low) : (low, low + span);
    }

    protected IEnumerator<Wait> Leg(Vector3 point, float seconds, float staySeconds)
    {
        playingTween = Transform.TweenLocalPosition(point, seconds).WithEase(ease).Unscaled(alwayUpdate);
        yield return playingTween.WaitForEnd();
        if (useStay)
        {
            yield return Pause(staySeconds);
        }
    }

    protected override void OnDrawGizmos()
    {
        foreach (var point in (ReadOnlySpan<Vector3>)[Path.Start, Path.End])
        {
            // The path is local to the parent, so it is converted to world space; without a parent
            // the two are the same.
            Gizmos.DrawWireSphere(Transform.Parent?.TransformPoint(point) ?? point, gizmosSize);
        }
    }

    private IEnumerator<Wait> Run()
    {
        Transform.LocalPosition = Path.Start;
        yield return Pause(timeDelay);
        while (true)
        {
            yield return Wait.For(RoundTrip());
        }
    }

    /// <summary>
    /// Follows the same clock as the tween in Leg, so that travel and stays pause together or not
    /// at all.
    /// </summary>
    private Wait Pause(float seconds) => alwayUpdate ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds);
}
