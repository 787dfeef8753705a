namespace Spirehop.Engine.Platform;

/// <summary>How a web request ended.</summary>
public enum WebOutcome
{
    Success,

    /// <summary>No server answered in time.</summary>
    ConnectionError,

    /// <summary>A server answered, but with an error status or a reply that cannot be used.</summary>
    ProtocolError,
}
