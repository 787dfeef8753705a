namespace API.Sdk;

/// <summary>How the last fetch of remote values went.</summary>
public enum FetchStatus
{
    Pending,
    Success,
    Failure,
}
