/*
 * Plays the whole game and reads back what progress leaves behind: stored keys, analytics events
 * and the text on the play screen. Each test starts a game of its own with PlayerSteps.Begin, some
 * through a callback that fills the save first, and then moves on by autopilot, by Course.Go or by
 * clicking through the screens. The store is read by literal key, so the strings here must stay
 * equal to the ones the game writes.
 */
using Spirehop.Engine.Graphics;
using Spirehop.Game.GUI.Outcomes;
using Spirehop.Game.GUI.Screens;
using Spirehop.Game.Managers;
using Spirehop.Game.Map.Stages;

namespace Spirehop.Tests.WholeGame;

public sealed class ProgressTests
{
    [Fact]
    public void Reaching_a_checkpoint_is_shown_at_once_and_survives_a_restart()
    {
        using var game = PlayerSteps.Begin();

        game.Autopilot.RunToStage(2);

        // Matched only up to the slash, so the number of stages in the world may change without
        // breaking this.
        Assert.StartsWith("STAGE 2/", game.Screen<PlayGUIVask>().Text("Progress"));
        Assert.Equal(["reach_stage stage_id=meadow_02 day_=1"], game.Analytics.Named("reach_stage"));
        Assert.Equal("meadow_01", game.Store.GetString("standing_land_before_id_tower", ""));
        Assert.Equal(1, game.Store.GetInt("FEATURE_UNLOCKED_meadow_02", 0));
        Assert.Equal(1, game.Store.GetInt("stage_unlocked_count", 0));
        // Read before the restart, because a clock that began again from zero would have to outrun
        // this value, already above 5 seconds, to pass the last assertion.
        var played = game.Store.GetFloat("PlayTime", 0f);

        game.Restart();

        game.AssertAtCheckpoint("meadow_02");
        Assert.StartsWith("STAGE 2/", game.Screen<PlayGUIVask>().Text("Progress"));
        // Standing at a checkpoint reached in an earlier launch must not be reported as reaching
        // it again.
        Assert.Empty(game.Analytics.Named("reach_stage"));
        Assert.True(played > 5f && game.Store.GetFloat("PlayTime", 0f) > played);
    }

    [Fact]
    public void A_touch_is_told_before_the_first_unlock_and_a_touch_of_a_reached_checkpoint_only_stands_there()
    {
        using var game = PlayerSteps.Begin();
        List<string> touches = [];
        // The lock state is noted inside the handler, at the moment of the event. That is how
        // "locked" for meadow_02 proves that the event comes before the unlock.
        CheckPointVask.OnUnlockStage += stage => touches.Add($"{stage.ID} {(stage.IsUnlocked ? "open" : "locked")}");

        game.Autopilot.RunToStage(2);
        foreach (var stage in (string[])["meadow_01", "meadow_02"])
        {
            game.Course.Go(stage);
            game.Run(0.5f);
        }

        Assert.Equal(["meadow_02 locked", "meadow_01 open", "meadow_02 open"], touches);
        // The runner stood on meadow_02, meadow_01 and meadow_02 in turn, so the stage before is
        // meadow_01. The count stays at 1 because neither return unlocked anything.
        Assert.Equal(
            ("meadow_02", "meadow_01", 1),
            (game.Store.GetString("standing_land_id_tower"), game.Store.GetString("standing_land_before_id_tower"),
                game.Store.GetInt("stage_unlocked_count")));
        Assert.Single(game.Analytics.Named("reach_stage"));
    }

