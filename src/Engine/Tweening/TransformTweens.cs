namespace Spirehop.Engine.Tweening;

/// <summary>Tweens that move, turn and scale a transform.</summary>
public static class TransformTweens
{
    public static Tween TweenPosition(this Transform transform, Vector3 to, float seconds) =>
        Tweens.To(transform, () => transform.Position, to, seconds, value => transform.Position = value);

    public static Tween TweenLocalPosition(this Transform transform, Vector3 to, float seconds) =>
        Tweens.To(transform, () => transform.LocalPosition, to, seconds, value => transform.LocalPosition = value);

    public static Tween TweenRotation(this Transform transform, Quaternion to, float seconds) =>
        Tweens.To(transform, () => transform.Rotation, to, seconds, value => transform.Rotation = value);

    public static Tween TweenLocalRotation(this Transform transform, Quaternion to, float seconds) =>
        Tweens.To(transform, () => transform.LocalRotation, to, seconds, value => transform.LocalRotation = value);

    /// <summary>Turns the shortest way to local Euler angles.</summary>
    public static Tween TweenLocalAngles(this Transform transform, Vector3 to, float seconds) =>
        transform.TweenLocalRotation(Rotations.Euler(to), seconds);

    /// <summary>Turns by angles about its own axes, however many whole turns they are.</summary>
    public static Tween TweenSpin(this Transform transform, Vector3 degrees, float seconds)
    {
        var start = Quaternion.Identity;
        return Tweens.To(transform, Begin, degrees, seconds, Turn);

        Vector3 Begin()
        {
            start = transform.LocalRotation;
            return Vector3.Zero;
        }

        void Turn(Vector3 angles) => transform.LocalRotation = start * Rotations.Euler(angles);
    }

    public static Tween TweenScale(this Transform transform, Vector3 to, float seconds) =>
        Tweens.To(transform, () => transform.LocalScale, to, seconds, value => transform.LocalScale = value);

    public static Tween TweenScale(this Transform transform, float to, float seconds) =>
        transform.TweenScale(new Vector3(to), seconds);

    /// <summary>One hop to a point, rising by a height above the straight line to it.</summary>
    public static Tween TweenJump(this Transform transform, Vector3 to, float height, float seconds) =>
        Jump(transform, () => transform.Position, to, height, seconds, value => transform.Position = value);

    public static Tween TweenLocalJump(this Transform transform, Vector3 to, float height, float seconds) =>
        Jump(transform, () => transform.LocalPosition, to, height, seconds, value => transform.LocalPosition = value);

    /// <summary>Travels from the first of the points to the last.</summary>
    public static PathTween TweenPath(this Transform transform, IEnumerable<Vector3> points, float seconds) =>
        Tweens.Start(new PathTween(transform, points, seconds, value => transform.Position = value));

    public static PathTween TweenLocalPath(this Transform transform, IEnumerable<Vector3> points, float seconds) =>
        Tweens.Start(new PathTween(transform, points, seconds, value => transform.LocalPosition = value));

    /// <summary>Shakes about the local position, ever more weakly, and ends where it began.</summary>
    /// <param name="vibrato">Swings a second.</param>
    /// <param name="randomness">Degrees by which a swing may stray from the opposite of the one before it.</param>
    public static Tween TweenShake(
        this Transform transform, float strength, float seconds, int vibrato = 10, float randomness = 90) =>
        Tweens.Start(new ShakeTween(transform, strength, seconds, vibrato, randomness)).WithEase(Ease.Linear);

    private static ValueTween<Vector3> Jump(
        Transform transform, Func<Vector3> get, Vector3 to, float height, float seconds, Action<Vector3> set)
    {
        return Tweens.Start(new ValueTween<Vector3>(transform, get, to, seconds, set, Arc, Vector3.Distance));

        Vector3 Arc(Vector3 start, Vector3 goal, float progress) =>
            Vector3.Lerp(start, goal, progress) + Vector3.UnitY * (height * 4 * progress * (1 - progress));
    }
}
