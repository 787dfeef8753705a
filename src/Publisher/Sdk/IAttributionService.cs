namespace API.Sdk;

/// <summary>A service that credits launches and revenue to their sources.</summary>
public interface IAttributionService
{
    void Start(string appKey);

    void LogAdRevenue(
        string network, string mediation, double revenue, string currency, IReadOnlyDictionary<string, string> extras);
}
