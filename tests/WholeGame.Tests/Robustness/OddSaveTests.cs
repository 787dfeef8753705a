/*
 * Starts the game from saves with values it cannot use and plays on to the second stage. One test
 * puts the same odd value under every key of a store in memory. The other damages a single entry
 * of a save file and follows it through a full session and a second opening.
 */
using System.Reflection;
using API.Ads;
using HoxExtension;
using HoxExtension.Audio;
using HoxExtension.Extensions;
using HoxExtension.GUI;
using Spirehop.Engine.Storage;
using Spirehop.Game.Cameras;
using Spirehop.Game.Datas;
using Spirehop.Game.GUI.Outcomes;
using Spirehop.Game.GUI.Screens;
using Spirehop.Game.GUI.Shop;
using Spirehop.Game.Managers;
using Spirehop.Playtest.Soaking;

namespace Spirehop.Tests.WholeGame.Robustness;

public sealed class OddSaveTests
{
    /// <summary>
    /// Keys declared as public static fields are gathered by reflection, so a new one in these
    /// classes is covered without a change here. Each such field must hold a string, or the cast
    /// throws. Keys built at run time from an id or a group name have to be listed by hand.
    /// </summary>
    private static readonly string[] Keys =
    [
        .. new[] { typeof(PlayerPrefKeysVask), typeof(PlayerPrefsKeys), typeof(AdPlayerPrefsKeys) }
            .SelectMany(keys => keys.GetFields(BindingFlags.Public | BindingFlags.Static))
            .Select(key => (string)key.GetValue(null)!),
        "standing_land_id_tower", "standing_land_before_id_tower", "using_item_skins", "blind_box_progress",
        "FEATURE_UNLOCKED_meadow_02", "FEATURE_OWNED_skin_Miso", "audio_volumn_SFX", "is_audio_on_SFX",
        "progress_checkpoint_show_inter_remote_int", "time_delay_show_fly_vehicle_remote_float",
    ];

    /// <summary>
    /// The literal's type matters, because Put picks the setter by it: -7 is stored as an int and
    /// -3.5f as a float. In the JSON texts the first number is the largest long, and 1e39 is beyond
    /// the range of a float.
    /// </summary>
    [Theory]
    [InlineData("nothing_of_the_kind")]
    [InlineData("null")]
    [InlineData("""{ "value": 9223372036854775807, "MaxTimeLoadAOAInStart": 1e39 }""")]
    [InlineData("""{ "value": -1, "MaxTimeLoadAOAInStart": -5, "TimeBetweenShowFull": -5 }""")]
    [InlineData(-7)]
    [InlineData(int.MinValue)]
    [InlineData(int.MaxValue)]
    [InlineData(-3.5f)]
    [InlineData(float.MaxValue)]
    public void A_save_that_holds_one_odd_value_under_every_key_starts_and_plays(object odd)
    {
        using var game = PlayerSteps.Begin(save => Array.ForEach(Keys, key => Put(save, key, odd)));

        game.AssertAtCheckpoint("meadow_01");
        // The upper bound is all an int can hold, so this only demands that the balance is not
        // negative.
        Assert.InRange(DataManagerVask.Ins.Coin, 0, int.MaxValue);
        Assert.InRange(VirtualCameraControllerVask.Ins.currentCamera.FieldOfView, 30f, 100f);
        Assert.InRange(HoxAudioSettings.GetVolumn(AudioMixerGroupType.SFX), 0f, 1f);

        // No odd value names a skin, so the runner has to wear the default one.
        Assert.Equal("skin_Pip", game.Runner.Graphic.skinCur?.ID);
        game.Click<PlayGUIVask>("Shop");
        game.Screen<ShopGUIVask>();
        game.RegainControl();

        // The gift box fills or opens, and is not left where no number of stages could fill it.
        var box = GUIController.Ins.Open<ClearStageGUIVask>();
        game.Run(2f);
        Assert.InRange(box.BoxProgress, 0, 1);

        game.RegainControl();
        game.Autopilot.RunToStage(2);
    }

    /// <summary>
    /// The second argument is raw JSON, quotes included. "5" is a number where a text belongs,
    /// while meadow_99 has the right type but names no stage.
    /// </summary>
    [Theory]
    [InlineData("coin", "99999999999999")]
    [InlineData("coin", """{"a":1}""")]
    [InlineData("coin", "\"abc\"")]
    [InlineData("coin", "-7")]
    [InlineData("ShowTutorial", "[1]")]
    [InlineData("standing_land_id_tower", "5")]
    [InlineData("standing_land_id_tower", "\"meadow_99\"")]
    public void A_saved_value_the_game_cannot_use_is_kept_aside_named_and_play_goes_on_from_a_sound_one(
        string key, string odd)
    {
        using var folder = new TempFolder();
        // The day_login entry is sound and stands beside the odd one, to show that one bad value
        // does not cost the rest of the save.
        var text = $$"""{ "{{key}}": {{odd}}, "day_login": 3 }""";
        File.WriteAllText(folder["prefs.json"], text);
        List<string> reports = [];

        // Usings end in reverse order, so the game stops before the save that it writes to is
        // closed. Both are done before the files are read below.
        using (var save = SaveFolder.Open(folder.Path, reports.Add, Timeout.InfiniteTimeSpan))
        using (var game = PlayerSteps.Begin(save.Store))
        {
            game.AssertAtCheckpoint("meadow_01");
            DataManagerVask.Ins.GetCoin(1, 1);
            game.Autopilot.RunToStage(2);
        }

        Assert.Equal(text, File.ReadAllText(folder["prefs.damaged-1.json"]));
        Assert.Contains($"\"{key}\" of {odd} cannot be used", Assert.Single(reports));
        using var next = SaveFolder.Open(folder.Path, reports.Add, Timeout.InfiniteTimeSpan);
        // At least the one coin given above must have been saved, which also shows that the odd
        // value was replaced in the file.
        Assert.InRange(next.Store.GetInt("coin"), 1, 1000);
        Assert.InRange(next.Store.GetInt("day_login"), 3, 4);
        // The second opening reports to the same list, so a single entry means that it found
        // nothing more to complain of.
        Assert.Single(reports);
    }

    /// <summary>
    /// Stores the value with the setter for its runtime type. Anything but an int or a float must
    /// be a string, or the cast throws.
    /// </summary>
    private static void Put(PrefStore save, string key, object value)
    {
        switch (value)
        {
            case int whole:
                save.SetInt(key, whole);
                break;
            case float number:
                save.SetFloat(key, number);
                break;
            default:
                save.SetString(key, (string)value);
                break;
        }
    }
}
