/*
 * Drives the controller of a single bot on a track, covering jumps over links, boosts, a lent
 * acceleration and the speed ratio. The constructor joins a bot with four stages ahead, so it has
 * links to jump. Some tests let the bot run by itself, while others disable it and call the
 * controller directly.
 */
using RuvoBot;
using Spirehop.Engine.Physics;

namespace Spirehop.Tests.Bots;

public sealed class AgentControllerTests : IDisposable
{
    private readonly Track track = new();
    private readonly ParkourBot bot;
    private readonly AgentController controller;

    public AgentControllerTests()
    {
        bot = track.Join(4);
        controller = bot.controller;
    }

    public void Dispose() => track.Dispose();

    [Theory]
    [InlineData(false, 0.6f)]
    [InlineData(true, 0.3f)]
    public void A_link_is_jumped_with_its_bonus_deaf_to_orders_and_faster_when_boosted(bool boosted, float seconds)
    {
        // The bonus also serves as the signal for the take-off, since it stays zero until
        // OnStartJump fires.
        var (bonus, peak) = (0f, 0f);
        controller.OnStartJump += force => bonus = force;
        if (boosted)
        {
            controller.Boost();
        }

        track.RunUntil(() => bonus > 0);
        // This order comes in mid-flight and must be ignored: the target checked at the end is
        // still the landing point.
        controller.SetDestination(new Vector3(9));
        var flight = track.RunUntil(() =>
        {
            peak = MathF.Max(peak, bot.Transform.Position.Y);
            return !controller.isJumping;
        });

        Assert.Equal(seconds, flight, 0.04f);
        // The peak is the same in both cases. A boost halves the flight from 0.6 to 0.3 seconds
        // without flattening the arc.
        Assert.Equal(3.5f, peak, 0.1f);
        Assert.Equal(new Vector3(0, 1, 12), controller.targetDestination);
    }

    [Fact]
    public void Stopping_a_link_also_ends_a_jump_that_still_waits_to_turn()
    {
        bot.Enabled = false;
        controller.Active(false);
        // The target lies behind the bot, so the jump first waits for it to turn.
        controller.Jump(new Vector3(0, 0, -9), bot.SceneObject, () => Assert.Fail("The jump was stopped."));

        controller.StopOffmeshLink();
        // Turning the bot by hand meets the condition the jump was waiting for. If it were still
        // pending, it would start now and move the bot.
        bot.Transform.Rotation = Rotations.Yaw(180);
        track.Run(2);

        Assert.Equal(Vector3.Zero, bot.Transform.Position);
    }

    [Fact]
    public void A_boost_volume_speeds_a_bot_up_and_a_second_boost_only_prolongs_that()
    {
        // The test bot has no body of its own, and a trigger volume needs a collider and a rigid
        // body to notice it.
        bot.SceneObject.Add(new SphereCollider { IsTrigger = true });
        bot.SceneObject.Add(new RigidBody { IsKinematic = true });
        track.Spawn("{ at: [0, 0, 2], BoxCollider: { isTrigger: true }, BotBoostSpeed: {} }");

        track.RunUntil(() => controller.MaxSpeed == 10);
        bot.Enabled = false;
        track.Run(1.5f);
        controller.Boost();
        track.Run(1.5f);
        // Three seconds after the first boost and 1.5 after the second, the speed is still 10. The
        // second boost neither added speed nor let the first one's end cut it short, and 0.6
        // seconds later it is over.
        Assert.Equal(10, controller.MaxSpeed);
        track.Run(0.6f);

        Assert.Equal(5, controller.MaxSpeed);
    }

    [Fact]
    public void A_landing_can_lend_another_acceleration_for_a_while()
    {
        (controller.changeAccelAfterOffMeshLink, controller.accelAfterOffMeshLink) = (true, 3);
        controller.timeChangeAccel = 0.5f;

        track.RunUntil(() => controller.Agent.Acceleration == 3);
        // Changing the speed must not touch the lent acceleration, or the usual 16 would be back
        // before the half second is up.
        controller.SetSpeed(2);

        Assert.Equal(0.5f, track.RunUntil(() => controller.Agent.Acceleration == 16), 0.04f);
    }

    [Fact]
    public void A_speed_of_zero_is_zero_percent()
    {
        // A ratio to a top speed of zero would be NaN if it were simply divided, and NaN does not
        // equal 0.
        controller.SetSpeed(0);

        Assert.Equal(0, controller.SpeedPercent);
    }
}
