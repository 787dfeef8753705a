namespace Spirehop.Engine.Audio.Synthesis;

/// <summary>The stereo tape that a clip is performed onto.</summary>
/// <remarks>
/// The sounds are only noted where they go on the tape. It is played a short stretch at a time when the clip is
/// mastered: once to find its loudest sample, and again to write it. A tune is a minute long, and whole tracks for its
/// two sides and its hall would be three times the finished clip's size, made anew for every tune that is played.
/// </remarks>
internal sealed class Recording
{
    private const float RingSeconds = 3;
    private const float FadeSeconds = 0.03f;
    private const int Stretch = 4096;

    private readonly int frames;
    private readonly int length;
    private readonly int fade;
    private readonly List<Entry> entries = [];

    // One stretch of the tape, for each side and the hall.
    private readonly float[] leftStretch;
    private readonly float[] rightStretch;
    private readonly float[] roomStretch;

    // The hall, for each side, once anything is heard in it.
    private Reverb? leftHall;
    private Reverb? rightHall;

    public Recording(float seconds, bool seamless)
    {
        frames = Math.Max(1, FramesIn(seconds));
        length = frames + (seamless ? FramesIn(RingSeconds) : 0);
        fade = seamless ? 0 : Math.Min(FramesIn(FadeSeconds), frames / 4);
        var stretch = Math.Min(Stretch, length);
        (leftStretch, rightStretch, roomStretch) = (new float[stretch], new float[stretch], new float[stretch]);
    }

    /// <summary>How a stretch of the tape is heard: its first frame, and its left and right samples.</summary>
    private delegate void Listener(int first, Span<float> left, Span<float> right);

    /// <summary>The frames at a loop's start that hear what rings past its end.</summary>
    private int Head => Math.Min(length - frames, frames);

    public static int FramesIn(float seconds) => Math.Max(0, (int)MathF.Round(seconds * AudioClip.SampleRate));

    public void Add(float[] sound, float atSeconds, Placement placement)
    {
        var pan = Math.Clamp(placement.Pan, -1, 1);
        var room = placement.Room > 0 ? placement.Gain * placement.Room : 0;
        var (left, right) = (placement.Gain * MathF.Sqrt(1 - pan), placement.Gain * MathF.Sqrt(1 + pan));
        entries.Add(new Entry(sound, FramesIn(atSeconds), left, right, room));
        if (room > 0 && leftHall is null)
        {
            (leftHall, rightHall) = (new Reverb(stretch: 1), new Reverb(stretch: 1.037f));
        }
    }

    /// <summary>The finished clip, left and right in turn, with its loudest sample at the given level.</summary>
    public short[] Master(float peak)
    {
        var (headLeft, headRight) = (new float[Head], new float[Head]);
        var loudest = 0f;
        Play(length, (first, left, right) =>
        {
            for (var index = 0; index < left.Length; index++)
            {
                var frame = first + index;
                if (frame < Head)
                {
                    (headLeft[frame], headRight[frame]) = (left[index], right[index]);
                }
                else if (frame < frames)
                {
                    var heard = Math.Max(Math.Abs(Faded(left, index, frame)), Math.Abs(Faded(right, index, frame)));
                    loudest = Math.Max(loudest, heard);
                }
                else
                {
                    // A loop's ends are joined: what rings past its end is heard again at its start.
                    headLeft[frame % frames] += left[index];
                    headRight[frame % frames] += right[index];
                }
            }
        });
        for (var frame = 0; frame < Head; frame++)
        {
            loudest = Math.Max(loudest, Math.Max(Math.Abs(headLeft[frame]), Math.Abs(headRight[frame])));
        }

        var scale = loudest > 0 ? Math.Clamp(peak, 0, 1) * short.MaxValue / loudest : 0;
        var samples = new short[2 * frames];
        Play(frames, (first, left, right) =>
        {
            for (var index = 0; index < left.Length; index++)
            {
                var frame = first + index;
                var (heardLeft, heardRight) = frame < Head
                    ? (headLeft[frame], headRight[frame])
                    : (Faded(left, index, frame), Faded(right, index, frame));
                samples[2 * frame] = (short)(heardLeft * scale);
                samples[2 * frame + 1] = (short)(heardRight * scale);
            }
        });

        return samples;
    }

    /// <summary>A sample of a clip that is not a loop dies away over its last few hundredths of a second.</summary>
    private float Faded(Span<float> stretch, int index, int frame)
    {
        var fromEnd = frames - 1 - frame;
        return fromEnd < fade ? stretch[index] * ((float)fromEnd / fade) : stretch[index];
    }

    /// <summary>Plays the tape from its start up to the given frame, a stretch at a time.</summary>
    private void Play(int end, Listener listener)
    {
        // The sounds under way are summed in the order in which they were noted, as any other order would round the
        // sums differently.
        var byStart = Enumerable.Range(0, entries.Count).OrderBy(index => entries[index].Start).ToArray();
        var (underWay, next) = (new List<int>(), 0);
        leftHall?.Hush();
        rightHall?.Hush();
        for (var first = 0; first < end; first += leftStretch.Length)
        {
            var count = Math.Min(leftStretch.Length, end - first);
            for (; next < byStart.Length && entries[byStart[next]].Start < first + count; next++)
            {
                underWay.Insert(~underWay.BinarySearch(byStart[next]), byStart[next]);
            }

            Array.Clear(leftStretch);
            Array.Clear(rightStretch);
            Array.Clear(roomStretch);
            foreach (var index in underWay)
            {
                Mix(entries[index], first, count);
            }

            underWay.RemoveAll(index => entries[index].End <= first + count);
            leftHall?.Add(roomStretch.AsSpan(0, count), leftStretch);
            rightHall?.Add(roomStretch.AsSpan(0, count), rightStretch);
            listener(first, leftStretch.AsSpan(0, count), rightStretch.AsSpan(0, count));
        }
    }

    private void Mix(in Entry entry, int first, int count)
    {
        var from = Math.Max(first, entry.Start);
        var to = Math.Min(first + count, entry.End);
        for (var frame = from; frame < to; frame++)
        {
            var sample = entry.Sound[frame - entry.Start];
            leftStretch[frame - first] += sample * entry.Left;
            rightStretch[frame - first] += sample * entry.Right;
            if (entry.Room > 0)
            {
                roomStretch[frame - first] += sample * entry.Room;
            }
        }
    }

    /// <summary>A sound noted on the tape: where it starts, and its level on each side and in the hall.</summary>
    private readonly record struct Entry(float[] Sound, int Start, float Left, float Right, float Room)
    {
        public int End => Start + Sound.Length;
    }
}
