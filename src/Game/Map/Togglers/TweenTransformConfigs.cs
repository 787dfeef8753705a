/*
 * Plays a change of pose as a coroutine: it waits out the delay, starts a tween for each part that
 * is not disabled, and ends when the count of running tweens is back at zero.
 */
using Spirehop.Engine.Tweening;

namespace Spirehop.Game.Map.Togglers;

/// <summary>A pose together with the way to get there.</summary>
[Authored]
public sealed class TweenTransformConfigs
{
    public TransformConfigs TransformConfigs { get; set; } = new();

    public TweenConfigs TweenConfigs { get; set; } = new();

    /// <summary>Takes a transform to the pose, and ends when position, rotation and scale have all arrived.</summary>
    public IEnumerator<Wait> IEDoValueFor(Transform transform, string tweenID)
    {
        var (pose, how) = (TransformConfigs, TweenConfigs);
        yield return Wait.Seconds(how.TimeDelay);

        var running = 0;
        if (!how.DisableDoPosition)
        {
            Run(how.DoJump
                ? transform.TweenLocalJump(pose.Position, how.JumpForce, how.TimeDo)
                : transform.TweenLocalPosition(pose.Position, how.TimeDo));
        }

        if (!how.DisableDoRotate)
        {
            Run(transform.TweenLocalAngles(pose.Angle, how.TimeDo));
        }

        if (!how.DisableDoScale)
        {
            Run(transform.TweenScale(pose.Scale, how.TimeDo));
        }

        // With rotation alone disabled, running rises to 2 and the second completion ends the
        // wait. With all three parts disabled it is 0 already, so only the delay is spent.
        yield return Wait.Until(() => running == 0);

        void Run(Tween part)
        {
            running++;
            part.SpeedBased(how.SpeedBase).WithEase(how.Ease).WithId(tweenID).OnComplete(() => running--);
        }
    }
}
