using HoxExtension.Animation;

namespace HoxExtension.Tests.Animation;

public sealed class SpringAnimationTests
{
    [Fact]
    public void A_pop_played_during_another_finishes_that_one_and_starts_over()
    {
        using var world = new TestWorld();
        var spring = world.Spawn("SpringAnimation: { startScale: 0.5, scaleUp: 2, timeScaleDown: 1 }")
            .Require<SpringAnimation>();
        var finished = new List<string>();
        spring.Play(() => finished.Add("first"));
        world.Step(2);

        spring.Play(() => finished.Add("second"));
        Assert.Equal(["first"], finished);
        Assert.Equal(0.5f, spring.Transform.LocalScale.X);
        world.RunUntil(() => spring.Transform.LocalScale.X == 2, limit: 0.15f);
        world.Run(1.1f);

        Assert.Equal(["first", "second"], finished);
        Assert.Equal(1, spring.Transform.LocalScale.X);
    }
}
