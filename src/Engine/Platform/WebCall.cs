namespace Spirehop.Engine.Platform;

/// <summary>A web request on its way. It changes only between frames, so it is safe to poll.</summary>
public sealed class WebCall
{
    private readonly Task<WebReply> transfer;
    private readonly Action<WebReply>? completed;

    internal WebCall(Task<WebReply> transfer, Action<WebReply>? completed)
    {
        this.transfer = transfer;
        this.completed = completed;
    }

    /// <summary>Null until the request is done.</summary>
    public WebReply? Reply { get; private set; }

    public bool IsDone => Reply is not null;

    internal bool HasArrived => transfer.IsCompleted;

    internal void Complete()
    {
        Reply = transfer.Result;
        completed?.Invoke(Reply);
    }
}
