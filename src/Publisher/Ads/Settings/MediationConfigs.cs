using API.Sdk;

namespace API.Ads;

/// <summary>The ad units, and the look of the banner.</summary>
[Authored]
public sealed class MediationConfigs
{
    /// <summary>A secret: it has no built-in value, and must never be logged.</summary>
    public string SdkKey = "";
    public string AppOpenAdsID = "";
    public string InterID = "";
    public string BannerID = "";
    public string RewardedID = "";
    public BannerPosition BannerPosition = BannerPosition.BottomCenter;
    public BannerColor BannerColor = BannerColor.NoColor;
}
