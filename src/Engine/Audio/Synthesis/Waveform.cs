namespace Spirehop.Engine.Audio.Synthesis;

/// <summary>The raw shapes that tones start from.</summary>
public enum Waveform
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,
}