    [Fact]
    public void The_stage_clear_popup_fills_the_box_and_its_gift_is_claimed_for_an_ad()
    {
        using var game = PlayerSteps.Begin(save =>
        {
            // With one unlock already counted, the stage reached below is the second. The box
            // stands at 2, and that one stage fills it.
            save.SetInt("stage_unlocked_count", 1);
            save.SetInt("blind_box_progress", 2);
        });

        game.Autopilot.RunToStage(2);
        var popup = game.Screen<ClearStageGUIVask>();
        Assert.Equal(0f, Time.Scale);
        game.Run(2f);
        // Taken before the claim, which closes the popup. Which skin it was is known only
        // afterwards, from the store, and the two are then compared by name.
        var shownName = popup.Text("SkinName");
        game.Click<ClearStageGUIVask>("Claim");

        var gift = game.Store.GetString("using_item_skins", "");
        Assert.Equal(DataManagerVask.Ins.ShopSkins!.GetData(gift)!.Name, shownName);
        Assert.Equal(["claim_gift_" + gift], game.Ads().Rewarded.Shown);
        Assert.Equal([$"own id={gift} placement=win"], game.Analytics.Named("own"));
        Assert.Equal(1, game.Store.GetInt("FEATURE_OWNED_" + gift, 0));
        // The default of -1 tells a stored 0 from a missing key, so the box must really have been
        // written back to empty.
        Assert.Equal(0, game.Store.GetInt("blind_box_progress", -1));
        Assert.Equal(1, game.Store.GetInt("clear_stage_open_count", 0));
        Assert.Equal(gift, game.Runner.Graphic.skinCur?.ID);
        Assert.Equal(1f, Time.Scale);
        game.Screen<PlayGUIVask>();
    }

    [Fact]
    public void Restarting_the_mode_from_another_world_locks_the_stages_and_keeps_the_coins()
    {
        using var game = PlayerSteps.Begin(save =>
        {
            save.StandAt("harbour_01");
            save.SetInt("coin", 40);
        });

        game.Click<PlayGUIVask>("Settings");
        game.Click<SettingGUIVask>("Restart");
        game.Click<RestartGameGUIVask>("Restart");
        game.RunUntilInControl();

        game.AssertAtCheckpoint("meadow_01");
        Assert.StartsWith("STAGE 1/", game.Screen<PlayGUIVask>().Text("Progress"));
        Assert.Equal("meadow_01", game.Store.GetString("standing_land_id_tower", ""));
        // The default of -1 again: the stage is locked by a stored 0, not by a key that is gone.
        Assert.Equal((0, 40), (game.Store.GetInt("FEATURE_UNLOCKED_harbour_01", -1), game.Store.GetInt("coin", 0)));
        Assert.Single(game.Analytics.Named("restart_game"));
    }

    [Fact]
    public void A_restart_within_the_world_gives_the_checkpoints_their_locked_look_again()
    {
        using var game = PlayerSteps.Begin(save => save.StandAt("meadow_03"));
        // The same scene object is asked for its renderers before and after the restart, so a
        // difference means that its look was changed in place.
        var checkpoint = game.Course.GetStage("meadow_03")!.CheckPoint.SceneObject;
        var reachedLook = checkpoint.GetAllInChildren<MeshRenderer>();

        game.Click<PlayGUIVask>("Settings");
        game.Click<SettingGUIVask>("Restart");
        game.Click<RestartGameGUIVask>("Restart");

        Assert.NotEqual(reachedLook, checkpoint.GetAllInChildren<MeshRenderer>());
        Assert.Equal("meadow_01", game.Store.GetString("standing_land_id_tower"));
        Assert.Equal("meadow_03", game.Store.GetString("standing_land_before_id_tower"));
    }

    [Fact]
    public void The_clock_still_runs_true_after_days_of_play()
    {
        // At 600,000 seconds, almost seven days, neighbouring float values lie 0.0625 apart. A
        // frame of 1/60 second added straight to such a number would be rounded away and the clock
        // would stand still. The tolerance of 0.1 below leaves room for one such step.
        using var game = PlayerSteps.Begin(save => save.SetFloat("PlayTime", 600_000f));
        var before = game.Store.GetFloat("PlayTime");

        game.Run(10f);

        Assert.Equal(10f, game.Store.GetFloat("PlayTime") - before, 0.1f);
    }
}
