/*
 * Appends events to a journal while collection is switched on, and drops them when it is off or
 * there is no journal. LogEvent compares the wall clock with the time of the previous event to
 * decide whether a new session begins.
 */
using API.LogEvent;
using API.Sdk;

namespace API.Local;

/// <summary>Analytics that stay on this machine. Each spell of play begins with the user's properties.</summary>
internal sealed class LocalAnalytics(EventJournal? journal) : IAnalyticsService, IDisposable
{
    private readonly Dictionary<string, EventParameter> userProperties = [];
    private bool isCollecting;
    private TimeSpan sessionTimeout = TimeSpan.MaxValue;
    private DateTime? lastEventTime;

    public void SetCollectionEnabled(bool isEnabled) => isCollecting = isEnabled;

    public void SetUserProperty(string name, string value) => userProperties[name] = new EventParameter(name, value);

    public void SetSessionTimeout(TimeSpan timeout) => sessionTimeout = timeout;

    public void LogEvent(string name, IReadOnlyList<EventParameter> parameters)
    {
        if (!isCollecting || journal is null)
        {
            return;
        }

        // The gap is measured from the last event, not from the session's start. With a timeout of
        // 30 minutes, events at 10:00 and 10:29 share a session, and one at 11:00 opens another.
        if (lastEventTime is null || Time.WallClock - lastEventTime > sessionTimeout)
        {
            journal.Append("session_start", userProperties.Values);
        }

        lastEventTime = Time.WallClock;
        journal.Append(name, parameters);
    }

    public void Dispose() => journal?.Dispose();
}
