using API.Ads;

namespace Spirehop.Game;

/// <summary>The game's one use of a rewarded ad.</summary>
public static class RewardedAdExtension
{
    /// <summary>Shows the ad, and grants the reward only if it was watched to its end.</summary>
    public static void GrantForAd(this AdManager ads, string location, Action grant) =>
        ads.ShowRewardedVideo(location, isEarned =>
        {
            if (isEarned)
            {
                grant();
            }
        });
}
