using Spirehop.Engine.Audio.Synthesis;

namespace Spirehop.Engine.Audio;

/// <summary>A sound. It is described in content, and synthesised only once somebody is there to hear it.</summary>
public abstract class AudioClip : Record
{
    public const int SampleRate = 44100;

    /// <summary>
    /// The longest clip that is kept once made. A tune is some 10 MB, and a world plays only its own, so a longer clip is
    /// let go once nothing plays it, and is made again if it is wanted again.
    /// </summary>
    private const float LongestKept = 10;

    private readonly Lock gate = new();
    private Task<short[]>? kept;
    private WeakReference<Task<short[]>>? letGo;

    /// <summary>The loudest sample's share of full scale.</summary>
    [Authored] public float Peak { get; set; } = 0.5f;

    /// <summary>Whether what rings past the end is heard at the start, so that a loop has no joint.</summary>
    [Authored] public bool Seamless { get; set; }

    /// <summary>In seconds. Known without synthesis.</summary>
    public abstract float Length { get; }

    /// <summary>Left and right samples in turn. The first use starts the work, off the main thread.</summary>
    public Task<short[]> Samples
    {
        get
        {
            lock (gate)
            {
                if (kept is not null)
                {
                    return kept;
                }

                if (letGo is not null && letGo.TryGetTarget(out var made))
                {
                    return made;
                }

                made = Task.Run(Synthesise);
                if (Length <= LongestKept)
                {
                    kept = made;
                }
                else
                {
                    letGo = new WeakReference<Task<short[]>>(made);
                }

                return made;
            }
        }
    }

    private protected abstract void Perform(Recording recording);

    private short[] Synthesise()
    {
        var recording = new Recording(Length, Seamless);
        Perform(recording);
        return recording.Master(Peak);
    }
}
