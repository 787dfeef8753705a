namespace API;

/// <summary>What a release is registered under with the ad networks.</summary>
[Authored]
public sealed class PublishConfiguration : Record
{
    public string MediationSDKKey = "";
    public string AdNetworkAndroidAppId = "";
    public string AdNetworkIosAppId = "";
    public PublishConsentSettings SettingsAndroid = new();

    public PublishConsentSettings Settings => SettingsAndroid;
}
