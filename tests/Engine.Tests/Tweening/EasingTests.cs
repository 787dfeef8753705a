/*
 * Samples easing shapes and keyed curves at 1001 even steps from 0 to 1 and checks their ends,
 * bounds and smoothness. Eases is read from the enum, so a new member is tested without a change
 * here.
 */
using Spirehop.Engine.Tweening;

namespace Spirehop.Engine.Tests.Tweening;

public sealed class EasingTests
{
    public static TheoryData<Ease> Eases => [.. Enum.GetValues<Ease>()];

    [Theory]
    [MemberData(nameof(Eases))]
    public void An_ease_runs_from_0_to_1_without_a_jump(Ease ease)
    {
        var samples = Sample(time => ease.Evaluate(time));

        Assert.Equal((0, 1), (samples[0], samples[^1]));
        // Steps down are allowed as well, since an ease may swing back on its way.
        Assert.All(samples.Zip(samples.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, -0.02f, 0.02f));
    }

    [Fact]
    public void A_curve_meets_its_keys_and_never_overshoots_them()
    {
        var curve = new Curve((0, 0), (0.1f, 9), (0.8f, 10), (1, 2));

        // Times outside the keys, here -1 and 2, hold the value of the nearest key.
        Assert.Equal([0, 0, 9, 10, 2, 2], new[] { -1, 0, 0.1f, 0.8f, 1, 2 }.Select(curve.Evaluate));
        Assert.All(Sample(curve.Evaluate), value => Assert.InRange(value, 0, 10));
        Assert.Equal(0.25f, Curve.Through(0, 1).Evaluate(0.25f), 1e-6f);
    }

    private static float[] Sample(Func<float, float> shape) =>
        [.. Enumerable.Range(0, 1001).Select(step => shape(step / 1000f))];
}
