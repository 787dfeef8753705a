using API.Local;
using API.Sdk;
using Spirehop.Engine.Hosting;

namespace Spirehop.Testing;

/// <summary>An ad service that does what the test says. Left alone, each ad loads, and is seen out at once.</summary>
public sealed class ScriptedAdService : IAdService
{
    public string MediationName => "scripted";

    public string CountryCode => "AQ";

    /// <summary>Clear it before the start for a service that never reports ready.</summary>
    public bool BecomesReady { get; set; } = true;

    public ScriptedAds Interstitial { get; } = new("Interstitial");

    public ScriptedAds Rewarded { get; } = new("Rewarded", givesReward: true);

    public ScriptedAds AppOpen { get; } = new("AppOpen");

    public ScriptedBanner Banner { get; } = new();

    IFullScreenAds IAdService.Interstitial => Interstitial;

    IFullScreenAds IAdService.Rewarded => Rewarded;

    IFullScreenAds IAdService.AppOpen => AppOpen;

    IBannerAds IAdService.Banner => Banner;

    /// <summary>Takes the place of the host's ad service. A restarted game needs a new one.</summary>
    public static ScriptedAdService Install(Host host)
    {
        var service = new ScriptedAdService();
        host.Services.Set<IAdService>(service);
        return service;
    }

    public void Initialize(Action ready) => LaterFrame.Run(() =>
    {
        if (BecomesReady)
        {
            ready();
        }
    });
}
