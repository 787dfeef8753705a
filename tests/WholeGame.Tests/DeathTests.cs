/*
 * Covers what follows a death or a long fall: which screen opens, which ways back it offers, and
 * what is logged, saved and shown as ads. Each test boots its own game, with an optional save
 * written before the boot, and brings the runner to grief by spikes, a drop from the jetpack or a
 * direct Die. It then clicks through the screen or checks which one is showing. The using
 * declaration disposes of the game when the test ends.
 */
using HoxExtension.Extensions;
using Spirehop.Engine.Input;
using Spirehop.Engine.UI;
using Spirehop.Game.GUI.Outcomes;
using Spirehop.Game.GUI.Screens;
using Spirehop.Game.Map.Triggers;

namespace Spirehop.Tests.WholeGame;

public sealed class DeathTests
{
    [Fact]
    public void A_fall_into_the_water_cannot_be_revived_and_replays_from_the_checkpoint()
    {
        using var game = PlayerSteps.Begin();

        // The spot is 60 to the side of the start and 6 up; DropFrom flies there and returns once
        // flight has ended.
        game.DropFrom(game.Feet() + new Vector3(-60f, 6f, 0f));
        var buttons = game.Screen<RipGUIVask>().SceneObject.GetAllInChildren<Button>();
        Assert.Equal(["Replay"], buttons.Select(button => button.SceneObject.Name));
        game.Click<RipGUIVask>("Replay");

        Assert.True(game.Runner.IsAlive);
        game.AssertAtCheckpoint("meadow_01");
        Assert.Equal(["player_die stage_id=meadow_01"], game.Analytics.Named("player_die"));
        Assert.Empty(game.Ads().Interstitial.Shown);
    }

    [Fact]
    public void A_trap_death_is_revived_on_the_spot_under_a_shield_but_only_for_a_watched_ad()
    {
        using var game = PlayerSteps.Begin();
        game.Spawn("{ use: /Props/Spikes, at: [0, 0, 28.5] }");
        game.Hold(Key.W, until: () => !game.Runner.IsAlive);

        // An ad closed early must leave the runner dead with the screen still open, since the
        // second click needs the same button.
        game.Ads().Rewarded.Outcome = AdOutcome.ClosedEarly;
        game.Click<RipGUIVask>("Revive");
        Assert.False(game.Runner.IsAlive);
        var place = game.Feet();
        game.Ads().Rewarded.Outcome = default;
        game.Click<RipGUIVask>("Revive");

        Assert.True(game.Runner is { IsAlive: true, IsInvincible: true });
        Assert.InRange(Vector3.Distance(place, game.Feet()), 0f, 0.5f);
        // The last entry is read, as the first click may have asked for an ad too.
        Assert.Equal("revive_meadow_01", game.Ads().Rewarded.Shown[^1]);
        Assert.Equal(["revive stage_id=meadow_01"], game.Analytics.Named("revive"));
        Assert.StartsWith("use_booster id=shield placement=revive", game.Analytics.Named("use_booster")[^1]);
    }

    [Fact]
    public void A_death_closes_the_play_screen_at_once_and_names_the_furthest_stage_unlocked()
    {
        // The unlock is written to the save without moving the standing stage, so the two can be
        // told apart in the log.
        using var game = PlayerSteps.Begin(save => save.SetInt("FEATURE_UNLOCKED_meadow_03", 1));
        game.Spawn("{ use: /Props/Spikes, at: [0, 0, 28.5] }");
        game.Hold(Key.W, until: () => !game.Runner.IsAlive);

        Assert.Equal(["player_die stage_id=meadow_03"], game.Analytics.Named("player_die"));
        Assert.Null(game.Showing<PlayGUIVask>());
        Assert.Null(game.Showing<RipGUIVask>());
        game.Run(1f);
        Assert.NotNull(game.Showing<RipGUIVask>());
    }

    [Fact]
    public void A_long_fall_offers_the_way_back_to_the_last_unlocked_checkpoint()
    {
        using var game = PlayerSteps.Begin(save => save.SetInt("FEATURE_UNLOCKED_meadow_03", 1));

        game.DropFrom(game.Feet() + Vectors.Up * 15f);
        game.Click<BackStageGUIVask>("Back");

        game.AssertAtCheckpoint("meadow_03");
        Assert.True(game.Runner.IsInvincible);
        Assert.Equal("meadow_03", game.Store.GetString("standing_land_id_tower", ""));
        Assert.Equal("go_back", game.Ads().Rewarded.Shown[^1]);
        Assert.Equal(["reach_stage stage_go_back=meadow_01 skin_cur_=skin_Pip"], game.Analytics.Named("reach_stage"));
    }

    [Fact]
    public void The_way_back_is_not_offered_to_a_player_who_has_died_since_landing()
    {
        using var game = PlayerSteps.Begin();
        game.DropFrom(game.Feet() + Vectors.Up * 15f);
        // DropFrom returns in mid-air, so the speed and then the landing are waited for; Die must
        // come right on landing, before the offer has opened.
        game.RunUntil(() => game.Runner.GetFallVelocity() < -20f);
        game.RunUntil(() => game.Runner.IsGrounded);

        game.Runner.Die(canRevive: true);
        game.Run(3f);

        Assert.NotNull(game.Showing<RipGUIVask>());
        Assert.Null(game.Showing<BackStageGUIVask>());
    }

    [Fact]
    public void A_very_fast_fall_offers_the_jetpack()
    {
        using var game = PlayerSteps.Begin();

        // The drop is from 40 up rather than the 15 that brings the way back: the faster fall
        // opens the jetpack offer instead.
        game.DropFrom(game.Feet() + Vectors.Up * 40f);
        game.Click<GiftGUIVask>("Get");

        Assert.True(game.Runner.IsFlying);
        Assert.StartsWith("use_booster id=fly placement=popup", game.Analytics.Named("use_booster")[^1]);
    }
}
