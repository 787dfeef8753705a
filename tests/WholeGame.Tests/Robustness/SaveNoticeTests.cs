/*
 * Follows trouble with the save from the folder to the screen. SaveFolder posts its messages to a
 * PlayerNotices object, the game is started with that same object, and NoticeGUIVask shows them.
 * The test covers messages posted before the game exists and one posted during play.
 */
using API;
using Spirehop.Engine.Hosting;
using Spirehop.Engine.Storage;
using Spirehop.Game.GUI.Screens;
using Spirehop.Game.Managers;
using Spirehop.Playtest.Playing;

namespace Spirehop.Tests.WholeGame.Robustness;

public sealed class SaveNoticeTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Trouble_with_the_save_is_told_on_screen_over_the_game_until_read()
    {
        File.WriteAllText(folder["prefs.json"], "one");
        File.WriteAllText(folder["prefs.previous.json"], "two");
        // Made before both the save and the game, because opening the folder already posts
        // messages that the game has to find when it starts.
        var notices = new PlayerNotices();
        using var save = SaveFolder.Open(folder.Path, notices.Post, Timeout.InfiniteTimeSpan);
        using var game = TestGame.Start(new WorldOptions { Store = save.Store, Notices = notices });

        // Both copies lost: told once the first world stands, with the game held until the player has read it.
        var notice = game.Screen<NoticeGUIVask>();
        game.RunUntil(() => game.Showing<LoadingGUI>() is null);
        Assert.Equal((notice, 0f), (game.Showing<NoticeGUIVask>(), Time.Scale));
        // Messages that were waiting together share one popup, parted by blank lines and in the
        // order they were posted.
        Assert.Collection(
            notice.Text("Text").Split("\n\n"),
            line => Assert.EndsWith("prefs.json is damaged. It was kept as prefs.damaged-1.json.", line),
            line => Assert.EndsWith("prefs.previous.json is damaged. It was kept as prefs.damaged-2.json.", line),
            line => Assert.StartsWith("No copy of the save can be loaded, so the game starts afresh.", line));
        game.Click<NoticeGUIVask>("GotIt");
        game.RunUntilInControl();
        game.AssertAtCheckpoint("meadow_01");

        // A write that fails in play is told as it happens, alone.
        Directory.CreateDirectory(folder["prefs.tmp"]);
        DataManagerVask.Ins.GetCoin(5, 1);
        // This write fails because a folder now stands where the temporary file would go.
        save.Save();
        Assert.StartsWith("Progress cannot be saved for now", game.Screen<NoticeGUIVask>().Text("Text"));
        game.Click<NoticeGUIVask>("GotIt");
        // Closing the popup must also let time run again, not just take the text away.
        game.RunUntil(() => game.Showing<NoticeGUIVask>() is null && Time.Scale > 0f);
    }
}
