/*
 * Tests what interrupts play: offers of flight, ads, the rating, the gift box, the skip and the
 * hint at the mode button. Where a test needs a history, it writes counters into the save before
 * the boot, so the game starts just short of the moment that matters. Several of these popups stop
 * time, so Time.Scale serves both as the signal that one has opened and as the proof that play
 * goes on after it.
 */
using HoxExtension.Extensions;
using HoxExtension.GUI;
using Spirehop.Game.GUI.Outcomes;
using Spirehop.Game.GUI.Screens;
using Spirehop.Game.Managers;
using Spirehop.Playtest.Playing;

namespace Spirehop.Tests.WholeGame;

/// <summary>When the game asks something of the player: an ad, a rating, a look at the other modes.</summary>
public sealed class OfferTests
{
    [Fact]
    public void Offers_of_flight_come_ever_later_while_declined_and_soon_again_once_taken()
    {
        using var game = PlayerSteps.Begin();
        FallUntilOffered(game);

        game.Click<GiftGUIVask>("Close");
        Assert.Equal(["use_gift id=fly stage_use=meadow_01"], game.Analytics.Named("use_gift"));
        // The wait is 60 seconds after one refusal, 90 after two and 30 once taken; the allowance
        // of 1 covers the half second that Click runs on after closing.
        Assert.Equal(60, FallUntilOffered(game), 1f);

        game.Click<GiftGUIVask>("Close");
        Assert.Equal(90, FallUntilOffered(game), 1f);

        game.Click<GiftGUIVask>("Get");
        Assert.Equal(30, FallUntilOffered(game), 1f);
    }

    [Fact]
    public void No_flight_is_offered_in_an_area_that_forbids_it()
    {
        using var game = PlayerSteps.Begin();
        // The box is 800 high around y 500 and so ends at 100: the offer must wait until the
        // runner has fallen out below it, and then come within 10.
        game.Spawn("{ at: [0, 500, 0], BoxCollider: { size: 800, isTrigger: true }, BlockPopupAreaVask: }");
        game.Runner.SetPosition(Vectors.Up * 500);

        game.RunUntil(() => game.Showing<GiftGUIVask>() is not null);

        Assert.InRange(game.Feet().Y, 90, 100);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    public void A_replay_brings_an_interstitial_only_after_the_first_stages(int unlocked, int ads)
    {
        using var game = PlayerSteps.Begin(save => save.SetInt("stage_unlocked_count", unlocked));
        // With the ad pacing already satisfied, the count of unlocked stages alone decides whether
        // an ad comes.
        game.Run(PlayerSteps.TimeBetweenInterstitials);
        game.Runner.Die(canRevive: false);

        game.Click<RipGUIVask>("Replay");

        Assert.Equal(Enumerable.Repeat("replay_stage", ads), game.Ads().Interstitial.Shown);
        Assert.True(game.Runner.IsAlive);
    }

    [Theory]
    [InlineData("meadow_10", "harbour_01")]
    [InlineData("volcano_10", "meadow_01")]
    public void A_skip_goes_to_the_stage_after_the_last_unlocked_one_and_wraps_at_the_top(string last, string next)
    {
        using var game = PlayerSteps.Begin(save => save.SetInt("FEATURE_UNLOCKED_" + last, 1));
        game.Runner.Die(canRevive: false);

        game.Screen<RipGUIVask>().Skip();
        game.Run(0.5f);
        game.RunUntilInControl();

        game.AssertAtCheckpoint(next);
        Assert.True(game.Runner.IsAlive);
        Assert.Equal(["skip_stage_" + last], game.Ads().Rewarded.Shown);
        Assert.Equal([$"skip_stage stage_id={last}"], game.Analytics.Named("skip_stage"));
    }

    [Fact]
    public void The_second_stage_clear_asks_for_a_rating_and_a_declined_gift_stays_unlocked()
    {
        using var game = PlayerSteps.Begin(save =>
        {
            save.SetInt("stage_unlocked_count", 1);
            save.SetInt("clear_stage_open_count", 1);
            save.SetInt("blind_box_progress", 2);
        });
        var skins = DataManagerVask.Ins.ShopSkins!;
        // Taken before the gift, so that exactly one of these skins can be seen to have turned
        // from locked to unlocked but not owned.
        var locked = skins.GetLockedDatas();

        game.Course.Go("meadow_02");
        game.Click<RateGUI>("Close");
        game.Run(2);
        game.Click<ClearStageGUIVask>("NoThanks");

        Assert.Equal(["rate_app star=0"], game.Analytics.Named("rate_app"));
        Assert.False(Assert.Single(locked, skin => skin.IsUnlocked).IsOwned);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void With_every_skin_unlocked_the_box_stands_still_and_the_popup_can_be_left()
    {
        using var game = PlayerSteps.Begin(save =>
        {
            save.SetInt("stage_unlocked_count", 1);
            save.SetInt("blind_box_progress", 2);
        });
        DataManagerVask.Ins.ShopSkins!.Datas.ForEach(skin => skin.Unlock());

        game.Course.Go("meadow_02");
        game.Click<ClearStageGUIVask>("Next");

        // The progress stays at the 2 put in the save, since no locked skin is left to win.
        Assert.Equal((2, 1), (game.Store.GetInt("blind_box_progress"), Time.Scale));
    }

    [Fact]
    public void High_up_the_course_the_mode_button_is_pointed_out_once_and_is_there_from_then_on()
    {
        using var game = PlayerSteps.Begin(save =>
        {
            save.StandAt("volcano_05");
            save.SetInt("stage_unlocked_count", 1);
        });
        Assert.Throws<InvalidOperationException>(() => game.Mouse.Find("Modes"));

        game.Course.Go("volcano_06");
        game.Click<ClearStageGUIVask>("Next");
        game.Run(1);
        // Pointing the button out stops time and sets Tutorial to 1; after the restart the button
        // must be there without another stage being cleared.
        Assert.Equal((1, 0), (game.Store.GetInt("Tutorial"), Time.Scale));

        game.Mouse.Click(Mouse.PointOf(game.Mouse.Find("Modes")));
        game.Screen<HomeGUI>();
        Assert.Equal(1, Time.Scale);

        game.Restart();
        game.Click<PlayGUIVask>("Modes");
        game.Screen<HomeGUI>();
    }

    /// <summary>Keeps the runner falling, and gives the seconds until the offer opens.</summary>
    private static float FallUntilOffered(TestGame game)
    {
        game.Runner.SetPosition(Vectors.Up * 5000);
        // The great height keeps the runner in the air for the wait. Time must be running at the
        // call, so an open offer has to be closed first, or the wait would end at once.
        return game.RunUntil(() => Time.Scale == 0, limit: 100);
    }
}
