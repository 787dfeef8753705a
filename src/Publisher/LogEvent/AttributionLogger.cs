/*
 * Connects the ad manager's events to the attribution service. Start attaches both handlers: each
 * paid ad goes to SendRevenueEvent, and OnInitilized starts the service through the authored
 * AttributionStarter, which holds the key.
 */
using API.Ads;
using API.Sdk;
using HoxExtension;

namespace API.LogEvent;

/// <summary>Starts attribution once the ads are ready, and passes on their revenue as it comes.</summary>
public sealed class AttributionLogger : Singleton<AttributionLogger>
{
    [Authored] private AttributionStarter attributionObject;

    public void SendRevenueEvent(AdInfo info)
    {
        // AdInfo carries neither the country nor the mediation's name, so both are asked of the ad
        // service.
        var extras = new Dictionary<string, string>
        {
            ["country"] = Services.Ads.CountryCode,
            ["ad_unit"] = info.UnitId,
            ["ad_type"] = info.Format,
            ["placement"] = info.Placement,
        };
        Services.Attribution.LogAdRevenue(info.Network, Services.Ads.MediationName, info.Revenue, "USD", extras);
    }

    protected override void Start()
    {
        AdManager.OnMediationAdsRevenuePaid += SendRevenueEvent;
        AdManager.OnInitilized += InitializeAttribution;
    }

    private void InitializeAttribution() => attributionObject.StartService();
}
