using HoxExtension;
using Spirehop.Engine.Storage;

namespace API.Ads;

/// <summary>The state of the ads that outlasts a run.</summary>
public static class AdSavedSettings
{
    /// <summary>The two counters stop here.</summary>
    internal const int CountLimit = 3;

    /// <summary>The one skip of a first-open ad has been used.</summary>
    public static bool IsSkippedAOA
    {
        get => PlayerPrefsExtension.GetBool(AdPlayerPrefsKeys.IsSkippedAOA);
        set => PlayerPrefsExtension.SetBool(AdPlayerPrefsKeys.IsSkippedAOA, value);
    }

    /// <summary>Only rewarded ads remain.</summary>
    public static bool IsRemovedAds
    {
        get => PlayerPrefsExtension.GetBool(AdPlayerPrefsKeys.IsRemovedAds);
        set => PlayerPrefsExtension.SetBool(AdPlayerPrefsKeys.IsRemovedAds, value);
    }

    public static int NumInterShowed
    {
        get => Prefs.GetInt(AdPlayerPrefsKeys.NumInterShowed);
        set => Prefs.SetInt(AdPlayerPrefsKeys.NumInterShowed, value);
    }

    public static int NumRewardShowed
    {
        get => Prefs.GetInt(AdPlayerPrefsKeys.NumRewardShowed);
        set => Prefs.SetInt(AdPlayerPrefsKeys.NumRewardShowed, value);
    }

    public static DateTime LastTimeRefocusShow
    {
        get => PlayerPrefsExtension.GetDateTime(AdPlayerPrefsKeys.LastTimeRefocusShow, Time.WallClock.AddDays(-1));
        set => PlayerPrefsExtension.SetDateTime(AdPlayerPrefsKeys.LastTimeRefocusShow, value);
    }
}
