using System.Runtime.InteropServices;

namespace Spirehop.Engine.Audio.Mixing;

/// <summary>
/// Sums the playing clips for the speakers. The device pulls from it on a thread of its own, so a slow frame
/// leaves no gap in the sound.
/// </summary>
public sealed class SoundMixer
{
    private const float Ceiling = 0.95f;
    private const float Recovery = 1 / (0.3f * AudioClip.SampleRate);

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private float limit = 1;

    /// <summary>Fills the buffer with the next samples, left and right in turn. Safe on any thread.</summary>
    public void Read(Span<float> samples)
    {
        samples.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(samples);
        lock (gate)
        {
            for (var index = voices.Count - 1; index >= 0; index--)
            {
                if (!voices[index].MixInto(frames))
                {
                    voices.RemoveAt(index);
                }
            }

            Limit(frames);
        }
    }

    internal Voice Start(AudioClip clip, VoiceControls controls)
    {
        var voice = new Voice(clip.Samples, controls);
        lock (gate)
        {
            voices.Add(voice);
        }

        return voice;
    }

    internal void Control(Voice voice, VoiceControls controls)
    {
        lock (gate)
        {
            voice.Controls = controls;
        }
    }

    // A pile of sounds turns everything down for a moment, which is far kinder to the ear than clipping.
    private void Limit(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            var loudest = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
            limit = Math.Min(Math.Min(1, limit + Recovery), Ceiling / loudest);
            frame *= limit;
        }
    }
}
