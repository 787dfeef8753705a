namespace API.Ads;

/// <summary>The keys under which the state of the ads is stored.</summary>
public static class AdPlayerPrefsKeys
{
    public const string IsSkippedAOA = "IsSkippedAOA";
    public const string IsRemovedAds = "IsRemovedAds";
    public const string NumInterShowed = "NumInterShowed";
    public const string NumRewardShowed = "NumRewardShowed";
    public const string LastTimeRefocusShow = "LastTimeRefocusShow";
    public const string Settings = "Settings";
}
