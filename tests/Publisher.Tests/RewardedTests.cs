/*
 * Checks that a request for a rewarded ad gets exactly one answer, whatever becomes of the ad. The
 * constructor launches the world, a test scripts the rewarded ads, and Ask passes answers.Add as
 * the callback. The list therefore records how many answers came, their order and their values.
 */
using API.Ads;

namespace API.Tests;

public sealed class RewardedTests : IDisposable
{
    private readonly PublisherWorld world = new();
    private readonly List<bool> answers = [];

    public RewardedTests() => world.Launch();

    private ScriptedAds Ads => world.Ads.Rewarded;

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(AdOutcome.Watched, true)]
    [InlineData(AdOutcome.ClosedEarly, false)]
    [InlineData(AdOutcome.FailsToDisplay, false)]
    public void Each_request_gets_one_answer_and_the_next_ad_is_loaded(AdOutcome outcome, bool isRewarded)
    {
        Ads.Outcome = outcome;
        world.Run(1);

        Ask();
        world.Step();
        // One frame after the request there is no answer yet; it follows once the ad has run its
        // course.
        Assert.Empty(answers);

        world.Run(1);
        Assert.Equal([isRewarded], answers);
        Assert.True(AdManager.Ins.IsRewardedReady);
    }

    [Fact]
    public void With_no_ad_the_answer_is_no_at_once_and_loading_resumes_after_three_retries_gave_up()
    {
        Ads.IsSoldOut = true;
        world.Run(5);
        // One first attempt and three retries make four loads.
        Assert.Equal(4, Ads.LoadTimes.Count);

        Ads.IsSoldOut = false;
        Ask();
        Assert.Equal([false], answers);

        // The refused request is what starts loading again, and one frame is enough for the new ad
        // to be ready.
        world.Step();
        Assert.True(AdManager.Ins.IsRewardedReady);
    }

    [Fact]
    public void An_ad_loaded_despite_a_click_cap_of_zero_still_pays_its_reward()
    {
        AdManager.Ins.RemoteSettings.MaxClickVideo = 0;
        world.Run(1);

        Ask();
        world.Run(1);
        Ask();
        world.Run(1);

        // The first request finds no ad and is refused. A second later one has been loaded despite
        // the cap, and watching it must pay.
        Assert.Equal([false, true], answers);
    }

    [Fact]
    public void A_request_made_by_the_callback_gets_its_own_answer()
    {
        world.Run(1);

        // The callback asks again while the first answer is still being delivered. Its own answer
        // is discarded, so the single true in the list belongs to the inner request.
        AdManager.Ins.ShowRewardedVideo("gift", _ => Ask());
        world.Run(1);

        Assert.Equal(["gift", "revive"], Ads.Shown);
        Assert.Equal([true], answers);
    }

    [Fact]
    public void Test_mode_grants_at_once()
    {
        AdManager.Ins.IsCheating = true;

        Ask();

        Assert.Equal([true], answers);
    }

    private void Ask() => AdManager.Ins.ShowRewardedVideo("revive", answers.Add);
}
