using Spirehop.Engine.Hosting;

namespace Spirehop.Engine.Content;

/// <summary>A resource that is being loaded in the background.</summary>
public sealed class ResourceRequest<T>
    where T : Entity
{
    private readonly string path;
    private readonly Runtime runtime;
    private readonly long frame;
    private readonly Task loading;

    internal ResourceRequest(string path, Runtime runtime)
    {
        this.path = path;
        this.runtime = runtime;
        frame = runtime.Clock.Frame;
        loading = runtime.Host.RunInBackground(() => runtime.Content.LoadAhead(path));
    }

    public bool IsDone => loading.IsCompleted && runtime.Clock.Frame > frame;

    /// <summary>For a routine to yield.</summary>
    public Wait Done => Wait.Until(() => IsDone);

    /// <inheritdoc cref="Resources.Load"/>
    public T Take() => runtime.Content.Load<T>(path);

    /// <inheritdoc cref="Resources.TryLoad"/>
    public T? TryTake() => runtime.Content.TryLoad<T>(path);
}
