/*
 * Guards the one banner with the player's purchase, the remote switch and a cap on clicks. Request
 * joins the events and creates the banner, Show and Hide then toggle it, and OnClicked counts
 * towards the cap and hides the banner when it is reached. AppOpenAds hides the banner under its
 * own ad and reads the two public flags to decide whether to bring it back.
 */
using API.Sdk;

namespace API.Ads;

/// <summary>The banner: made once, and shown until it has been clicked too often.</summary>
internal sealed class BannerAds(AdManager manager, IBannerAds ads)
{
    private int numClickBanner;

    /// <summary>
    /// Set by a Hide that comes before the ads are initialised, when the service is not called.
    /// </summary>
    public bool IsHideBanner { get; private set; }

    /// <summary>It has been shown at least once in this run.</summary>
    public bool isAreadyShowBanner { get; private set; }

    public bool IsBelowClickCap => numClickBanner < manager.RemoteSettings.MaxClickBanner;

    private MediationConfigs Mediation => manager.Configs.Mediation;

    public void Request()
    {
        if (AdSavedSettings.IsRemovedAds)
        {
            manager.Log("RequestCan'tShow");
        }
        else if (!IsBelowClickCap)
        {
            manager.Log("RequestCan'tRequest");
        }
        else
        {
            ads.LoadFailed += _ => manager.Log("FailLoadBanner");
            ads.Clicked += OnClicked;
            ads.RevenuePaid += AdManager.ReportRevenue;
            ads.Create(Mediation.BannerID, Mediation.BannerPosition);
            // Must follow Create: the house banner ignores a colour while it has no view.
            ads.SetBackgroundColor(
                Mediation.BannerID,
                Mediation.BannerColor == BannerColor.Black ? Color.Black : Color.White.WithAlpha(0));
        }
    }

    public void Show()
    {
        if (manager.IsCheating)
        {
            return;
        }

        if (AdSavedSettings.IsRemovedAds || !manager.RemoteSettings.IsShowBanner)
        {
            manager.Log("Can't Show Banner");
        }
        else if (!IsBelowClickCap)
        {
            manager.Log("Can't Request Banner");
        }
        else
        {
            isAreadyShowBanner = true;
            manager.Log("ShowBanner: " + Mediation.BannerID);
            ads.Show(Mediation.BannerID);
        }
    }

    public void Hide()
    {
        manager.Log("Hide banner");
        if (manager.IsAdsInited)
        {
            ads.Hide(Mediation.BannerID);
        }
        else
        {
            IsHideBanner = true;
        }
    }

    private void OnClicked(AdInfo ad)
    {
        manager.IsAdsLeaveApp = true;
        numClickBanner++;
        // With a cap of 3 the third click hides the banner (3 < 3 is false), and Show refuses from
        // then on.
        if (!IsBelowClickCap)
        {
            Hide();
        }
    }
}
