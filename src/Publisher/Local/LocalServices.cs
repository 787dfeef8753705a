using API.Local.HouseAds;
using API.Sdk;
using Spirehop.Engine.Hosting;

namespace API.Local;

/// <summary>The publisher's outside services as we provide them ourselves, with no account and no network.</summary>
public static class LocalServices
{
    private const string ShippedRemoteValues = "remote-config.json";

    /// <summary>Offers the services on a host. They are closed with its runtime.</summary>
    /// <param name="host">The host, before the first scene is loaded.</param>
    /// <param name="dataFolder">Where analytics and attribution are written. With none they are kept nowhere.</param>
    /// <param name="remoteSource">A file or a web address of remote values, in place of the shipped ones.</param>
    public static void Install(Host host, string? dataFolder = null, string? remoteSource = null)
    {
        remoteSource ??= Path.Combine(ContentFolder.Locate().Root, ShippedRemoteValues);
        host.Services.Set<IAdService>(new HouseAdService());
        host.Services.Set<IRemoteConfigService>(new LocalRemoteConfig(remoteSource));
        host.Services.Set<IAnalyticsService>(new LocalAnalytics(Journal("analytics.jsonl")));
        host.Services.Set<IAttributionService>(new LocalAttribution(Journal("attribution.jsonl")));

        EventJournal? Journal(string name) =>
            dataFolder is null ? null : new EventJournal(Path.Combine(dataFolder, name), host.WallClock, host.Console);
    }
}
