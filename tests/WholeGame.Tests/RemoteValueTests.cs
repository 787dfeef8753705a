/*
 * Checks how values from a remote JSON file change the game, and how unusable ones are turned
 * down. BootWith writes the JSON to a temporary folder, installs services that read it along with
 * a scripted ad service, and launches the game twice. xUnit makes a new instance for each case, so
 * each has its own folder, disposed with the instance.
 */
using API.Local;
using HoxExtension.GUI;
using Spirehop.Game.GUI.Outcomes;
using Spirehop.Game.GUI.Screens;
using Spirehop.Game.GUI.Shop;
using Spirehop.Game.Map.Gates;
using Spirehop.Game.Managers;
using Spirehop.Game.Map.Home;
using Spirehop.Playtest.Playing;

namespace Spirehop.Tests.WholeGame;

public sealed class RemoteValueTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// A cadence of 1 celebrates each new stage, so the first one too, while 2 passes over the
    /// first. 0 celebrates nothing here, and -1 is refused, which leaves the default of 2 in force.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(2, false)]
    [InlineData(1, true)]
    [InlineData(-1, false)]
    public void The_cadence_decides_whether_the_first_new_stage_is_celebrated(int cadence, bool isCelebrated)
    {
        using var game = BootWith($$"""{ "progress_checkpoint_show_inter": {{cadence}} }""");

        game.Course.Go("meadow_02");
        game.Run(1);

        Assert.Equal(isCelebrated, game.Showing<ClearStageGUIVask>() is not null);
    }

    [Fact]
    public void A_value_out_of_its_range_or_of_the_wrong_type_is_refused_once_and_never_saved()
    {
        using var game = BootWith("""
            { "time_delay_show_fly_vehicle": -100, "progress_checkpoint_show_inter": -1, "level_to_rate": 99999999999,
              "use_rate": "abc" }
            """);

        var tunables = AppRemoteDatasVask.Ins;
        // These are the defaults, which stay in force when a value is refused. 99999999999 is a
        // whole number but does not fit an int.
        Assert.Equal(
            (30f, 2, 2, true),
            (tunables.TimeDelayShowFlyVehicle, tunables.ProgressCheckpointShowInter, tunables.LevelToRate,
                tunables.UseRate));
        // Accepted values are saved under names such as level_to_rate_remote_int. All eight names,
        // two keys by four types, must be missing, or a later launch could pick up a refused value
        // from the save.
        Assert.DoesNotContain(
            from key in new[] { "level_to_rate", "use_rate" }
            from type in new[] { "string", "float", "int", "bool" }
            select $"{key}_remote_{type}",
            game.Store.Has);
        // The order counts, since the console lines are compared one by one: use_rate is reported
        // first, although the JSON names it last.
        string[] refusals =
        [
            "The remote value \"use_rate\" of abc is refused: it must be true or false. It stays True.",
            "The remote value \"level_to_rate\" of 99999999999 is refused: it must be a whole number from 0 to " +
            "10000. It stays 2.",
        ];

        // Once in each of the two launches, though two objects bind "use_rate".
        Assert.Equal(
            [.. refusals, .. refusals],
            game.Console.Lines.Where(line => line.Contains("\"use_rate\"") || line.Contains("\"level_to_rate\"")));
    }

    [Fact]
    public void The_red_light_mode_can_be_taken_away_and_the_buttons_swapped()
    {
        using var game = BootWith("""{ "red_green_light_mode": false, "swap_play_ui_layout": true }""");

        Assert.True(Mouse.PointOf(game.Mouse.Find("GoBack")).X < Mouse.PointOf(game.Mouse.Find("Shop")).X);
        Assert.Equal(["tower"], Scene.FindAll<SelectModeGateVask>().Select(gate => gate.Mode.ID));
        // The home screen lists the modes on cards of its own, so the missing mode is checked
        // there as well as among the gates.
        GUIController.Ins.Open<HomeGUI>();
        game.Screen<HomeGUI>();
        Assert.Equal(["tower"], Scene.FindAll<SelectUIModeGate>().Select(card => card.Mode.ID));
    }

    [Fact]
    public void Closing_the_shop_can_be_made_to_show_an_interstitial()
    {
        using var game = BootWith("""{ "close_inter_shop": true, "level_show_inter": 0 }""");
        // Lets the least time between two interstitials go by, so that the wait cannot be what
        // holds the ad back.
        game.Run(PlayerSteps.TimeBetweenInterstitials);

        game.Click<PlayGUIVask>("Shop");
        game.Click<ShopGUIVask>("Close");

        Assert.Equal(["close_shop"], game.Ads().Interstitial.Shown);
        // The ad is checked straight after the click, while the shop may take some frames more to
        // go away.
        game.RunUntil(() => game.Showing<ShopGUIVask>() is null);
    }

    /// <summary>The second launch: what is read only at start-up sees the values saved from the first.</summary>
    private TestGame BootWith(string json)
    {
        // The file has to be there before the boot, as the services installed below are given its
        // path.
        File.WriteAllText(folder["remote.json"], json);
        var game = TestGame.Boot(prepare: starting =>
        {
            LocalServices.Install(starting.Host, remoteSource: folder["remote.json"]);
            ScriptedAdService.Install(starting.Host);
        });
        game.Restart();
        return game;
    }
}
