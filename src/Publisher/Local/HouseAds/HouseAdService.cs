using API.Sdk;

namespace API.Local.HouseAds;

/// <summary>Fills every ad slot with a tip about the game, drawn in its own window. It earns nothing.</summary>
internal sealed class HouseAdService : IAdService
{
    public const string Network = "House";
    public const string TemplateFolder = "Prefabs/HouseAds/";

    public string MediationName => "house";

    /// <summary>The code for an unknown region: we do not find out where the player is.</summary>
    public string CountryCode => "ZZ";

    public IFullScreenAds Interstitial { get; } = new HouseFullScreenAds("Interstitial");

    public IFullScreenAds Rewarded { get; } = new HouseFullScreenAds("Rewarded");

    public IFullScreenAds AppOpen { get; } = new HouseFullScreenAds("AppOpen");

    public IBannerAds Banner { get; } = new HouseBannerAds();

    public void Initialize(Action ready) => LaterFrame.Run(ready);
}
