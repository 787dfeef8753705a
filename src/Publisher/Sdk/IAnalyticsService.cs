using API.LogEvent;

namespace API.Sdk;

/// <summary>A sink of analytics events.</summary>
public interface IAnalyticsService
{
    const string LoginEvent = "login";
    const string SignUpMethodProperty = "sign_up_method";

    void SetCollectionEnabled(bool isEnabled);

    void SetUserProperty(string name, string value);

    /// <summary>How long a silence ends a session of play.</summary>
    void SetSessionTimeout(TimeSpan timeout);

    void LogEvent(string name, IReadOnlyList<EventParameter> parameters);
}
