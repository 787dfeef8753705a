using API.Sdk;
using Spirehop.Engine.Hosting;

namespace Spirehop.Playtest.Soaking;

/// <summary>An ad service whose full-screen ads are as unreliable as a poor network's.</summary>
internal sealed class FlakyAdService(IAdService inner, Random random) : IAdService
{
    public string MediationName => inner.MediationName;

    public string CountryCode => inner.CountryCode;

    public IFullScreenAds Interstitial { get; } = new FlakyAds(inner.Interstitial, random);

    public IFullScreenAds Rewarded { get; } = new FlakyAds(inner.Rewarded, random);

    public IFullScreenAds AppOpen { get; } = new FlakyAds(inner.AppOpen, random);

    public IBannerAds Banner => inner.Banner;

    /// <summary>Puts itself in front of the host's ad service.</summary>
    public static void Install(Host host, Random random) =>
        host.Services.Set<IAdService>(new FlakyAdService(host.Services.Get<IAdService>(), random));

    public void Initialize(Action ready) => inner.Initialize(ready);
}
