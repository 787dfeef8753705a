/*
 * Decides when an app-open ad may cover the game. WaitAOA starts the clock and a timeout routine,
 * Request joins the ad events and loads, and whichever comes first, a load or the timeout, takes
 * the first-open decision. Later ads come from CheckRefocus, which applies its own time gates
 * before it calls Show. WaitAOA has to run before the first load arrives, since the load time is
 * counted from there.
 */
using API.Sdk;
using static System.FormattableString;

namespace API.Ads;

/// <summary>The ads that greet the player: one soon after the start, and one on each return to the game.</summary>
internal sealed class AppOpenAds(AdManager manager, IFullScreenAds ads, BannerAds banner)
{
    private float timeFirstLoadAOA;
    private float lastTimeCloseRewardInter;

    /// <summary>The first-open decision has been taken, by the first load or by the end of the window.</summary>
    private bool firstShowAOACalled;
    private bool needReopenBanner;

    /// <summary>
    /// True once the first-open question is settled, even if no ad appeared: a refusal, a timeout,
    /// a failed display and a closed ad all set it. LoadingGUI.CheckEnd waits for it.
    /// </summary>
    public bool IsAOAShowed { get; private set; }

    private string UnitId => manager.Configs.Mediation.AppOpenAdsID;

    private AdsRemoteSetting Settings => manager.RemoteSettings;

    /// <summary>Opens the window in which the first ad may show.</summary>
    public void WaitAOA()
    {
        timeFirstLoadAOA = Time.Now;
        manager.StartRoutine(IEEndWindowAfter(Settings.MaxTimeLoadAOAInStart));
    }

    public void Request()
    {
        ads.Loaded += _ => CheckShowFirstAOA();
        ads.LoadFailed += OnLoadFailed;
        ads.Displayed += OnDisplayed;
        ads.DisplayFailed += OnDisplayFailed;
        ads.Clicked += ad => AdManager.ReportClick(AdName.AOA, ad);
        ads.Hidden += OnHidden;
        ads.RevenuePaid += AdManager.ReportRevenue;
        ads.Load(UnitId);
    }

    public void Show(string location)
    {
        manager.Log("Show AOA: " + location);
        if (manager.IsCheating || AdSavedSettings.IsRemovedAds || !Settings.IsShowAOA)
        {
            manager.Log("Cant show aoa (Cheating/RemoveAds/RemoteSettings).");
            IsAOAShowed = true;
            return;
        }

        var isReady = ads.IsReady(UnitId);
        AdManager.ReportCall(AdName.AOA, location, isReady);
        if (isReady)
        {
            ads.Show(UnitId, location);
            // Makes a later CheckRefocus clear the flag instead of showing an ad, so a return from
            // this ad does not bring up another.
            manager.IsAdsLeaveApp = true;
        }
    }

    public void ResetLastTimeCloseRewardInter() => lastTimeCloseRewardInter = Time.RealNow;

    /// <summary>The player is back: shows an ad unless one was tried, closed or clicked just before.</summary>
    public void CheckRefocus()
    {
        if (!Settings.IsRefocusShowAds
            || (Time.WallClock - AdSavedSettings.LastTimeRefocusShow).TotalSeconds < Settings.TimeBetweenRefocusShow)
        {
            return;
        }

        // With a gap of 15 and an ad closed at 100, a return at 112 is refused (12 < 15) and one
        // at 115 goes on. A refusal here leaves IsAdsLeaveApp as it is.
        if (Time.RealNow - lastTimeCloseRewardInter < Settings.TimeBetweenInterRewardAOA)
        {
            manager.Log(Invariant($"Last time: {lastTimeCloseRewardInter}"));
            manager.Log(Invariant($"Last time: {Time.RealNow}"));
        }
        else if (manager.IsAdsLeaveApp)
        {
            manager.IsAdsLeaveApp = false;
        }
        else
        {
            Show("app_unpause");
            // Stamped after the try, even when Show found nothing ready, so the next try is held
            // back too.
            AdSavedSettings.LastTimeRefocusShow = Time.WallClock;
        }
    }

    private IEnumerator<Wait> IEEndWindowAfter(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        // Without this test the timeout would release the loading screen while a first ad that
        // loaded in time is still up.
        if (!firstShowAOACalled)
        {
            manager.Log("Cant show AOA. Time Over!");
            IsAOAShowed = true;
            firstShowAOACalled = true;
        }
    }

    private void CheckShowFirstAOA()
    {
        var (loadTime, window) = (Time.Now - timeFirstLoadAOA, Settings.MaxTimeLoadAOAInStart);
        manager.Log(Invariant($"Check show AOA: Total time Load: {loadTime}. Max time load: {window}"));
        // Reloads raise Loaded as well, so only the first load decides; the others just keep an ad
        // ready for CheckRefocus.
        if (firstShowAOACalled)
        {
            return;
        }

        firstShowAOACalled = true;
        if (loadTime > window)
        {
            manager.Log("Skip AOA");
            IsAOAShowed = true;
        }
        else if (!Settings.SkipAOAInFirstTimeLogin || AdSavedSettings.IsSkippedAOA)
        {
            Show("first_open");
        }
        else
        {
            AdSavedSettings.IsSkippedAOA = true;
            IsAOAShowed = true;
        }
    }

    private void OnLoadFailed(AdError error)
    {
        manager.Log($"LoadAOAFailed: {error.Code} {error.Message} - {error}");
        ads.Load(UnitId);
    }

    private void OnDisplayed(AdInfo ad)
    {
        AdManager.ReportDisplay(AdName.AOA, ad);
        // Read before Hide, which may itself set IsHideBanner.
        needReopenBanner = !banner.IsHideBanner;
        banner.Hide();
    }

    private void OnDisplayFailed(AdError error)
    {
        manager.Log("ShowAOAFailed");
        ads.Load(UnitId);
        IsAOAShowed = true;
    }

    private void OnHidden(AdInfo ad)
    {
        ads.Load(UnitId);
        IsAOAShowed = true;
        if (needReopenBanner && banner.isAreadyShowBanner)
        {
            banner.Show();
        }

        manager.Log("AOA Hidden");
    }
}
