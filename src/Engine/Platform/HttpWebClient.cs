using System.Text;

namespace Spirehop.Engine.Platform;

/// <summary>The real network.</summary>
public sealed class HttpWebClient : IWebClient
{
    public const int MaxReplyBytes = 4 * 1024 * 1024;

    private static readonly Lazy<HttpClient> Client = new(() => new HttpClient { Timeout = Timeout.InfiniteTimeSpan });

    // Even the start of a request can block, on proxy discovery, so none of it runs on the caller's thread.
    public Task<WebReply> GetAsync(Uri address, TimeSpan timeout) => Task.Run(() => FetchAsync(address, timeout));

    private static async Task<WebReply> FetchAsync(Uri address, TimeSpan timeout)
    {
        using var limit = new CancellationTokenSource(timeout);
        var failure = WebOutcome.ConnectionError;
        try
        {
            using var reply = await Client.Value.GetAsync(
                address, HttpCompletionOption.ResponseHeadersRead, limit.Token);

            // The server has answered: whatever goes wrong from here on, we are not offline.
            failure = WebOutcome.ProtocolError;
            await reply.Content.LoadIntoBufferAsync(MaxReplyBytes, limit.Token);
            var text = Encoding.UTF8.GetString(await reply.Content.ReadAsByteArrayAsync(limit.Token))
                .TrimStart('\uFEFF');
            return reply.IsSuccessStatusCode
                ? new WebReply(WebOutcome.Success, text)
                : new WebReply(WebOutcome.ProtocolError, text, $"The server answered {(int)reply.StatusCode}.");
        }
        catch (OperationCanceledException)
        {
            return new WebReply(failure, Error: "The request timed out.");
        }
        catch (Exception error)
        {
            return new WebReply(failure, Error: error.Message);
        }
    }
}
