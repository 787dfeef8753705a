using API.Sdk;

namespace API.LogEvent;

/// <summary>Starts the attribution service with its authored key.</summary>
public sealed class AttributionStarter : Component
{
    [Authored] private string appKey = "";

    public void StartService() => Services.Attribution.Start(appKey);
}
