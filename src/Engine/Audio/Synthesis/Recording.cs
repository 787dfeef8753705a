namespace Spirehop.Engine.Audio.Synthesis;

/// <summary>The stereo tape that a clip is performed onto.</summary>
internal sealed class Recording
{
    private const float RingSeconds = 3;
    private const float FadeSeconds = 0.03f;

    private readonly int frames;
    private readonly bool seamless;
    private readonly float[] left;
    private readonly float[] right;
    private float[]? room;

    public Recording(float seconds, bool seamless)
    {
        this.seamless = seamless;
        frames = Math.Max(1, FramesIn(seconds));
        left = new float[frames + (seamless ? FramesIn(RingSeconds) : 0)];
        right = new float[left.Length];
    }

    public static int FramesIn(float seconds) => Math.Max(0, (int)MathF.Round(seconds * AudioClip.SampleRate));

    public void Add(float[] sound, float atSeconds, Placement placement)
    {
        var start = FramesIn(atSeconds);
        Add(sound, left, start, placement.Gain * MathF.Sqrt(1 - Math.Clamp(placement.Pan, -1, 1)));
        Add(sound, right, start, placement.Gain * MathF.Sqrt(1 + Math.Clamp(placement.Pan, -1, 1)));
        if (placement.Room > 0)
        {
            Add(sound, room ??= new float[left.Length], start, placement.Gain * placement.Room);
        }
    }

    /// <summary>The finished clip, left and right in turn, with its loudest sample at the given level.</summary>
    public short[] Master(float peak)
    {
        if (room is not null)
        {
            Reverb.Add(room, left, stretch: 1);
            Reverb.Add(room, right, stretch: 1.037f);

            // A whole track's length that is no longer wanted: let it go before the finished clip is made.
            room = null;
        }

        var loudest = Math.Max(Finish(left), Finish(right));
        var scale = loudest > 0 ? Math.Clamp(peak, 0, 1) * short.MaxValue / loudest : 0;
        var samples = new short[2 * frames];
        for (var frame = 0; frame < frames; frame++)
        {
            samples[2 * frame] = (short)(left[frame] * scale);
            samples[2 * frame + 1] = (short)(right[frame] * scale);
        }

        return samples;
    }

    private static void Add(float[] sound, float[] track, int start, float gain)
    {
        var count = Math.Min(sound.Length, track.Length - start);
        for (var index = 0; index < count; index++)
        {
            track[start + index] += sound[index] * gain;
        }
    }

    /// <summary>Joins a loop's ends, or fades out any other clip. Returns the track's loudest sample.</summary>
    private float Finish(float[] track)
    {
        for (var frame = frames; frame < track.Length; frame++)
        {
            track[frame % frames] += track[frame];
        }

        var fade = seamless ? 0 : Math.Min(FramesIn(FadeSeconds), frames / 4);
        for (var fromEnd = 0; fromEnd < fade; fromEnd++)
        {
            track[frames - 1 - fromEnd] *= (float)fromEnd / fade;
        }

        var loudest = 0f;
        foreach (var sample in track.AsSpan(0, frames))
        {
            loudest = Math.Max(loudest, Math.Abs(sample));
        }

        return loudest;
    }
}
