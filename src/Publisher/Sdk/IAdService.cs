namespace API.Sdk;

/// <summary>An ad mediation service. Callbacks come on the main thread, in a later frame than the call.</summary>
public interface IAdService
{
    /// <summary>The kind of mediation, as attribution knows it.</summary>
    string MediationName { get; }

    string CountryCode { get; }

    IFullScreenAds Interstitial { get; }

    IFullScreenAds Rewarded { get; }

    IFullScreenAds AppOpen { get; }

    IBannerAds Banner { get; }

    void Initialize(Action ready);
}
