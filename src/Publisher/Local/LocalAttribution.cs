/*
 * Writes the start of attribution and each ad's revenue to a journal, or nowhere when there is
 * none. LogAdRevenue puts its four fixed details first and the caller's extras after them, even an
 * extra whose name repeats one of the four.
 */
using API.LogEvent;
using API.Sdk;

namespace API.Local;

/// <summary>Attribution that stays on this machine, and so has no use for a key.</summary>
internal sealed class LocalAttribution(EventJournal? journal) : IAttributionService, IDisposable
{
    public void Start(string appKey) => journal?.Append("start", []);

    public void LogAdRevenue(
        string network, string mediation, double revenue, string currency, IReadOnlyDictionary<string, string> extras)
    {
        EventParameter[] basics =
            [new("network", network), new("mediation", mediation), new("revenue", revenue), new("currency", currency)];
        journal?.Append("ad_revenue", basics.Concat(extras.Select(pair => new EventParameter(pair.Key, pair.Value))));
    }

    public void Dispose() => journal?.Dispose();
}
