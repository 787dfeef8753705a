/*
 * Follows single bots through what they do on a course: running, pacing themselves, resting,
 * failing, reviving and leaving. Join gives a bot a number of stages to run from stage 10, which
 * starts at the origin. The random choices are steered by setting a ratio to 1 to force an event
 * and back to 0 to prevent the next. Other tests use the keyboard shortcuts or alter the areas
 * first.
 */
using RuvoBot;
using Spirehop.Engine.Input;

namespace Spirehop.Tests.Bots;

public sealed class BotTests : IDisposable
{
    private readonly Track track = new();

    public void Dispose() => track.Dispose();

    [Fact]
    public void A_bot_runs_its_range_and_leaves_switching_off_the_stages_behind_it()
    {
        var bot = track.Join(2);

        track.RunUntil(() => !bot.IsConnected);
        Assert.Equal((12, 0), (bot.Profile.Stage, bot.dieCount));
        // Two stages take the bot from 10 to the start of 12, two stage lengths on. Only the area
        // it stands on still has navigation.
        Assert.Equal(2 * Track.StageLength, bot.Transform.Position.Z, 0.5f);
        Assert.Equal([false, false, true, false, false], track.Areas.Areas.Select(area => area.surfaces[0].Enabled));

        // A bot that has left stays in view for a second before it returns to the pool.
        Assert.Equal(1, track.RunUntil(() => bot.IsInPool), 0.05f);
        Assert.Equal([false], track.Notices);
    }

    /// <summary>
    /// A positive lead means that the bot is ahead and slows down; a negative one makes it hurry.
    /// The effect is capped, so leads of 2 and 9 both give 3, and -2 and -9 both give 7.
    /// </summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(2, 3)]
    [InlineData(9, 3)]
    [InlineData(-1, 6)]
    [InlineData(-2, 7)]
    [InlineData(-9, 7)]
    public void The_pace_follows_the_lead_over_the_player(int lead, float speed)
    {
        var bot = track.Join(2);

        // Lowering the player's stage by the lead puts the bot that far ahead: for 2, the player
        // drops to 8 while the bot is at 10.
        track.Player.Stage -= lead;
        track.Bots.UpdateConfigs();

        Assert.Equal(speed, bot.controller.MaxSpeed);
    }

    [Fact]
    public void A_skipped_stage_is_passed_at_once()
    {
        track.Areas.Areas[0].Skip = true;

        var bot = track.Join(3);

        // No frame has run since the bot joined, so it was moved over the skipped stage during the
        // join.
        Assert.Equal((11, Track.StageLength), (bot.Profile.Stage, bot.Transform.Position.Z));
    }

    [Fact]
    public void A_resting_bot_stands_still_and_then_goes_on()
    {
        var bot = track.Join(3);
        bot.CalculationConfigs.RestRatio = 1;

        track.RunUntil(() => bot.IsResting && !bot.controller.IsMoving);
        // Without this the bot could rest again at once, and the measured pause would be too long.
        bot.CalculationConfigs.RestRatio = 0;

        Assert.InRange(track.RunUntil(() => bot.controller.IsMoving), 1.5f, 2.7f);
    }

    [Theory]
    [InlineData(SuicideType.Fall, -10)]
    [InlineData(SuicideType.Crash, 1)]
    public void A_bot_fails_revives_at_its_start_and_leaves_after_the_third_death(SuicideType type, float deathHeight)
    {
        track.Areas.Areas[0].SceneObject.GetInChildren<BotSuicidePoint>()!.SuicideType = type;
        var bot = track.Join(3);

        for (var death = 1; death <= 3; death++)
        {
            // Set anew in each round, so that the revived bot fails again.
            bot.CalculationConfigs.DieRatio = 1;
            track.RunUntil(() => !bot.isAlive);
            // With no ground below, a fall ends ten units down, while a crash kills the bot at
            // about the height of the obstacle.
            Assert.Equal(deathHeight, bot.Transform.Position.Y, 0.4f);
            track.RunUntil(() => bot.isAlive);
            Assert.InRange(bot.Transform.Position.Length(), 0, 0.1f);
            // The first two deaths bring it back to its start still connected. The third also
            // revives it, but by then it has left the race.
            Assert.Equal(death < 3, bot.IsConnected);
        }
    }

    [Theory]
    [InlineData("DeadGround")]
    [InlineData("Lawn")]
    public void A_fall_ends_on_the_ground_below(string tag)
    {
        // The box is one unit high around -6.5, so its top lies at -6, well above the depth at
        // which a bottomless fall ends.
        track.Spawn($"{{ tag: {tag}, at: [0, -6.5, 0], BoxCollider: {{ size: [200, 1, 200] }} }}");
        var bot = track.Join(3);

        // P is held down while the digit is tapped; together they send the bot to fail.
        track.Input.Press(Key.P);
        track.Tap(Key.Digit1);
        track.RunUntil(() => !bot.isAlive);

        // On the lawn the bot comes to lie on the surface at -6. On dead ground it dies slightly
        // higher, between -5.8 and -5.
        Assert.InRange(bot.Transform.Position.Y, tag == "Lawn" ? -6.01f : -5.8f, tag == "Lawn" ? -5.8f : -5);
    }

    [Fact]
    public void A_bot_that_a_wall_holds_back_from_its_place_to_fail_gives_it_up_and_runs_on()
    {
        // Off the stage, so the mesh runs through it: only the fall meets it, as a fence's end is met.
        track.Spawn("{ at: [3.5, 2, 12], BoxCollider: { size: [1, 2, 8] } }");
        var bot = track.Join(3);
        bot.CalculationConfigs.DieRatio = 1;
        track.RunUntil(() => bot.IsSuiciding);

        track.RunUntil(() => !bot.IsSuiciding, limit: 2);
        // Stops the bot from choosing another place to fail, which would spoil the run to the next
        // stage.
        bot.CalculationConfigs.DieRatio = 0;

        Assert.Equal((true, null), (bot.isAlive, bot.suicidePoint));
        track.RunUntil(() => bot.Profile.Stage == 11, limit: 10);
        Assert.Equal(0, bot.dieCount);
    }

    [Fact]
    public void The_shortcuts_add_a_bot_boost_it_and_send_it_to_rest()
    {
        track.Tap(Key.B);
        var bot = Assert.Single(track.Bots.GetActiveBots());
        track.Tap(Key.T);
        // Without P held the digit does nothing, as the false for IsResting shows.
        track.Tap(Key.Digit2);
        Assert.Equal((11, 10, false), (bot.CurrentAreaIndex.End, bot.controller.MaxSpeed, bot.IsResting));

        track.Input.Press(Key.P);
        track.Tap(Key.Digit2);

        Assert.True(bot.IsResting);
    }

    [Fact]
    public void A_bot_that_dies_in_a_jump_lies_where_it_lands()
    {
        var bot = track.Join(3);
        // Longer than the three seconds that follow, so the bot is still lying where it fell when
        // its place is checked.
        bot.config.timeRevive = 5;
        track.RunUntil(() => bot.controller.isJumping);

        bot.Die();
        track.Run(3);

        Assert.InRange(bot.Transform.Position.Z, 8.4f, 9.2f);
    }

    [Fact]
    public void A_bot_with_no_way_on_gives_up_and_leaves_in_the_end()
    {
        // With its links gone, nothing leads off the first stage, so the bot can never reach 11
        // and has to give up there.
        track.Areas.Areas[0].links = [];
        var bot = track.Join(3);

        track.RunUntil(() => bot.IsInPool);

        Assert.Equal(10, bot.Profile.Stage);
    }
}
