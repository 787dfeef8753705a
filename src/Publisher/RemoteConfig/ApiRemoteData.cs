/*
 * Holds two remote values, whose authored contents serve as the built-in ones, and binds itself in
 * SetUp, which fills them from saved copies before any fetch completes.
 */
using HoxExtension;

namespace API.RemoteConfig;

/// <summary>The publisher's own remote values.</summary>
public sealed class ApiRemoteData : Singleton<ApiRemoteData>
{
    [Authored, RemoteValue("use_rate")] public bool UseRate;
    [Authored, RemoteValue("notifycation_settings")] public string NotifySettings = "";
    [Authored] private RemoteConfigManager remoteManager;

    protected override void SetUp()
    {
        base.SetUp();
        remoteManager.Bind(this);
    }
}
