/*
 * Runs the built-in house ads in a real scene and checks how long they last, what they block and
 * what they answer. The constructor installs the local services and a recording analytics before
 * it loads the publisher scene, then waits for the app open ad to appear and go. Each test
 * therefore starts with no ad on screen, and firstOpenTime keeps how long that first ad took.
 */
using API.Ads;
using API.Local;
using API.Local.HouseAds;
using Spirehop.Engine.Input;
using Spirehop.Engine.UI;

namespace API.Tests;

public sealed class HouseAdTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly RecordingAnalytics analytics;
    private readonly List<bool> rewards = [];
    private readonly float firstOpenTime;

    public HouseAdTests()
    {
        LocalServices.Install(world.Host);
        analytics = RecordingAnalytics.Install(world.Host);
        world.Runtime.LoadScene("/Prefabs/Publisher");
        world.RunUntil(() => FullScreenAdView.IsAnyShowing, limit: 1);
        firstOpenTime = world.RunUntil(() => AdManager.Ins.IsAOAShowed);
        world.Step(2);
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_app_open_ad_goes_by_itself() => Assert.Equal(1.5, firstOpenTime, 0.05);

    [Fact]
    public void A_full_screen_ad_takes_time_focus_keys_and_clicks_and_gives_them_back()
    {
        var button = world.Spawn("{ RectTransform: {}, Canvas: { sortOrder: 50 }, Image: {}, Button: {} }");
        var isClosed = false;
        AdManager.Ins.RemoteSettings.TimeBetweenShowFull = 0;
        AdManager.Ins.ShowFull("break", () => isClosed = true);
        world.Step();
        var before = Time.Now;

        // All three changes are made while the ad is up and must not get through: game time stands
        // still for 10 seconds, focus stays away and the key does not count as held.
        world.Input.Press(Key.W);
        world.Runtime.SetFocus(true);
        Time.Scale = 0.5f;
        world.Run(10);
        Assert.Equal((before, false, false), (Time.Now, world.Runtime.HasFocus, Keyboard.IsHeld(Key.W)));
        Assert.False(world.Mouse.CanReach(button.Require<Button>()));

        world.Mouse.Click("Continue");
        world.Run(1);
        Assert.Equal((true, true, true), (isClosed, world.Runtime.HasFocus, Keyboard.IsHeld(Key.W)));
        // The scale of 0.5 set during the ad takes effect once it closes, so 1 second of running
        // adds 0.5 to the game time.
        Assert.Equal(0.5, Time.Now - before, 0.05);
    }

    [Fact]
    public void A_rewarded_ad_pays_after_three_seconds_and_reports_a_click_on_the_way()
    {
        AdManager.Ins.ShowRewardedVideo("gift", rewards.Add);
        var start = Time.RealNow;
        world.Run(1);

        // The click comes 1 second in and neither ends the ad nor restarts its countdown: the
        // reward still arrives 3 seconds after the start.
        world.Mouse.Click(Scene.Find<HouseAdCard>()!);
        world.RunUntil(() => rewards.Count > 0);

        Assert.Equal(3, Time.RealNow - start, 0.1);
        Assert.Equal([true], rewards);
        Assert.Single(analytics.Named("click_rewarded_ads"));
    }

    [Fact]
    public void Closing_a_rewarded_ad_early_gives_nothing()
    {
        foreach (var close in new Action[] { () => world.Tap(Key.Escape), () => world.Mouse.Click("Close") })
        {
            AdManager.Ins.ShowRewardedVideo("gift", rewards.Add);
            // Both ways of closing are used at 2.5 seconds, before the reward is due. The extra
            // second passes the 3 second mark, so a reward paid by a countdown left running would
            // show up in the list.
            world.Run(2.5f);
            close();
            world.Run(1);
        }

        Assert.Equal([false, false], rewards);
        Assert.Empty(analytics.Named("click_rewarded_ads"));
    }

    [Fact]
    public void A_second_ad_is_refused_while_one_is_up()
    {
        AdManager.Ins.ShowAppOpen("test");
        AdManager.Ins.ShowRewardedVideo("gift", rewards.Add);

        // Two seconds outlast the app open ad, which goes after 1.5, so focus is back. The refused
        // request is answered with false, not left waiting.
        world.Run(2);

        Assert.Equal([false], rewards);
        Assert.True(world.Runtime.HasFocus);
    }

    [Fact]
    public void The_banner_keeps_to_its_strip_and_goes_after_three_clicks()
    {
        AdManager.Ins.ShowBanner();
        world.Step();
        var banner = Scene.Find<BannerAdView>()!;
        // The strip is centred on x = 640, since 400 + 480 / 2 = 640.
        Assert.Equal(new Rect(new Vector2(400, 0), new Vector2(480, 44)), banner.Background.RectTransform.ScreenRect);

        for (var i = 0; i < 3; i++)
        {
            world.Mouse.Click(banner.Card);
        }

        Assert.False(banner.SceneObject.ActiveSelf);
    }
}
