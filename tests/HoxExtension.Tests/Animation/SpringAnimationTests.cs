/*
 * Checks how one spring pop gives way to another: the test plays twice, two steps apart, and times
 * both finish callbacks.
 */
using HoxExtension.Animation;

namespace HoxExtension.Tests.Animation;

public sealed class SpringAnimationTests
{
    [Fact]
    public void A_pop_played_during_another_ends_that_ones_rise_and_starts_over()
    {
        using var world = new TestWorld();
        var spring = world.Spawn("SpringAnimation: { startScale: 0.5, scaleUp: 2, timeScaleDown: 1 }")
            .Require<SpringAnimation>();
        var finished = new List<string>();
        spring.Play(() => finished.Add("first"));
        world.Step(2);

        // The first pop's rise jumps to its end and hands over to its fall, which ends in its own time.
        spring.Play(() => finished.Add("second"));
        Assert.Empty(finished);
        Assert.Equal(0.5f, spring.Transform.LocalScale.X);
        // The first fall counts from the second Play, so the time to the new peak plus the wait
        // for the first callback must make up timeScaleDown, 1.
        var peak = world.RunUntil(() => spring.Transform.LocalScale.X == 2, limit: 0.15f);
        Assert.Equal(1f, peak + world.RunUntil(() => finished.Count == 1), 0.05f);
        Assert.Equal(["first"], finished);
        world.Run(0.2f);

        Assert.Equal(["first", "second"], finished);
        Assert.Equal(1, spring.Transform.LocalScale.X);
    }
}
