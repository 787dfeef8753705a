/*
 * Follows single bots through jumping, climbing, dying, reviving and leaving, on small courses
 * built for each test. A test adds its stages, calls Lay and joins a bot, then steps the world
 * until the bot reaches some state and checks its position, profile or animator. Several tests
 * change the ground, or the areas a bot is connected to, after Lay, so that the bot meets
 * something its planned way did not allow for. RunUntil marks the moments to act, as the time a
 * bot takes is not fixed here.
 */
using RuvoBot;
using Spirehop.Game.Character;
using Spirehop.Game.Character.Graphics;
using Spirehop.Game.Managers;

namespace Spirehop.Tests.Game.Bots;

public sealed class GameBotTests : IDisposable
{
    private const string Tower = "{ name: A, use: /Props/LadderTower, at: [0, 6, 11] }";

    private readonly TrialGround ground = new();

    public void Dispose() => ground.Dispose();

    [Fact]
    public void A_bot_is_seen_to_jump_and_to_climb_the_rungs_and_a_recycled_one_stops_climbing()
    {
        var bot = ground.Stage("0", "A", Tower).Stage("[0, 7, 19]").Lay().Join(0, 1);

        ground.RunUntil(() => AnimatorOf(bot).CurrentState == AnimationState.Falling);
        ground.RunUntil(() => AnimatorOf(bot).CurrentState == AnimationState.ClimbLadder);
        ground.RunUntil(() => bot.Transform.Position.Y > 2);
        // The narrow range holds the bot to the face of the tower, whose centre is further on at z
        // = 11.
        Assert.InRange(bot.Transform.Position.Z, 8.3f, 8.6f);
        ground.Bots.ClearBots();
        // Read after the bots are cleared, so that the two seconds that follow show only whether
        // the climb still moves it.
        var stoppedAt = bot.Transform.Position;
        ground.Run(2);

        Assert.Equal(stoppedAt, bot.Transform.Position);
    }

    [Fact]
    public void A_bot_that_dies_on_the_rungs_revives_at_its_start_and_is_not_taken_back_up_by_its_climb()
    {
        var bot = ground.Stage("0", "A", Tower).Stage("[0, 7, 19]").Lay().Join(0, 1);
        bot.config.timeRevive = 0.2f;
        ground.RunUntil(() => AnimatorOf(bot).CurrentState == AnimationState.ClimbLadder);

        bot.Die();
        ground.RunUntil(() => bot.isAlive);
        ground.Run(0.5f);

        Assert.InRange(bot.Transform.Position.Y, -0.1f, 0.6f);
        // The start platform ends at z = 3.5. The range goes on to 7 because the revived bot has
        // had half a second to set out again.
        Assert.InRange(bot.Transform.Position.Z, -3.5f, 7f);
    }

    [Fact]
    public void A_bot_falls_where_the_floor_has_gone_and_starts_its_stage_again()
    {
        var bot = ground.Stage("0", "A", "{ name: A, use: /Props/Glass, at: [0, 0, 7] }")
            .Stage("[0, 1, 14]").Lay().Join(0, 1);
        // The glass goes after Lay, so the planned way still leads over the gap and the bot walks
        // into it.
        bot.CurrentArea.Transform.Find("A")!.SceneObject.SetActive(false);

        ground.RunUntil(() => !bot.isAlive);
        ground.Step();
        Assert.True(bot.Transform.Position.Y < -10);
        Assert.Equal(AnimationState.Dead, AnimatorOf(bot).CurrentState);
        ground.RunUntil(() => bot.isAlive);

        Assert.InRange(bot.Transform.Position.Length(), 0, 2);
    }

