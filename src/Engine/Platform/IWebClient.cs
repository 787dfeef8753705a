namespace Spirehop.Engine.Platform;

/// <summary>The host's way to the network.</summary>
public interface IWebClient
{
    /// <summary>Sends a GET. Failures are replies too: the task never faults.</summary>
    Task<WebReply> GetAsync(Uri address, TimeSpan timeout);
}
