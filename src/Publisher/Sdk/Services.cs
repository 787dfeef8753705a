/*
 * Looks up each service afresh in the current host's registry on every access and keeps no
 * reference, so Runtime.Current and its Host must exist before first use.
 */
using Spirehop.Engine.Hosting;

namespace API.Sdk;

/// <summary>The outside services that the host offers.</summary>
internal static class Services
{
    public static IAdService Ads => Registry.Get<IAdService>();

    public static IRemoteConfigService RemoteConfig => Registry.Get<IRemoteConfigService>();

    public static IAnalyticsService Analytics => Registry.Get<IAnalyticsService>();

    public static IAttributionService Attribution => Registry.Get<IAttributionService>();

    private static ServiceRegistry Registry => Runtime.Current.Host.Services;
}