    [Fact]
    public void A_bot_that_drops_through_a_missing_floor_to_a_way_back_still_leaves_in_the_end()
    {
        // The long block of the first stage reaches from z = 3 to 37 beneath the later stages, so
        // a bot that falls through the glass lands there instead of dropping out of the world.
        var bot = ground
            .Stage("0", props: "{ use: /Props/Block, at: [0, 0, 20], with: { size: [14, 1, 34] } }")
            .Stage("[0, 2, 10]", "A", "{ name: A, use: /Props/Glass, at: [0, 0, 7] }")
            .Stage("[0, 3, 24]").Lay().Join(1, 1);
        ParkourAreaManager.Ins.Areas[0].Connect(bot);
        bot.CurrentArea.Transform.Find("A")!.SceneObject.SetActive(false);

        ground.RunUntil(() => !bot.IsConnected, limit: 120);

        // The bot never gets past its stage, so the limit on deaths is what makes it leave.
        Assert.Equal((1, bot.config.maxDie), (bot.Profile.Stage, bot.dieCount));
    }

    [Fact]
    public void A_bot_that_lands_in_an_earlier_stage_carries_on_from_there()
    {
        for (var i = 0; i < 5; i++)
        {
            ground.Stage($"[0, {i}, {i * 10}]");
        }

        var bot = ground.Lay().Join(3, 1);
        ParkourAreaManager.Ins.Areas.Take(2).ToList().ForEach(area => area.Connect(bot));
        // This corner is still on the 7 by 7 platform of the stage at the origin, which ends at
        // 3.5.
        bot.controller.Agent.Warp(new Vector3(3, 0, -3));
        bot.Die();

        ground.RunUntil(() => bot.isAlive);
        Assert.Equal((1, new AreaIndex(1, 4), true), (bot.Profile.Stage, bot.CurrentAreaIndex, bot.isGoingBack));
        // It revives where it was put, at z = -3, and not at the start of a stage.
        Assert.Equal(-3, bot.Transform.Position.Z, 0.1f);
        ground.RunUntil(() => !bot.IsConnected);

        Assert.Equal((4, 1, false), (bot.Profile.Stage, bot.dieCount, bot.isGoingBack));
    }

    [Fact]
    public void A_bot_that_revives_above_every_start_keeps_its_stage()
    {
        var bot = ground.Stage("[0, 0, -10]").Stage("0", "A", Tower).Stage("[0, 4, 19]").Lay().Join(1, 1);
        // Near the top of the tower, at y = 6, the bot is higher than all three starts, at 0, 0
        // and 4. Waiting for the link to end means it dies standing, not climbing.
        ground.RunUntil(() => bot.Transform.Position.Y > 5.9f && !bot.controller.isDoingOffMeshLink);

        bot.Die();
        ground.RunUntil(() => bot.isAlive);

        Assert.Equal(1, bot.Profile.Stage);
        Assert.InRange(bot.Transform.Position.Length(), 0, 2);
    }

    [Theory]
    [InlineData(ControllerType.Skate, 1)]
    [InlineData(ControllerType.Bike, -1)]
    public void A_riding_bot_leans_into_its_turn_and_leaves_the_ground_in_a_jump(ControllerType ride, int side)
    {
        // The prefab has to be set before Join, which creates the bot from it.
        ground.Bots.SetBotPrefab(SkaterBotManagerVask.Ins.GetParkourBot(ride));
        // The platforms are 7 wide and 10 apart, which leaves a gap of 3 that the bot has to jump
        // after turning to that side.
        var bot = ground.Stage("0").Stage($"[{side * 10}, 0, 0]").Lay().Join(0, 1);
        var animator = AnimatorOf(bot);

        ground.RunUntil(() => animator.targetAngle != 0);
        Assert.Equal((side, 1), (animator.targetAngle, animator.targetGroundWeight));
        ground.RunUntil(() => animator.targetGroundWeight == 0);
        ground.RunUntil(() => !bot.controller.isJumping);
        bot.Die();
        Assert.Equal(AnimationState.Dead, animator.CurrentState);
        ground.RunUntil(() => bot.isAlive);

        Assert.Equal(AnimationState.Base, animator.CurrentState);
    }

    private static CharacterAnimatorVask AnimatorOf(ParkourBot bot) =>
        bot.SceneObject.GetInChildren<CharacterGraphicVask>()!.Character.Animator;
}
