namespace API.Sdk;

/// <summary>A source of remote values. Callbacks come on the main thread, in a later frame than the call.</summary>
public interface IRemoteConfigService
{
    FetchStatus LastFetchStatus { get; }

    /// <summary>The defaults, overlaid with the activated values.</summary>
    IReadOnlyDictionary<string, RemoteConfigValue> AllValues { get; }

    /// <summary>Tells whether the service can work here at all.</summary>
    void CheckDependencies(Action<bool> completed);

    void SetDefaults(IReadOnlyDictionary<string, object> defaults, Action completed);

    /// <summary>Always asks the source. What it brings shows only once it is activated.</summary>
    void Fetch(Action completed);

    void Activate(Action completed);
}
