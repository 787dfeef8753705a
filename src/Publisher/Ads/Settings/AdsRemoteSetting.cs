namespace API.Ads;

/// <summary>The pacing of ads. Its JSON is both the remote value and the stored copy. Times are in seconds.</summary>
[Authored]
public sealed class AdsRemoteSetting
{
    // Banner Settings
    public bool IsShowBanner = true;
    public bool IsBannerInStart = true;

    /// <summary>After this many clicks the banner is hidden for the rest of the run.</summary>
    public int MaxClickBanner = 3;

    // Inter & Reward Video Settings

    /// <summary>The least real time between a full-screen ad and the next interstitial.</summary>
    public int TimeBetweenShowFull = 20;
    public int MaxClickFull = 3;
    public int MaxClickVideo = 3;

    // AOA Settings
    public bool IsShowAOA = true;

    /// <summary>How long after the start the first app-open ad may still show.</summary>
    public float MaxTimeLoadAOAInStart = 10;
    public int TimeBetweenRefocusShow = 5;

    /// <summary>No app-open ad comes this soon after an interstitial or a rewarded ad has closed.</summary>
    public int TimeBetweenInterRewardAOA = 15;
    public bool IsRefocusShowAds = true;
    public bool SkipAOAInFirstTimeLogin;
}
