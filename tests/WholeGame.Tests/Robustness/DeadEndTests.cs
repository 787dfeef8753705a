/*
 * Brings a delayed screen or hint together with something that happened in the meantime: a world
 * load, an open popup or a death. Each test sets off the first event, lets the second cut in, and
 * checks that the player gets control back or sees only the screen that fits.
 */
using HoxExtension.Tutorials;
using Spirehop.Game.GUI.Outcomes;
using Spirehop.Game.GUI.Screens;
using Spirehop.Game.Managers;
using Spirehop.Game.Map.Zones;
using Spirehop.Playtest.Soaking;

namespace Spirehop.Tests.WholeGame.Robustness;

/// <summary>Screens that come after a delay, and so may meet a moment that they were not made for.</summary>
public sealed class DeadEndTests
{
    [Fact]
    public void A_world_load_ends_although_the_death_screen_pauses_the_game_under_it()
    {
        using var game = PlayerSteps.Begin();
        game.Runner.Die(canRevive: true);
        // Stops just short of the death screen, so that it opens, and pauses the game, while the
        // world is loading.
        game.Run(0.95f);

        game.Course.Go("harbour_01");
        game.RunUntilInControl();
        game.Click<RipGUIVask>("Replay");
        game.RunUntilInControl();

        Assert.True(game.Runner is { IsAlive: true, IsActivated: true });
    }

    [Fact]
    public void The_hint_at_the_mode_button_waits_under_a_popup_that_was_opened_before_it()
    {
        using var game = PlayerSteps.Begin();
        game.Click<PlayGUIVask>("Settings");
        StageManagerVask.showTutorial!();

        game.Click<SettingGUIVask>("Close");
        Assert.NotNull(Scene.Find<ClickTutorial>());
        // The hint now covers the other buttons, so control can come back only by way of the mode
        // button, which the analytics event confirms.
        Assert.False(game.Mouse.CanReach(game.Mouse.Find("Settings")));
        game.RegainControl();

        Assert.NotEmpty(game.Analytics.Named("click_mode"));
    }

    [Fact]
    public void A_hole_offers_no_way_back_to_a_player_who_has_died_since()
    {
        using var game = PlayerSteps.Begin();
        // The trigger is called by hand with the runner's own collider, as if the runner had
        // fallen in. The three seconds below give both delayed screens time to come due.
        game.Spawn<HoleGroundVask>().OnTriggerEnter(game.Runner.Mover.Controller);

        game.Runner.Die(canRevive: true);
        game.Run(3f);

        Assert.NotNull(game.Showing<RipGUIVask>());
        Assert.Null(game.Showing<BackStageGUIVask>());
    }
}
