using Spirehop.Engine.Platform;

namespace Spirehop.Testing;

/// <summary>A network that answers as the test says, by the next frame unless it is told to hold.</summary>
public sealed class FakeWeb : IWebClient
{
    private readonly List<(Uri Address, TaskCompletionSource<WebReply> Reply)> held = [];

    public List<Uri> Requests { get; } = [];

    public Func<Uri, WebReply> Answer { get; set; } = _ => new WebReply(WebOutcome.Success);

    /// <summary>While set, requests stay on their way until <see cref="Release"/>.</summary>
    public bool Holds { get; set; }

    public void Serve(string text) => Answer = _ => new WebReply(WebOutcome.Success, text);

    public void Fail(WebOutcome outcome) => Answer = _ => new WebReply(outcome, Error: "The test says so.");

    public void Release()
    {
        held.ForEach(request => request.Reply.SetResult(Answer(request.Address)));
        held.Clear();
    }

    public Task<WebReply> GetAsync(Uri address, TimeSpan timeout)
    {
        var reply = new TaskCompletionSource<WebReply>();
        Requests.Add(address);
        held.Add((address, reply));
        if (!Holds)
        {
            Release();
        }

        return reply.Task;
    }
}
