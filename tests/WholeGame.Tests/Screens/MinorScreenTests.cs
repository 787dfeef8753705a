/*
 * Drives the small pop-up screens with mouse clicks and game time, and checks what they do to the
 * player's data, to the time scale and to the runner. xUnit builds a new instance for each test
 * case, so each case boots a game of its own, which Dispose ends. A scripted ad service is
 * installed before the tests use it. Open brings up a screen by its type, and most tests start
 * from there.
 */
using API.Ads;
using HoxExtension.GUI;
using Spirehop.Engine.UI;
using Spirehop.Game.GUI.Outcomes;
using Spirehop.Game.GUI.Screens;
using Spirehop.Game.Managers;
using Spirehop.Playtest.Playing;
using Spirehop.Testing;

namespace Spirehop.Tests.WholeGame.Screens;

public sealed class MinorScreenTests : IDisposable
{
    private readonly TestGame game = TestGame.Boot(prepare: game => ScriptedAdService.Install(game.Host));

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_name_entry_proposes_a_name_and_refuses_an_empty_one()
    {
        var field = Open<NameGUIVask>().SceneObject.Child<TextField>("Panel/NameField");
        // The proposed name is "Player00" and three digits, so Player00123 passes and Player0012
        // does not.
        Assert.Matches(@"^Player00\d{3}$", field.Value);

        field.Value = "";
        game.Mouse.Click("Confirm");
        // A scale of 0 means that the screen still holds its pause: the empty name was not
        // accepted.
        Assert.Equal(0, Time.Scale);

        field.Value = "Ada";
        game.Mouse.Click("Confirm");
        Assert.Equal(("Ada", 1), (DataManagerVask.Ins.UserName, Time.Scale));
    }

    [Fact]
    public void The_new_stage_popup_pays_a_coin_and_releases_its_pause()
    {
        var coins = DataManagerVask.Ins.Coin;
        Open<NewLandGUIVask>();

        game.Mouse.Click("Go");

        Assert.Equal((coins + 1, 1), (DataManagerVask.Ins.Coin, Time.Scale));
    }

    [Fact]
    public void The_ad_break_counts_down_while_paused_and_closes_by_itself()
    {
        var seconds = Open<WaitAdsGUIVask>().SceneObject.Child<Text>("Panel/CountDown/Seconds");
        Assert.Equal(("3", 0), (seconds.Value, Time.Scale));

        // The label goes from 3 to 1 in two seconds while the time scale is 0, so the countdown
        // cannot rest on scaled time.
        game.Run(2);
        Assert.Equal("1", seconds.Value);

        game.RunUntil(() => game.Showing<WaitAdsGUIVask>() is null, limit: 2);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_gift_for_coins_is_given_only_when_they_suffice()
    {
        var given = 0;
        var offer = Open<GiftGUIVask>();
        offer.SetUp("hat", "Hat", "", price: 40, null, canBuy: true, GiftType.ShopItem, () => given++);
        var price = offer.SceneObject.Child<Text>("Panel/Choices/Buy/Plate/Label");

        // One coin short of the price of 40: the callback is not run, no coin is taken and the
        // price is red.
        DataManagerVask.Ins.Coin = 39;
        game.Mouse.Click("Buy");
        Assert.Equal((0, 39, Color.Red), (given, DataManagerVask.Ins.Coin, price.Color));

        // Setting the balance is enough to turn the price white, with no click or step between.
        // Buying then leaves 40 - 40 = 0 coins.
        DataManagerVask.Ins.Coin = 40;
        Assert.Equal(Color.White, price.Color);
        game.Mouse.Click("Buy");
        Assert.Equal((1, 0), (given, DataManagerVask.Ins.Coin));
    }

    /// <summary>
    /// Both fractions are exact in binary, so 12.5 and 37.5 are true halves: they go to the even 12
    /// and 38. Rounding halves up would give 13 for the first.
    /// </summary>
    [Theory]
    [InlineData(0.125f, "LOADING: 12%")]
    [InlineData(0.375f, "LOADING: 38%")]
    public void The_loading_text_rounds_halves_to_the_even_neighbour(float progress, string text)
    {
        var screen = Open<LoadWorldGUIVask>();

        screen.UpdateLoadPercent(progress);

        Assert.Equal(text, screen.SceneObject.Child<Text>("Bar/Label").Value);
    }

    [Fact]
    public void The_stage_jumper_shows_only_in_test_mode_and_wraps_around_the_course()
    {
        Assert.Null(game.Screen<PlayGUIVask>().SceneObject.GetInChildren<TextField>());
        // The flag is set before the jumper is spawned, so that the jumper finds test mode on.
        AdManager.Ins.IsCheating = true;
        var screen = game.Spawn("{ use: /UI/Screen, children: [{ use: /GUI/Parts/StageJumper }] }");
        game.Step();
        var field = screen.Child<TextField>("StageJumper/StageNumber");
        // Stages count from 0, so with 10 stages the last one is 9. One step back from the first
        // stage must land there.
        var last = game.Course.playingMode.GetTotalStage() - 1;

        game.Mouse.Click("PreviousStage");
        game.RunUntilInControl();

        Assert.Equal($"{last}", field.Value);
        var lastStage = game.Course.playingMode.GetStage(last);
        Assert.True(Vector3.Distance(lastStage.ScenePosition, game.Runner.Transform.Position) < 10);
    }

    private T Open<T>()
        where T : BaseGUI
    {
        GUIController.Ins.Open<T>();
        return game.Screen<T>();
    }
}
