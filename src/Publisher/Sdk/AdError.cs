namespace API.Sdk;

/// <summary>Why an ad was not loaded or not displayed.</summary>
public sealed record AdError(AdErrorCode Code, string Message);
