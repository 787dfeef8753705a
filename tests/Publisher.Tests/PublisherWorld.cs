using API.Local;
using API.Sdk;
using HoxExtension;

namespace API.Tests;

/// <summary>The shipped publisher object, on scripted ads and a remote source that the test fills.</summary>
public sealed class PublisherWorld(WorldOptions? options = null) : TestWorld(options)
{
    private const string RemoteAddress = "http://remote.test/values";

    public ScriptedAdService Ads { get; private set; }

    public RecordingAnalytics Analytics { get; private set; }

    /// <summary>Begins a run, without a frame yet. The pacing is the members of the remote record, as JSON.</summary>
    public void Launch(string pacing = "")
    {
        Web.Serve($$"""{ "test_android": "{ {{pacing.Replace("'", "\\\"")}} }" }""");
        LaunchWith(RemoteAddress);
    }

    public void LaunchWith(string? remoteSource, IRemoteConfigService? remoteService = null)
    {
        Restart();
        LocalServices.Install(Host, dataFolder: null, remoteSource);
        if (remoteService is not null)
        {
            Host.Services.Set(remoteService);
        }

        Ads = ScriptedAdService.Install(Host);
        Analytics = RecordingAnalytics.Install(Host);
        Runtime.LoadScene("/Prefabs/Publisher");
        GameExtensions.OnGameStart();
    }

    /// <summary>Leaves the game's window and comes back to it.</summary>
    public void Refocus()
    {
        Runtime.SetFocus(false);
        Runtime.SetFocus(true);
        Step(3);
    }
}
