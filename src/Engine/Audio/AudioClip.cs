using Spirehop.Engine.Audio.Synthesis;

namespace Spirehop.Engine.Audio;

/// <summary>A sound. It is described in content, and synthesised only once somebody is there to hear it.</summary>
public abstract class AudioClip : Record
{
    public const int SampleRate = 44100;

    private readonly Lazy<Task<short[]>> synthesis;

    protected AudioClip() => synthesis = new(() => Task.Run(Synthesise));

    /// <summary>The loudest sample's share of full scale.</summary>
    [Authored] public float Peak { get; set; } = 0.5f;

    /// <summary>Whether what rings past the end is heard at the start, so that a loop has no joint.</summary>
    [Authored] public bool Seamless { get; set; }

    /// <summary>In seconds. Known without synthesis.</summary>
    public abstract float Length { get; }

    /// <summary>Left and right samples in turn. The first use starts the work, off the main thread.</summary>
    public Task<short[]> Samples => synthesis.Value;

    private protected abstract void Perform(Recording recording);

    private short[] Synthesise()
    {
        var recording = new Recording(Length, Seamless);
        Perform(recording);
        return recording.Master(Peak);
    }
}
