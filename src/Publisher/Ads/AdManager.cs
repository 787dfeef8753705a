using API.RemoteConfig;
using API.Sdk;
using HoxExtension;

namespace API.Ads;

/// <summary>The game's only way to ads. It holds the pacing that the four formats share.</summary>
public sealed class AdManager : Singleton<AdManager>
{
    /// <summary>Test mode: no ads at all, and every reward is granted at once.</summary>
    [Authored] public bool IsCheating;
    [Authored] public AdManagerConfig AndroidConfigs = new();

    /// <summary>The authored pacing, until a stored or a fetched one takes its place.</summary>
    [Authored] public AdsRemoteSetting RemoteSettings = new();

    [Authored] private bool showLog = true;
    private InterstitialAds interstitial;
    private RewardedAds rewarded;
    private BannerAds banner;
    private AppOpenAds appOpen;
    private float lastTimeShowFull;

    public static event Action? OnInterShowed;

    public static event Action? OnVideoShowed;

    /// <summary>The service is ready and the first ads have been asked for.</summary>
    public static event Action? OnInitilized;

    /// <summary>An ad is wanted: its type, the placement, and whether one is loaded.</summary>
    public static event Action<string, string, bool>? OnCallShowAds;

    /// <summary>A full-screen ad is displayed: its type and the placement.</summary>
    public static event Action<string, string>? OnShowAdsSucess;

    /// <summary>A full-screen ad was clicked: its type and the placement.</summary>
    public static event Action<string, string>? OnClickAds;

    public static event Action<AdInfo>? OnMediationAdsRevenuePaid;

    public AdManagerConfig Configs => AndroidConfigs;

    /// <summary>The remote pacing has been applied.</summary>
    public bool SettingComplete { get; private set; }

    public bool IsAdsInited { get; private set; }

    /// <summary>The next return to the game is from an ad, and so earns no app-open ad.</summary>
    public bool IsAdsLeaveApp { get; internal set; }

    /// <summary>The first-open phase is over, however it ended.</summary>
    public bool IsAOAShowed => appOpen.IsAOAShowed;

    /// <summary>A hide was asked before the service was ready.</summary>
    public bool IsHideBanner => banner.IsHideBanner;

    /// <summary>True while the banner's clicks are still below their cap.</summary>
    public bool IsClickedMaxBanner => banner.IsBelowClickCap;

    public bool IsInterReady => interstitial.IsReady;

    public bool IsRewardedReady => rewarded.IsReady;

    /// <summary>Shows an interstitial if one is due. The callback runs a frame after it, or after this call.</summary>
    public void ShowFull(string location, Action? callback = null) => interstitial.Show(location, callback);

    /// <summary>The callback learns whether the reward was earned: inside this call when no ad is shown.</summary>
    public void ShowRewardedVideo(string location, Action<bool>? callback) => rewarded.Show(location, callback);

    /// <summary>An app-open ad has no outcome to report, so the callback is never run.</summary>
    public void ShowAppOpen(string location, Action? callback = null) => appOpen.Show(location);

    public void ShowBanner() => banner.Show();

    public void HideBanner() => banner.Hide();

    public bool CanShowFull() => !IsCheating && IsAdsInited && CheckTimeBetweenShowFull();

    /// <summary>Whether the gap since the last full-screen ad has passed.</summary>
    public bool CheckTimeBetweenShowFull()
    {
        var timeLeft = RemoteSettings.TimeBetweenShowFull - (Time.RealNow - lastTimeShowFull);
        Log(FormattableString.Invariant($"Show full available in {MathF.Max(timeLeft, 0)} "));
        return timeLeft <= 0;
    }

    public void ResetTimeShowFull() => lastTimeShowFull = Time.RealNow;

    public void ResetLastTimeCloseRewardInter() => appOpen.ResetLastTimeCloseRewardInter();

    /// <summary>Ends all ads but the rewarded ones, for good.</summary>
    public void RemoveAds()
    {
        AdSavedSettings.IsRemovedAds = true;
        HideBanner();
    }

    public void Log(string text)
    {
        if (showLog)
        {
            HoxLogger.Log("[Ad Manager] " + text, Color.Magenta);
        }
    }

    internal static void ReportCall(string adType, string placement, bool hasAds) =>
        OnCallShowAds?.Invoke(adType, placement, hasAds);

    internal static void ReportDisplay(string adType, AdInfo ad)
    {
        if (adType == AdName.Inter)
        {
            OnInterShowed?.Invoke();
        }
        else if (adType == AdName.Reward)
        {
            OnVideoShowed?.Invoke();
        }

        OnShowAdsSucess?.Invoke(adType, ad.Placement);
    }

    internal static void ReportClick(string adType, AdInfo ad) => OnClickAds?.Invoke(adType, ad.Placement);

    internal static void ReportRevenue(AdInfo ad) => OnMediationAdsRevenuePaid?.Invoke(ad);

    protected override void SetUp()
    {
        base.SetUp();
        var service = Services.Ads;
        interstitial = new InterstitialAds(this, service.Interstitial);
        rewarded = new RewardedAds(this, service.Rewarded);
        banner = new BannerAds(this, service.Banner);
        appOpen = new AppOpenAds(this, service.AppOpen, banner);

        RemoteConfigManager.OnFetchComplete += OnRemoteInitComplete;
        UseStoredSettings();
        InitAds(service);
        appOpen.WaitAOA();
    }

    protected override void OnApplicationFocus(bool hasFocus)
    {
        Log("Application focuse: " + hasFocus);
        if (hasFocus)
        {
            appOpen.CheckRefocus();
        }
    }

    private void InitAds(IAdService service)
    {
        Log("InitAds");
        Log("Show full id: " + Configs.Mediation.InterID);
        Log("RV id: " + Configs.Mediation.RewardedID);
        Log("Banner id: " + Configs.Mediation.BannerID);
        Log("AOA id: " + Configs.Mediation.AppOpenAdsID);
        ResetTimeShowFull();
        service.Initialize(OnServiceReady);
    }

    private void OnServiceReady()
    {
        rewarded.Request();
        interstitial.Request();
        banner.Request();
        if (RemoteSettings.IsBannerInStart && !IsHideBanner)
        {
            Log("IsBannerInStart");
        }

        appOpen.Request();
        IsAdsInited = true;
        Log("AdsInited");
        OnInitilized?.Invoke();
    }

    private void OnRemoteInitComplete()
    {
        var key = Configs.RemoteConfigKey;
        var json = RemoteConfigHelper.GetString(key).CheckCorrect();
        Log("Remote init complete");
        Log($"Key {key}: {json}");
        if (json.Length == 0)
        {
            UseStoredSettings();
        }
        else if (JsonRecord.TryRead<AdsRemoteSetting>(json, out var read) && float.IsFinite(read.MaxTimeLoadAOAInStart))
        {
            RemoteSettings = read;
            PlayerPrefsExtension.SetValue(AdPlayerPrefsKeys.Settings, read);
        }
        else
        {
            Spirehop.Engine.Diagnostics.Log.Warning($"The remote ad pacing \"{key}\" is malformed and was ignored.");
        }

        ResetTimeShowFull();
        SettingComplete = true;
    }

    private void UseStoredSettings() =>
        RemoteSettings = PlayerPrefsExtension.GetValue(AdPlayerPrefsKeys.Settings, RemoteSettings);
}
