namespace API;

/// <summary>The pages that a player is asked to agree to.</summary>
[Authored]
public sealed class PublishConsentSettings
{
    public string PrivacyPolicyUrl = "";
    public string TermOfServiceUrl = "";
}
