/*
 * Keeps two sets of values: those last fetched, and those in force, which AllValues shows. Fetch
 * reads the source, waits for it in a routine and fills only the fetched set; Activate then copies
 * that set over the values in force. LastFetchStatus is settled before Fetch's callback runs, so
 * the caller can read it there and decide whether to activate.
 */
using System.Text.Json;
using API.Sdk;
using Spirehop.Engine.Hosting;
using Spirehop.Engine.Platform;

namespace API.Local;

/// <summary>Remote values from one flat JSON object, in a file or at a web address.</summary>
internal sealed class LocalRemoteConfig(string source) : IRemoteConfigService
{
    private const float TimeoutSeconds = 5;

    private readonly Dictionary<string, RemoteConfigValue> values = [];
    private Dictionary<string, RemoteConfigValue> fetched = [];

    public FetchStatus LastFetchStatus { get; private set; }

    public IReadOnlyDictionary<string, RemoteConfigValue> AllValues => values;

    public void CheckDependencies(Action<bool> completed) => LaterFrame.Run(() => completed(true));

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults, Action completed)
    {
        foreach (var (key, value) in defaults)
        {
            // A value already in force stays, so defaults given after an activation do not undo
            // it.
            values.TryAdd(key, RemoteConfigValue.Of(value));
        }

        LaterFrame.Run(completed);
    }

    public void Fetch(Action completed)
    {
        LastFetchStatus = FetchStatus.Pending;
        LaterFrame.Ins.StartRoutine(IEFetch(completed));
    }

    public void Activate(Action completed)
    {
        foreach (var (key, value) in fetched)
        {
            values[key] = value;
        }

        LaterFrame.Run(completed);
    }

    private static string ReadFile(string path)
    {
        // Bounded by what is read, not by the file's length: a device has none.
        using var reader = File.OpenText(path);
        // ReadBlock stops short only at the end of the text, so a full buffer means that there may
        // be more. A text of 262,143 characters passes, and one of 262,144 is refused.
        var buffer = new char[256 * 1024];
        var length = reader.ReadBlock(buffer);
        return length < buffer.Length ? new string(buffer, 0, length) : throw new IOException("The file is too large.");
    }

    private static Dictionary<string, RemoteConfigValue> Parse(string json)
    {
        var members = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json) ?? throw new JsonException();
        // A null member is left out, so its key keeps the value it had. The others become text: 5
        // gives "5" and true gives "True".
        return members.Where(member => member.Value.ValueKind != JsonValueKind.Null)
            .ToDictionary(member => member.Key, member => new RemoteConfigValue(member.Value.ToString()));
    }

    private IEnumerator<Wait> IEFetch(Action completed)
    {
        var reading = source.Contains("://") ? Download() : ReadInBackground();
        var deadline = Time.RealNow + TimeoutSeconds;
        // Even a read that is already done waits for this frame, so the callback never runs inside
        // Fetch.
        yield return Wait.NextFrame;
        yield return Wait.Until(() => reading.IsCompleted || Time.RealNow > deadline);

        // Result is read only after success, so it neither blocks nor throws. A task still running
        // at the deadline has no exception, which leads to the message about slowness.
        var problem = reading.IsCompletedSuccessfully
            ? Accept(reading.Result)
            : reading.Exception?.GetBaseException().Message ?? "The source was too slow.";
        LastFetchStatus = problem is null ? FetchStatus.Success : FetchStatus.Failure;
        if (problem is not null)
        {
            Log.Warning($"The remote values were not fetched, so the saved ones hold. {problem}");
        }

        completed();
    }

    /// <summary>Takes the values of a text, or says what is wrong with it.</summary>
    private string? Accept(string json)
    {
        try
        {
            // The set is replaced only once the whole text has parsed, so a bad text leaves the
            // earlier set whole.
            fetched = Parse(json);
            return null;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            return "They are not a JSON object.";
        }
    }

    private Task<string> Download()
    {
        var text = new TaskCompletionSource<string>();
        Web.Get(source, OnReply, TimeoutSeconds);
        return text.Task;

        void OnReply(WebReply reply) => text.SetFromTask(
            reply.IsSuccess ? Task.FromResult(reply.Text) : Task.FromException<string>(new IOException(reply.Error)));
    }

    private Task<string> ReadInBackground()
    {
        var reading = new Task<string>(() => ReadFile(source));
        // RunSynchronously does the read on the thread that the host calls it from. An exception
        // from ReadFile is kept in the task, where IEFetch finds it.
        Runtime.Current.Host.RunInBackground(reading.RunSynchronously);
        return reading;
    }
}
