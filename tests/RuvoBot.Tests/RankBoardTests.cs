/*
 * Shows the ranking board on a canvas beside a running track and reads its rows and notices back
 * as text. The constructor spawns the screen, and bots that join the track then appear on it after
 * a moment of running. Rows joins the texts of a row with spaces, in the order place, name and
 * stage.
 */
using RuvoBot;
using Spirehop.Engine.UI;

namespace Spirehop.Tests.Bots;

public sealed class RankBoardTests : IDisposable
{
    private readonly Track track = new();
    private readonly SceneObject screen;

    public RankBoardTests() =>
        screen = track.Spawn("{ RectTransform: {}, Canvas: {}, children: [{ use: /Bots/RankBoard }] }");

    public void Dispose() => track.Dispose();

    [Fact]
    public void The_board_follows_the_race_with_badges_for_the_top_three()
    {
        for (var i = 0; i < 3; i++)
        {
            track.Join(4);
        }

        track.Run(1);
        // The first three rows have a badge in place of a number, so only the fourth starts with
        // one. The stage shown is one more than the profile's, so stage 10 reads 11.
        Assert.Equal(["You 11", "Ada 11", "Ada 11", "4 Ada 11"], Rows());

        track.RunUntil(() => track.Bots.GetActiveBots().TrueForAll(bot => bot.Profile.Stage == 11));
        // Gives the board time to take in the new stages.
        track.Run(1);

        Assert.Equal(["Ada 12", "Ada 12", "Ada 12", "4 You 11"], Rows());
        // The player's own background has moved down with the player to the fourth row.
        Assert.Equal(
            ["botRow", "botRow", "botRow", "playerRow"],
            screen.GetAllInChildren<RankItem>().Select(row => row.SceneObject.Require<Image>().Sprite?.AssetName));
    }

    [Fact]
    public void A_leaving_bot_is_announced_in_red_for_a_moment()
    {
        // With no stage to run, the bot leaves right away.
        track.Join(0);

        track.RunUntil(() => screen.GetInChildren<ConnectText>() is not null);
        var notice = screen.GetInChildren<ConnectText>()!.SceneObject.Require<Text>();
        track.Run(1);

        Assert.Equal("Ada Disconnected", notice.Value);
        Assert.True(notice.Color is { R: 1, G: < 0.6f, A: 1 });
        // With the second already waited, the notice is visible for about 2.6 seconds.
        Assert.Equal(1.6f, track.RunUntil(() => !notice.SceneObject.ActiveSelf), 0.1f);
    }

    [Fact]
    public void Ranking_the_board_anew_and_naming_a_bot_allocate_nothing()
    {
        for (var i = 0; i < 3; i++)
        {
            track.Join(4);
        }

        var board = screen.GetInChildren<RankUI>()!;
        // The first call may allocate for things that are set up once. Only the next one is
        // measured, by a counter that ignores other threads.
        board.UpdateRank();
        var before = GC.GetAllocatedBytesForCurrentThread();
        board.UpdateRank();
        var name = track.Bots.DrawName();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal("Ada", name);
    }

    private IEnumerable<string> Rows() => screen.GetAllInChildren<RankItem>()
        .Select(row => string.Join(' ', row.SceneObject.GetAllInChildren<Text>().Select(text => text.Value)));
}
