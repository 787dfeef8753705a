namespace Spirehop.Engine.Platform;

/// <summary>Brings the replies of web requests back to the main thread.</summary>
internal sealed class WebSystem(IWebClient client)
{
    private readonly List<WebCall> pending = [];

    public WebCall Get(string address, Action<WebReply>? completed, TimeSpan timeout)
    {
        var transfer = WebAddress.Parse(address) is { } uri
            ? client.GetAsync(uri, timeout)
            : Task.FromResult(new WebReply(WebOutcome.ConnectionError, Error: WebAddress.Refusal));
        var call = new WebCall(transfer, completed);
        pending.Add(call);
        return call;
    }

    public void Update()
    {
        // A request sent by a callback waits for the next frame, or an eager retry would never let this one end.
        var index = 0;
        for (var left = pending.Count; left > 0; left--)
        {
            var call = pending[index];
            if (!call.HasArrived)
            {
                index++;
                continue;
            }

            pending.RemoveAt(index);
            try
            {
                call.Complete();
            }
            catch (Exception error)
            {
                Log.Exception(error, "A web request's callback");
            }
        }
    }
}
