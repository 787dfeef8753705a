namespace API.Ads;

/// <summary>The words for the ad formats in events.</summary>
public static class AdName
{
    public const string Inter = "interstitial";
    public const string Reward = "rewarded";
    public const string AOA = "aoa";
}
