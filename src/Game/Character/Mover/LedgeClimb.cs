/*
 * Moves the climber by two linear tweens, first to grabPoint and then to climbingPoint, after
 * which it calls finish. Only the latest tween is held, so Stop ends whichever leg is under way.
 */
using Spirehop.Engine.Graphics;
using Spirehop.Engine.Tweening;

namespace SCharacter;

/// <summary>One climb onto a ledge: a quick grab, and then the pull up to the climbing point.</summary>
internal sealed class LedgeClimb(Transform climber, Transform model, ClimbConfig config, Vector3 climbingPoint)
{
    private const float GrabTime = 0.1f;

    /// <summary>
    /// Fixed when the climb is created, from where the climber then is. With a ledge at height 3, a
    /// BeginOffset.Y of 1.5 and an unshifted model, the grab is at height 1.5.
    /// </summary>
    private readonly Vector3 grabPoint =
        Vectors.MoveTowards(climbingPoint.Flat(), climber.Position.Flat(), config.BeginOffset.Z) +
        Vectors.Up * (climbingPoint.Y - config.BeginOffset.Y - model.LocalPosition.Y);

    private Tween? tween;

    public void Start(Action finish) => MoveTo(grabPoint, GrabTime, () => MoveTo(climbingPoint, config.TimeDo, finish));

    public void Stop() => tween?.Kill();

    public void DrawGizmos()
    {
        Gizmos.Color = Color.Red;
        Gizmos.DrawWireSphere(climbingPoint, 0.5f);
        Gizmos.DrawLine(grabPoint, climbingPoint);
    }

    private void MoveTo(Vector3 point, float seconds, Action then) =>
        tween = climber.TweenPosition(point, seconds).WithEase(Ease.Linear).OnComplete(then);
}
