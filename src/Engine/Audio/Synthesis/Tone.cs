namespace Spirehop.Engine.Audio.Synthesis;

/// <summary>One layer of an effect or an instrument: a wave, its envelope and its filters. Times are seconds.</summary>
[Authored]
public sealed class Tone
{
    public Waveform Wave { get; set; }

    public float Gain { get; set; } = 1;

    /// <summary>A fixed frequency; 0 follows the note that is played.</summary>
    public float Hz { get; set; }

    /// <summary>Multiplies the frequency: whole numbers give overtones, those near 1 a chorus.</summary>
    public float Ratio { get; set; } = 1;

    /// <summary>Semitones that the pitch travels, most of the way within <see cref="Sweep"/>.</summary>
    public float Slide { get; set; }

    /// <summary>The time constant of the slide, the low-pass filter's travel and the modulation's fading.</summary>
    public float Sweep { get; set; } = 0.1f;

    /// <summary>Depth in semitones.</summary>
    public float Vibrato { get; set; }

    public float VibratoHz { get; set; } = 5.5f;

    /// <summary>Depth of phase modulation in radians, for bells and struck metal.</summary>
    public float Fm { get; set; }

    public float FmRatio { get; set; } = 1;

    /// <summary>The delay before the tone starts.</summary>
    public float At { get; set; }

    /// <summary>The time from the start to the release; 0 follows the note that is played.</summary>
    public float Hold { get; set; }

    public float Attack { get; set; } = 0.003f;

    /// <summary>The time constant of the fall to <see cref="Sustain"/>; 0 keeps the full level.</summary>
    public float Decay { get; set; }

    public float Sustain { get; set; }

    public float Release { get; set; } = 0.04f;

    /// <summary>The cut-off in hertz; 0 for no filter.</summary>
    public float LowPass { get; set; }

    /// <summary>Where the cut-off travels to; 0 keeps it still.</summary>
    public float LowPassTo { get; set; }

    /// <summary>How much the low-pass filter rings: 0.7 is neutral.</summary>
    public float Resonance { get; set; } = 0.7f;

    /// <summary>The cut-off in hertz; 0 for no filter.</summary>
    public float HighPass { get; set; }
}
