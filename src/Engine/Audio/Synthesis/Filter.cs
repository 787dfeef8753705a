/*
 * Splits a signal into low and high parts, one sample per Step, with the coefficients that Tune
 * sets; the two states carry over between calls, so one Filter serves one signal.
 */
namespace Spirehop.Engine.Audio.Synthesis;

/// <summary>A two-pole state-variable filter, which stays stable while its cut-off moves.</summary>
internal struct Filter
{
    private float gain;
    private float damping;
    private float bandState;
    private float lowState;

    public void Tune(float hertz, float resonance)
    {
        // The upper bound stays short of 0.5, where the tangent shoots up.
        gain = MathF.Tan(MathF.PI * Math.Clamp(hertz / AudioClip.SampleRate, 0.0001f, 0.45f));
        damping = 1 / Math.Max(resonance, 0.1f);
    }

    public (float Low, float High) Step(float input)
    {
        var high = (input - (damping + gain) * bandState - lowState) / (1 + gain * (damping + gain));
        var band = gain * high + bandState;
        var low = gain * band + lowState;
        bandState = gain * high + band;
        lowState = gain * band + low;
        return (low, high);
    }
}
