/*
 * Shows an interstitial when the time gate allows it, and calls the caller back whether or not an
 * ad appeared. Request joins the events and starts the first load; after that each closed or
 * failed ad triggers the next load. Show keeps the callback in OnFullClosed, and IEComplete hands
 * it over once, either straight after a refusal or when the ad is hidden or fails to display.
 */
using API.Sdk;

namespace API.Ads;

/// <summary>The ads at natural breaks: their time gate, their retries and the caller's callback.</summary>
internal sealed class InterstitialAds(AdManager manager, IFullScreenAds ads)
{
    /// <summary>The delay between failed loads doubles this many times, up to 64 seconds.</summary>
    private const int MaxDoublings = 6;

    private int curRetryFull;
    private int numClickFull;
    private Action? OnFullClosed;

    public bool IsReady => ads.IsReady(UnitId);

    private string UnitId => manager.Configs.Mediation.InterID;

    public void Request()
    {
        // The handlers are joined only past this gate. Each pass joins them again, so a second one
        // would make every event count twice.
        if (numClickFull >= manager.RemoteSettings.MaxClickFull || AdSavedSettings.IsRemovedAds || IsReady)
        {
            return;
        }

        ads.Loaded += OnLoaded;
        ads.LoadFailed += OnLoadFailed;
        ads.Displayed += OnDisplayed;
        ads.DisplayFailed += OnDisplayFailed;
        ads.Clicked += OnClicked;
        ads.Hidden += OnHidden;
        ads.RevenuePaid += AdManager.ReportRevenue;
        ads.Load(UnitId);
    }

    public void Show(string location, Action? callback)
    {
        OnFullClosed = callback;
        if (manager.IsAdsInited && !manager.IsCheating && !AdSavedSettings.IsRemovedAds)
        {
            AdManager.ReportCall(AdName.Inter, location, IsReady);
            if (manager.CheckTimeBetweenShowFull() && IsReady)
            {
                manager.IsAdsLeaveApp = true;
                manager.ResetTimeShowFull();
                manager.Log("Show inter: " + UnitId);
                ads.Show(UnitId, location);
                // Leaves without completing: OnHidden or OnDisplayFailed will start IEComplete for
                // this request.
                return;
            }
        }

        manager.StartRoutine(IEComplete());
    }

    private static string Describe(AdInfo ad) => $"{ad.UnitId} {ad.Network} {ad.Format} {ad.UnitId}";

    private void OnLoaded(AdInfo ad)
    {
        curRetryFull = 0;
        manager.Log("AdLoaded " + Describe(ad));
    }

    private void OnLoadFailed(AdError error)
    {
        manager.Log("Interstitial mediation load failed");
        curRetryFull++;
        // The counter is raised first, so the delays run 2, 4, 8, 16, 32, 64 seconds and then stay
        // at 64. A successful load sets it back to 0.
        manager.StartRoutine(IELoadAfter(1 << Math.Min(MaxDoublings, curRetryFull)));
    }

    private void OnDisplayed(AdInfo ad)
    {
        manager.ResetTimeShowFull();
        AdManager.ReportDisplay(AdName.Inter, ad);
        manager.Log("AdDisplayed " + Describe(ad));
    }

    private void OnDisplayFailed(AdError error)
    {
        Log.Error(error.Message);
        ads.Load(UnitId);
        manager.StartRoutine(IEComplete());
    }

    private void OnClicked(AdInfo ad)
    {
        AdManager.ReportClick(AdName.Inter, ad);
        manager.IsAdsLeaveApp = true;
        numClickFull++;
    }

    private void OnHidden(AdInfo ad)
    {
        manager.ResetLastTimeCloseRewardInter();
        manager.ResetTimeShowFull();
        ads.Load(UnitId);
        manager.StartRoutine(IEComplete());
        // The stored counter stops at CountLimit: with 3 it goes 0, 1, 2, 3 and is not written
        // again.
        if (AdSavedSettings.NumInterShowed < AdSavedSettings.CountLimit)
        {
            AdSavedSettings.NumInterShowed++;
        }
    }

    private IEnumerator<Wait> IELoadAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        ads.Load(UnitId);
    }

    private IEnumerator<Wait> IEComplete()
    {
        // The wait keeps the callback from running inside Show or inside an ad event, even when
        // the request is refused at once.
        yield return Wait.NextFrame;

        // Cleared first, or a request made by the callback would lose its own.
        var callback = OnFullClosed;
        OnFullClosed = null;
        callback?.Invoke();
    }
}
