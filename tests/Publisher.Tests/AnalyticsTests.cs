/*
 * Checks which analytics events are sent, in what order and with which parameters. The constructor
 * launches the app with no gap between interstitials, and the tests then run simulated time and
 * read what reached world.Analytics. Holding the web reply and the ads keeps the remote values
 * away, which makes the logger queue events until the reply is released. The low frame rate keeps
 * a run of several minutes down to a few thousand frames.
 */
using API.Ads;
using API.LogEvent;

namespace API.Tests;

public sealed class AnalyticsTests : IDisposable
{
    private readonly PublisherWorld world = new(new WorldOptions { FramesPerSecond = 10 });

    public AnalyticsTests() => world.Launch("'TimeBetweenShowFull': 0");

    public void Dispose() => world.Dispose();

    [Fact]
    public void Events_are_held_for_the_remote_values_and_keep_their_order()
    {
        world.Web.Holds = true;
        world.Ads.BecomesReady = false;
        AnalyticsLogger.Ins.LogEvent("Show Rewarded--Ads!");
        world.Run(1);
        AnalyticsLogger.Ins.LogEvent("reach_stage", new EventParameter("Stage Id", "A 1"));
        Assert.Empty(world.Analytics.Events);

        world.Web.Release();
        world.Run(1);
        AnalyticsLogger.Ins.LogEvent("live");

        // Names are lowercased and each run of other characters becomes one underscore, so "--"
        // and "!" give one each, while parameter names and values stay as written. The daily login
        // was raised during the first second, hence its place between the two held events.
        Assert.Equal(
            ["login", "show_rewarded_ads_", "player_login day_login=1", "reach_stage Stage Id=A 1", "live"],
            world.Analytics.Events);
    }

    [Fact]
    public void While_the_remote_values_do_not_come_the_first_events_are_held_and_the_rest_counted_and_dropped()
    {
        world.Web.Holds = true;
        world.Ads.BecomesReady = false;
        for (var i = 0; i < AnalyticsLogger.MostHeldEvents + 20; i++)
        {
            AnalyticsLogger.Ins.LogEvent("tap", new EventParameter("n", i.ToString()));
        }

        world.Run(1);
        world.Web.Release();
        world.Run(1);

        // The daily login, asked for at the first frame, came after them all and is among the dropped.
        var taps = world.Analytics.Named("tap");
        // All the held places went to taps, so "login", which is still sent first, takes none of
        // them. The 21 dropped events are the 20 surplus taps and the daily login.
        Assert.Equal(AnalyticsLogger.MostHeldEvents, taps.Count);
        Assert.Equal($"tap n={AnalyticsLogger.MostHeldEvents - 1}", taps[^1]);
        Assert.Equal("login", world.Analytics.Events[0]);
        Assert.Single(world.Console.Lines, line => line.Contains("21 events were dropped"));
    }

    [Fact]
    public void A_second_run_of_seven_minutes_reports_minutes_three_and_five_and_no_new_day()
    {
        // The constructor made the first launch, so this is the second on the same day and must
        // not count a new login day.
        world.Launch();

        world.Run(7 * 60);

        Assert.Equal(
            ["engagement_each_session minute=3", "engagement_each_session minute=5"],
            world.Analytics.Named("engagement_each_session"));
        Assert.Empty(world.Analytics.Named("player_login"));
    }

    [Fact]
    public void An_ad_is_followed_from_its_request_to_its_click()
    {
        // The ad stays open so that it can still be clicked after its impression. The events of
        // the start-up are cleared to leave those of this ad alone.
        world.Ads.Rewarded.Outcome = AdOutcome.StaysOpen;
        world.Run(2);
        world.Analytics.Events.Clear();

        AdManager.Ins.ShowRewardedVideo("gift", null);
        world.Step();
        world.Ads.Rewarded.Click();

        Assert.Equal(
            [
                "show_rewarded_ads has_ads=True placement=gift",
                "show_rewarded_ads_success placement=gift",
                "ad_impression ad_platform=Mediation ad_source=Script ad_unit_name=house_rewarded currency=USD " +
                "value=0.25 placement=gift country_code=AQ ad_format=Rewarded",
                "click_rewarded_ads placement=gift",
            ],
            world.Analytics.Events);
    }

    [Fact]
    public void Only_the_third_interstitial_is_a_milestone_and_the_stored_count_stops_there()
    {
        world.Run(2);
        List<int> milestones = [];

        // The list holds the running total after each ad, so [0, 0, 1, 1] means that the third
        // sent the event and the fourth did not. The stored count stays at 3 after four ads.
        for (var i = 0; i < 4; i++)
        {
            AdManager.Ins.ShowFull("break");
            world.Run(1);
            milestones.Add(world.Analytics.Named("impdau_inter_passed").Count);
        }

        Assert.Equal([0, 0, 1, 1], milestones);
        Assert.Equal(3, AdSavedSettings.NumInterShowed);
    }
}
