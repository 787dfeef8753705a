using API.LogEvent;
using API.Sdk;
using Spirehop.Engine.Hosting;

namespace Spirehop.Testing;

/// <summary>Analytics that keep their events for a test to read.</summary>
public sealed class RecordingAnalytics : IAnalyticsService
{
    private bool isCollecting;

    /// <summary>Each event as one line, such as "reach_stage stage_id=3 day_=1".</summary>
    public List<string> Events { get; } = [];

    /// <summary>Takes the place of the host's analytics service.</summary>
    public static RecordingAnalytics Install(Host host)
    {
        var service = new RecordingAnalytics();
        host.Services.Set<IAnalyticsService>(service);
        return service;
    }

    /// <summary>The lines of the events of one name.</summary>
    public List<string> Named(string name) => Events.FindAll(line => line.Split(' ')[0] == name);

    public void SetCollectionEnabled(bool isEnabled) => isCollecting = isEnabled;

    public void SetUserProperty(string name, string value)
    {
    }

    public void SetSessionTimeout(TimeSpan timeout)
    {
    }

    public void LogEvent(string name, IReadOnlyList<EventParameter> parameters)
    {
        if (isCollecting)
        {
            Events.Add(name + string.Concat(
                parameters.Select(parameter => FormattableString.Invariant($" {parameter.Name}={parameter.Value}"))));
        }
    }
}
