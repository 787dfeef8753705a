using Spirehop.Engine.Audio;

namespace Spirehop.Engine.Tests.Audio;

/// <summary>Measures one channel of a sound.</summary>
internal static class Ear
{
    public static float[] Left(AudioClip clip) =>
        [.. clip.Samples.Result.Chunk(2).Select(frame => frame[0] / (float)short.MaxValue)];

    public static float Peak(float[] samples) => samples.Max(Math.Abs);

    /// <summary>The greatest step between neighbours. A click is a step much greater than the wave's own.</summary>
    public static float Steepest(float[] samples) => samples.Zip(samples[1..], (a, b) => Math.Abs(a - b)).Max();

    /// <summary>The frequency of a pure tone, or 0 for silence.</summary>
    public static float Hertz(float[] samples, float from, float to)
    {
        var part = samples[(int)(from * AudioClip.SampleRate)..(int)(to * AudioClip.SampleRate)];
        var rises = Enumerable.Range(1, part.Length - 1).Where(i => part[i - 1] < 0 && part[i] >= 0).ToList();
        return rises.Count < 2 ? 0 : (rises.Count - 1f) * AudioClip.SampleRate / (rises[^1] - rises[0]);
    }
}
