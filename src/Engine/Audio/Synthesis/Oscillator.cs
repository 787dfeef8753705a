/*
 * Renders a list of tones into one mono buffer. Render gives each tone an oscillator of its own,
 * and AddTo cuts that tone's stretch into blocks, where AddBlock shapes, filters and levels the
 * wave and adds it to what is there. Phases and filter states run on from block to block, so
 * blocks must go in order and an oscillator serves one pass.
 */
namespace Spirehop.Engine.Audio.Synthesis;

/// <summary>Turns one tone into samples.</summary>
internal sealed class Oscillator(Tone tone, float noteHz, float noteSeconds, int seed)
{
    // Pitch, level and filters move slowly, so they are worked out once a block and not for every sample.
    private const int Block = 32;
    private const float SampleTime = 1f / AudioClip.SampleRate;

    private readonly float hold = tone.Hold > 0 ? tone.Hold : noteSeconds;
    /// <summary>
    /// Seeded with the tone's index, so that noise comes out the same at each rendering.
    /// </summary>
    private readonly Random noise = new(seed);
    private Filter lowPass;
    private Filter highPass;
    private float phase;
    private float modulatorPhase;

    private int Start => Recording.FramesIn(tone.At);

    private int End => Start + Recording.FramesIn(hold + tone.Release);

    /// <summary>The tones together as one note, in mono.</summary>
    public static float[] Render(List<Tone> tones, float noteHz, float noteSeconds)
    {
        var oscillators = tones.Select((tone, index) => new Oscillator(tone, noteHz, noteSeconds, index)).ToList();
        // With no tones, DefaultIfEmpty yields 0 and the buffer is empty; Max alone would throw.
        var samples = new float[oscillators.Select(oscillator => oscillator.End).DefaultIfEmpty().Max()];
        foreach (var oscillator in oscillators)
        {
            oscillator.AddTo(samples.AsSpan(oscillator.Start..oscillator.End));
        }

        return samples;
    }

    // Rounds off a wave's jump over one sample each side; a sharp one would fold back as harsh, unrelated pitches.
    private static float Rounding(float at, float step)
    {
        // With a step of 0.1, a position of 0.05 gives -0.25 and 0.95 gives 0.25; farther from the
        // jump it is 0.
        if (at < step)
        {
            var after = 1 - at / step;
            return -after * after;
        }

        var before = Math.Max(0, 1 + (at - 1) / step);
        return before * before;
    }

    /// <summary>
    /// Floor brings negative phases into range too, which modulation can cause: -0.25 becomes 0.75.
    /// </summary>
    private static float Wrap(float cycles) => cycles - MathF.Floor(cycles);

    private void AddTo(Span<float> samples)
    {
        highPass.Tune(tone.HighPass, 0.7f);
        for (var start = 0; start < samples.Length; start += Block)
        {
            AddBlock(samples.Slice(start, Math.Min(Block, samples.Length - start)), start * SampleTime);
        }
    }

    private void AddBlock(Span<float> block, float time)
    {
        // Falls from 1 towards 0 and drives slide, modulation and low-pass alike. With Slide 12
        // and Sweep 0.1, the bend after 0.1 s is about 7.6 semitones.
        var unswept = MathF.Exp(-time / Math.Max(tone.Sweep, SampleTime));
        var bend = tone.Slide * (1 - unswept) + tone.Vibrato * MathF.Sin(MathF.Tau * tone.VibratoHz * time);
        var hertz = (tone.Hz > 0 ? tone.Hz : noteHz) * tone.Ratio * MathF.Pow(2, bend / 12);
        var step = hertz * SampleTime;
        if (step is <= 0 or >= 0.45f)
        {
            // An overtone of a high note can lie beyond what the sample rate carries.
            return;
        }

        var modulation = tone.Fm * unswept / MathF.Tau;
        var level = Level(time);
        // Aims at the level where the next block starts, so the loudness has no step at the seam.
        var levelStep = (Level(time + block.Length * SampleTime) - level) / block.Length;
        var settled = tone.LowPassTo > 0 ? tone.LowPassTo : tone.LowPass;
        lowPass.Tune(float.Lerp(settled, tone.LowPass, unswept), tone.Resonance);
        foreach (ref var sample in block)
        {
            // The modulator shifts only where the wave is read; phase itself advances evenly, so
            // the pitch does not drift.
            var at = modulation == 0 ? phase : Wrap(phase + modulation * MathF.Sin(MathF.Tau * modulatorPhase));
            var value = Shape(at, step);
            value = tone.LowPass > 0 ? lowPass.Step(value).Low : value;
            value = tone.HighPass > 0 ? highPass.Step(value).High : value;
            sample += value * level;
            level += levelStep;
            phase = Wrap(phase + step);
            modulatorPhase = Wrap(modulatorPhase + step * tone.FmRatio);
        }
    }

    private float Level(float time)
    {
        var attack = Math.Min(1, time / Math.Max(tone.Attack, SampleTime));
        var decay = tone.Decay > 0 ? float.Lerp(tone.Sustain, 1, MathF.Exp(-time / tone.Decay)) : 1;
        // Stays 1 until the hold ends: with a hold of 0.5 and a release of 0.2, it is 0.5 at 0.6
        // s.
        var release = Math.Clamp(1 - (time - hold) / Math.Max(tone.Release, SampleTime), 0, 1);
        return tone.Gain * attack * decay * release;
    }

    private float Shape(float at, float step) => tone.Wave switch
    {
        Waveform.Sine => MathF.Sin(MathF.Tau * at),
        Waveform.Triangle => 1 - 4 * Math.Abs(Wrap(at + 0.25f) - 0.5f),
        Waveform.Square => (at < 0.5f ? 1 : -1) + Rounding(at, step) - Rounding(Wrap(at + 0.5f), step),
        Waveform.Saw => 2 * at - 1 - Rounding(at, step),
        _ => 2 * noise.NextSingle() - 1,
    };
}
