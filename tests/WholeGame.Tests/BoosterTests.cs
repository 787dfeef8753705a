/*
 * Plays boosters in the whole game, mostly through the buttons of the play screen, and checks what
 * the runner, the saved coins, the ads and the analytics show for it. Each test begins its own
 * game, with coins put in the save beforehand where the purchase needs them, and runs the clock
 * past a booster's time to see it end.
 */
using Spirehop.Engine.UI;
using Spirehop.Game.Datas.Boosters;
using Spirehop.Game.GUI.Screens;
using Spirehop.Game.Managers;

namespace Spirehop.Tests.WholeGame;

public sealed class BoosterTests
{
    /// <summary>
    /// The height of a jump without a booster, with some slack in the checks: boosted jumps must
    /// come to 4.4 to 5.2, and plain ones to 2.2 to 2.6.
    /// </summary>
    private const float PlainJump = 2.4f;

    [Theory]
    [InlineData("DoubleJump")]
    [InlineData("HighJump")]
    [InlineData("Recoil")]
    public void A_jumping_booster_bought_with_coins_doubles_the_height_until_its_time_is_up(string name)
    {
        using var game = PlayerSteps.Begin(save => save.SetInt("coin", 100));
        var booster = Resources.Load<BoosterVask>("/Datas/Boosters/" + name);

        game.Click<PlayGUIVask>("Boosters/" + name);

        Assert.Equal(2 * PlainJump, game.MeasureJump(), 0.4f);
        Assert.Equal(100 - booster.Price, game.Store.GetInt("coin", 0));
        Assert.Equal(
            [$"use_booster id={booster.ID} placement=button stage_=meadow_01"], game.Analytics.Named("use_booster"));
        game.Run(booster.TimeUse);
        Assert.Equal(PlainJump, game.MeasureJump(), 0.2f);
    }

    [Fact]
    public void The_jetpack_and_the_shield_are_had_for_ads_and_their_time_stands_still_in_a_pause()
    {
        using var game = PlayerSteps.Begin();
        game.Click<PlayGUIVask>("Boosters/Fly");
        game.Click<PlayGUIVask>("Boosters/Shield");
        Assert.Equal(["use_booster_fly", "use_booster_shield"], game.Ads().Rewarded.Shown);

        game.Click<PlayGUIVask>("Settings");
        // Longer than the 12 seconds of play that later see both boosters out, so they could not
        // outlast this wait if their time ran on in the pause.
        game.Run(30f);
        game.Click<SettingGUIVask>("Close");
        Assert.True(game.Runner is { IsFlying: true, IsInvincible: true, Graphic.Character.Vehicle: not null });
        game.Run(12f);

        Assert.True(game.Runner is { IsFlying: false, IsInvincible: false, Graphic.Character.Vehicle: null });
    }

    [Fact]
    public void A_button_grants_nothing_when_the_coins_it_counted_on_are_gone()
    {
        using var game = PlayerSteps.Begin(save => save.SetInt("coin", 100));
        // Empties the purse behind the screen's back, after the game has started with enough
        // coins.
        game.Store.SetInt("coin", 0);

        game.Click<PlayGUIVask>("Boosters/Shield");

        Assert.False(game.Runner.IsInvincible);
        // The default of -1 tells a stored zero from a missing value.
        Assert.Equal(0, game.Store.GetInt("coin", -1));
    }

    [Fact]
    public void A_booster_taken_again_while_it_runs_still_ends_with_its_first_time()
    {
        using var game = PlayerSteps.Begin();
        var shield = Resources.Load<BoosterVask>("/Datas/Boosters/Shield");
        List<bool> heard = [];
        BoosterManagerVask.OnUpdateBoosterState += (booster, isOn) =>
        {
            if (booster == shield)
            {
                heard.Add(isOn);
            }
        };

        BoosterManagerVask.Ins.UseBooster(shield, "map");
        game.Run(shield.TimeUse / 2f);
        BoosterManagerVask.Ins.UseBooster(shield, "revive");
        // With a TimeUse of 10, the uses fall at 0 and 5 and this check at 10.1: the first use has
        // ended and takes the shield with it, though the second would last until 15. The next run
        // reaches 15.1, where the second use reports its own end, hence two false entries in the
        // list.
        game.Run(shield.TimeUse / 2f + 0.1f);
        Assert.False(game.Runner.IsInvincible);
        game.Run(shield.TimeUse / 2f);

        Assert.Equal([true, true, false, false], heard);
        Assert.Equal(
            [
                "use_booster id=shield placement=map stage_=meadow_01",
                "use_booster id=shield placement=revive stage_=meadow_01",
            ],
            game.Analytics.Named("use_booster"));
    }

    [Fact]
    public void Slow_motion_is_still_on_after_a_pause()
    {
        using var game = PlayerSteps.Begin();

        game.Click<PlayGUIVask>("SlowMotion");
        game.Click<PlayGUIVask>("Settings");
        game.Click<SettingGUIVask>("Close");
        // Closing the settings must bring back the slowed scale, not plain 1. The next click then
        // turns slow motion off, which shows that the button kept its state too.
        Assert.Equal(0.5f, Time.Scale);
        game.Click<PlayGUIVask>("SlowMotion");

        Assert.Equal(1f, Time.Scale);
    }
}
