namespace Spirehop.Engine.Tweening;

/// <summary>The shapes of the eases.</summary>
public static class Easing
{
    /// <summary>The progress at a share of the time. It runs from 0 to 1, and some eases overshoot.</summary>
    public static float Evaluate(this Ease ease, float time)
    {
        // The ends are exact, so that a tween comes to rest on the very value it was given.
        if (time is <= 0 or >= 1)
        {
            return Math.Clamp(time, 0, 1);
        }

        return ease switch
        {
            Ease.Linear => time,
            Ease.InSine => 1 - MathF.Cos(time * MathF.PI / 2),
            Ease.OutSine => Reversed(Ease.InSine, time),
            Ease.InOutSine => ThereAndReversed(Ease.InSine, time),
            Ease.InQuad => time * time,
            Ease.OutQuad or Ease.Unset => Reversed(Ease.InQuad, time),
            Ease.InOutQuad => ThereAndReversed(Ease.InQuad, time),
            Ease.InCubic => time * time * time,
            Ease.OutCubic => Reversed(Ease.InCubic, time),
            Ease.InOutCubic => ThereAndReversed(Ease.InCubic, time),
            Ease.InBack => PullBack(time),
            Ease.OutBack => Reversed(Ease.InBack, time),
            Ease.InOutBack => ThereAndReversed(Ease.InBack, time),
            Ease.OutElastic => Wobble(time),
            Ease.OutBounce => Bounce(time),
            _ => throw new ArgumentOutOfRangeException(nameof(ease), ease, "There is no such ease."),
        };
    }

    private static float Reversed(Ease easeIn, float time) => 1 - easeIn.Evaluate(1 - time);

    private static float ThereAndReversed(Ease easeIn, float time) =>
        time < 0.5f ? easeIn.Evaluate(2 * time) / 2 : 1 - easeIn.Evaluate(2 - 2 * time) / 2;

    // A cubic that first backs away by a tenth of the distance.
    private static float PullBack(float time) => time * time * (time + 1.7f * (time - 1));

    // Three swings about the goal that die away.
    private static float Wobble(float time) => 1 - MathF.Pow(1 - time, 5) * MathF.Cos(time * 6.5f * MathF.PI);

    // A drop and two rebounds, each half as long and a quarter as high as the flight before it.
    private static float Bounce(float time) => time switch
    {
        < 0.4f => time * time / 0.16f,
        < 0.8f => 1 - (time - 0.4f) * (0.8f - time) / 0.16f,
        _ => 1 - (time - 0.8f) * (1 - time) / 0.16f,
    };
}
