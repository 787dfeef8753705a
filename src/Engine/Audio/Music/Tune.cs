using Spirehop.Engine.Audio.Synthesis;

namespace Spirehop.Engine.Audio.Music;

/// <summary>Music or a jingle: parts played over a progression of chords.</summary>
public sealed class Tune : AudioClip
{
    // A sliver of air before the next note keeps a line from smearing.
    private const float HeldShare = 0.92f;

    /// <summary>Beats in a minute.</summary>
    [Authored] public float Tempo { get; set; } = 120;

    [Authored] public int BeatsPerBar { get; set; } = 4;

    /// <summary>How late the off-beats come, in beats: 0.167 is a full shuffle.</summary>
    [Authored] public float Swing { get; set; }

    /// <summary>Seconds left for the last notes to ring, unless the tune is seamless.</summary>
    [Authored] public float Tail { get; set; } = 0.5f;

    [Authored] public Progression Chords { get; set; }

    [Authored] public List<TunePart> Parts { get; set; } = [];

    public override float Length => SecondsAt(Chords.Bars) + (Seamless ? 0 : Tail);

    private protected override void Perform(Recording recording)
    {
        foreach (var part in Parts)
        {
            // A part repeats itself, so most of its notes are copies of one that is already synthesised. Another part
            // seldom plays the same, so each part keeps its own.
            var sounds = new Dictionary<(Pitch, float), float[]>();
            foreach (var (bar, stroke) in Strokes(part))
            {
                var start = SecondsAt(bar);
                var seconds = MathF.Round((SecondsAt(bar + stroke.Length) - start) * HeldShare, 2);
                foreach (var written in stroke.Pitches(Chords.At(bar), part.Low))
                {
                    var pitch = new Pitch(written.Semitones + part.Transpose);
                    var key = (pitch, seconds);
                    if (!sounds.TryGetValue(key, out var sound))
                    {
                        sounds[key] = sound = Oscillator.Render(part.Instrument.Tones, pitch.Hertz, seconds);
                    }

                    recording.Add(sound, start, new Placement(part.Gain * stroke.Strength, part.Pan, part.Room));
                }
            }
        }
    }

    private IEnumerable<(float Bar, Phrase.Stroke Stroke)> Strokes(TunePart part)
    {
        var end = Math.Min(part.To, Chords.Bars);
        for (var bar = Math.Max(0, part.From - 1); bar < end; bar += part.Notes.Bars)
        {
            foreach (var stroke in part.Notes.Strokes.Where(stroke => bar + stroke.Start < end))
            {
                yield return (bar + stroke.Start, stroke);
            }
        }
    }

    private float SecondsAt(float bar)
    {
        var beat = bar * BeatsPerBar;
        var offBeat = 1 - Math.Abs(2 * (beat % 1) - 1);
        return (beat + Swing * offBeat) * 60 / Math.Max(Tempo, 1);
    }
}
