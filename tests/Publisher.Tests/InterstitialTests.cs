/*
 * Checks when an interstitial may be shown and that its caller is answered whether or not one
 * appears. The ads are scripted: a test sets their outcome, moves time and calls Ask, which
 * records the placement in answers when its callback runs. The constructor launches the app, and
 * the 20 second gap already applies from there, so tests that need an ad to be allowed first run
 * 21 seconds.
 */
using API.Ads;

namespace API.Tests;

public sealed class InterstitialTests : IDisposable
{
    private readonly PublisherWorld world = new();
    private readonly List<string> answers = [];

    public InterstitialTests() => world.Launch();

    private ScriptedAds Ads => world.Ads.Interstitial;

    public void Dispose() => world.Dispose();

    [Fact]
    public void Within_the_gap_only_the_latest_caller_is_answered_a_frame_later()
    {
        world.Run(5);

        Ask("first");
        Ask("second");
        Assert.Empty(answers);

        // The second request replaced the callback of the first, which is never called. The first
        // request is still logged although no ad was shown.
        world.Step();
        Assert.Equal(["second"], answers);
        Assert.Empty(Ads.Shown);
        Assert.Contains("show_interstitial_ads has_ads=True placement=first", world.Analytics.Events);
    }

    [Fact]
    public void The_gap_is_real_time_and_counts_from_the_close_of_the_last_ad()
    {
        Ads.Outcome = AdOutcome.StaysOpen;
        Time.Scale = 0;
        world.Run(21);
        Ask("break");
        // The ad stays open longer than the gap itself. A gap counted from the moment of showing
        // would be over by the close, but a full 20 seconds still follow.
        world.Run(30);
        Assert.Equal(["break"], Ads.Shown);
        Assert.Empty(answers);

        Ads.Close();

        Assert.Equal(20, world.RunUntil(AdManager.Ins.CanShowFull), 0.05);
        Assert.Equal(["break"], answers);
        Assert.True(AdManager.Ins.IsInterReady);
    }

    [Fact]
    public void A_request_made_by_the_callback_gets_its_own_answer()
    {
        AdManager.Ins.ShowFull("outer", () => Ask("inner"));

        // The outer request is answered in the first frame and the inner one in the second. A
        // pending callback cleared only after it had run would take the inner request with it.
        world.Step(2);

        Assert.Equal(["inner"], answers);
    }

    [Fact]
    public void An_ad_that_fails_to_display_is_reported_and_still_answers()
    {
        Ads.Outcome = AdOutcome.FailsToDisplay;
        world.Run(21);

        Ask("break");

        Assert.Single(world.TakeErrors(() => world.Step(3)));
        Assert.Equal(["break"], answers);
        Assert.True(AdManager.Ins.IsInterReady);
    }

    [Fact]
    public void Failed_loads_are_retried_with_a_doubling_delay()
    {
        Ads.IsSoldOut = true;

        // Eight loads give seven delays, which double up to 64 and stay there. They add up to 190
        // seconds, just inside the limit of 200.
        world.RunUntil(() => Ads.LoadTimes.Count == 8, limit: 200);

        var delays = Ads.LoadTimes.Zip(Ads.LoadTimes.Skip(1), (earlier, later) => MathF.Round(later - earlier));
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], delays);
    }

    [Fact]
    public void With_ads_removed_only_the_rewarded_ones_remain_in_later_runs()
    {
        AdManager.Ins.RemoveAds();
        world.Launch();
        // This passes the gap, so the removal, kept from the earlier run, is what stops the ad.
        // The caller is answered all the same.
        world.Run(21);

        Ask("break");
        AdManager.Ins.ShowBanner();
        world.Step();

        Assert.Equal(["break"], answers);
        Assert.Empty(Ads.Shown.Concat(world.Ads.AppOpen.Shown));
        Assert.False(world.Ads.Banner.IsShown);
        Assert.True(AdManager.Ins.IsRewardedReady);
    }

    private void Ask(string placement) => AdManager.Ins.ShowFull(placement, () => answers.Add(placement));
}
