using Spirehop.Engine.Hosting;

namespace Spirehop.Engine.Audio;

/// <summary>Keeps the playing sources in step with the host's mixer. With no mixer nothing is synthesised.</summary>
public sealed class AudioSystem(Host host)
{
    private readonly List<AudioSource> sources = [];

    /// <summary>The sources that sound now.</summary>
    public IEnumerable<AudioSource> Playing => sources.Where(source => source.IsPlaying);

    internal List<AudioListener> Listeners { get; } = [];

    internal void Add(AudioSource source)
    {
        if (!sources.Contains(source))
        {
            sources.Add(source);
        }
    }

    internal void Update()
    {
        var ears = Listeners.Count > 0 ? Listeners[^1].Transform : null;
        for (var index = sources.Count - 1; index >= 0; index--)
        {
            if (!sources[index].Advance(Time.RealDelta, host.Sound, ears))
            {
                sources.RemoveAt(index);
            }
        }
    }
}
