namespace API.Ads;

/// <summary>Where the ads and their pacing come from.</summary>
[Authored]
public sealed class AdManagerConfig
{
    /// <summary>The remote key whose value is the JSON of an <see cref="AdsRemoteSetting"/>.</summary>
    public string RemoteConfigKey = "test_android";
    public MediationConfigs Mediation = new();
}
