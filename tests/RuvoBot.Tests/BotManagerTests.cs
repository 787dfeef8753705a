/*
 * Tests the manager that fills the course with bots, gives them ranges, pools them and ranks them
 * against the player. Switching IsOn lets it add bots by itself as the track steps, while Join
 * adds one at once without a notice. Notices records true for an arrival and false for a leaving.
 * LoadWorld clears the course, after which pooled bots are used again.
 */
using RuvoBot;

namespace Spirehop.Tests.Bots;

public sealed class BotManagerTests : IDisposable
{
    private readonly Track track = new();

    public void Dispose() => track.Dispose();

    [Fact]
    public void The_course_fills_at_once_to_the_minimum_and_then_slowly_to_the_maximum()
    {
        track.Bots.IsOn = true;

        track.Step(3);
        // The opening three bots share one notice. The three that follow slowly bring one each,
        // which makes the four checked at the end.
        Assert.Equal((3, 1), (track.Bots.GetActiveBots().Count, track.Notices.Count));
        track.Step(30);
        Assert.Equal(4, track.Bots.GetActiveBots().Count);
        track.Run(8);
        track.Join(1);

        Assert.Equal([true, true, true, true], track.Notices);
        // The manager's six bots and the joined one hold the priorities 50 to 56, so no two are
        // equal when they avoid each other.
        Assert.Equal(Enumerable.Range(50, 7), track.Bots.GetActiveBots().Select(bot => bot.controller.Agent.Priority));
    }

    [Fact]
    public void Every_start_rule_is_used_once_before_any_is_used_again()
    {
        // The rules differ only in length. With the player at stage 10 they end at 11, 12 and 13,
        // so a bot's end tells which rule it got.
        track.Bots.startConfigs =
            [.. Enumerable.Range(1, 3).Select(total => new BotStartConfig { TotalStage = total })];
        (track.Bots.minBotNum, track.Bots.IsOn) = (6, true);

        track.Step(6);

        // The order within a pass is free, hence the sorting; each group of three must contain the
        // three rules once.
        Assert.All(
            track.Bots.GetActiveBots().Chunk(3),
            pass => Assert.Equal([11, 12, 13], pass.Select(bot => bot.CurrentAreaIndex.End).Order()));
    }

    [Fact]
    public void No_area_means_no_bot()
    {
        track.LoadWorld(0);
        track.Bots.IsOn = true;

        track.Bots.CreateCurrentStageBot(2);
        track.Step();

        Assert.Empty(track.Bots.GetActiveBots());
    }

    [Theory]
    [InlineData(13)]
    [InlineData(14)]
    [InlineData(30)]
    public void A_bot_made_near_the_worlds_end_leaves_from_the_last_start(int playerStage)
    {
        track.Player.Stage = playerStage;
        var bot = track.Join(2);

        track.RunUntil(() => bot.IsInPool);

        Assert.Equal(0, bot.dieCount);
        // The world has five stages, so the last start lies four stage lengths from the origin,
        // even for a player far beyond it.
        Assert.Equal(4 * Track.StageLength, bot.Transform.Position.Z, 0.5f);
    }

    [Fact]
    public void A_bot_cleared_in_mid_jump_runs_again_in_the_next_world_and_its_leaving_was_not_announced()
    {
        var bot = track.Join(2);
        // A height above 2 is reached only in a jump, so the world is replaced while a link is
        // being crossed.
        track.RunUntil(() => bot.Transform.Position.Y > 2);

        track.LoadWorld(3);
        // The pool hands out the same object again. Any jump left over from the old world would
        // keep it from running its stage.
        Assert.Same(bot, track.Join(1));
        track.RunUntil(() => !bot.IsConnected);

        Assert.Equal((11, 0), (bot.Profile.Stage, bot.dieCount));
        Assert.Empty(track.Notices);
    }

    [Fact]
    public void The_ranking_goes_by_stage_then_by_who_came_first_then_to_the_player()
    {
        track.Player.Stage = 10;
        ProfileData first = track.Join(3).Profile, second = track.Join(3).Profile;
        Assert.Equal([track.Player, first, second], track.Bots.GetProfiles());

        second.Stage = 11;
        // The step lets the bot's arrival at stage 11 be noted before the player's. That earlier
        // arrival is what puts it ahead at equal stages.
        track.Step();
        track.Player.Stage = 11;

        Assert.Equal([second, track.Player, first], track.Bots.GetProfiles());
    }
}
