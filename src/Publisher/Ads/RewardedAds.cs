/*
 * Turns the events of a rewarded ad into a single true or false for the caller. Show stores the
 * callback and arms triggerCompleteMethod; a reward disarms it and answers true, while an ad that
 * is hidden or fails to display with the flag still armed answers false. Answer clears the
 * callback before it calls it, so one request cannot be answered twice.
 */
using API.Sdk;

namespace API.Ads;

/// <summary>The ads that the player asks for, and the one answer that each request gets.</summary>
internal sealed class RewardedAds(AdManager manager, IFullScreenAds ads)
{
    /// <summary>
    /// Reloads allowed in a row: the first failure and two more each start another load, and the
    /// fourth failure starts none. Only a successful load sets the count back to 0.
    /// </summary>
    private const int maxRetryCount = 3;

    private int numClickReward;
    private int currentRetryRewardedVideo;

    /// <summary>No reward has come yet, so the end of the ad must answer false.</summary>
    private bool triggerCompleteMethod;
    private Action<bool>? OnCompleteMethod;

    public bool IsReady => ads.IsReady(UnitId);

    private string UnitId => manager.Configs.Mediation.RewardedID;

    public void Request()
    {
        // Joined whatever the cap says: a later request loads an ad all the same, and must get its answer.
        ads.Loaded += _ => currentRetryRewardedVideo = 0;
        ads.LoadFailed += OnLoadFailed;
        ads.Displayed += OnDisplayed;
        ads.DisplayFailed += OnDisplayFailed;
        ads.Clicked += OnClicked;
        ads.RewardReceived += OnRewardReceived;
        ads.Hidden += OnHidden;
        ads.RevenuePaid += AdManager.ReportRevenue;
        // The click cap holds back only this first load; Show and the event handlers load without
        // asking it.
        if (numClickReward < manager.RemoteSettings.MaxClickVideo && !IsReady)
        {
            ads.Load(UnitId);
        }
    }

    public void Show(string location, Action<bool>? callback)
    {
        OnCompleteMethod = callback;
        triggerCompleteMethod = true;
        AdManager.ReportCall(AdName.Reward, location, IsReady);
        if (manager.IsCheating)
        {
            // Answers inside the call, as the branch with no ad ready does; the ad events answer a
            // frame later, through IEComplete.
            Answer(true);
        }
        else if (IsReady)
        {
            manager.IsAdsLeaveApp = true;
            manager.Log("Show vd: " + UnitId);
            ads.Show(UnitId, location);
        }
        else
        {
            // Loads for the next request, as this one is refused without waiting.
            ads.Load(UnitId);
            Answer(false);
        }
    }

    private void OnLoadFailed(AdError error)
    {
        manager.Log("Rewarded ad failed to load with error code: " + error.Code);
        if (currentRetryRewardedVideo < maxRetryCount)
        {
            currentRetryRewardedVideo++;
            ads.Load(UnitId);
        }
    }

    private void OnDisplayed(AdInfo ad)
    {
        AdManager.ReportDisplay(AdName.Reward, ad);
        manager.ResetTimeShowFull();
    }

    private void OnDisplayFailed(AdError error)
    {
        manager.Log("Rewarded ad failed to display with error code: " + error.Code);
        ads.Load(UnitId);
        RefuseIfUnanswered();
    }

    private void OnClicked(AdInfo ad)
    {
        AdManager.ReportClick(AdName.Reward, ad);
        manager.IsAdsLeaveApp = true;
        numClickReward++;
    }

    private void OnRewardReceived(AdInfo ad)
    {
        // Disarmed before the ad closes, or OnHidden would queue a false answer next to the true
        // one.
        triggerCompleteMethod = false;
        ads.Load(UnitId);
        manager.StartRoutine(IEComplete(true));
        if (AdSavedSettings.NumRewardShowed < AdSavedSettings.CountLimit)
        {
            AdSavedSettings.NumRewardShowed++;
        }
    }

    private void OnHidden(AdInfo ad)
    {
        manager.ResetLastTimeCloseRewardInter();
        manager.ResetTimeShowFull();
        ads.Load(UnitId);
        RefuseIfUnanswered();
    }

    private void RefuseIfUnanswered()
    {
        if (triggerCompleteMethod)
        {
            // Disarmed here too, so that a further closing or failure event for the same request
            // queues nothing.
            triggerCompleteMethod = false;
            manager.StartRoutine(IEComplete(false));
        }
    }

    private IEnumerator<Wait> IEComplete(bool isRewarded)
    {
        manager.ResetTimeShowFull();
        yield return Wait.NextFrame;
        Answer(isRewarded);
    }

    private void Answer(bool isRewarded)
    {
        var callback = OnCompleteMethod;
        // Cleared before the call, so that a callback which calls Show again keeps the new
        // callback it stores.
        OnCompleteMethod = null;
        callback?.Invoke(isRewarded);
    }
}
