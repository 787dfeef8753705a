namespace Spirehop.Engine.Audio.Mixing;

/// <summary>One playing of a clip, as the sound thread sees it.</summary>
internal sealed class Voice(Task<short[]> synthesis, VoiceControls controls)
{
    // Gains glide, by full scale in 10 ms: a step in level would be heard as a click.
    private static readonly Vector2 Glide = new(1 / (0.01f * AudioClip.SampleRate));

    private Vector2 gains = controls.IsPaused ? Vector2.Zero : controls.Gains;
    private int position;
    private volatile bool isStopped;

    public VoiceControls Controls { get; set; } = controls;

    public void Stop() => isStopped = true;

    /// <summary>Adds the next stretch of the clip. False when the voice is over.</summary>
    public bool MixInto(Span<Vector2> frames)
    {
        if (!synthesis.IsCompletedSuccessfully)
        {
            return !isStopped && !synthesis.IsCompleted;
        }

        var samples = synthesis.Result;
        var isEnding = isStopped;
        var isFading = isEnding || Controls.IsPaused;
        var target = isFading ? Vector2.Zero : Controls.Gains;
        foreach (ref var frame in frames)
        {
            gains += Vector2.Clamp(target - gains, -Glide, Glide);
            if (isFading && gains == Vector2.Zero)
            {
                return !isEnding;
            }

            frame += gains * new Vector2(samples[position], samples[position + 1]) / short.MaxValue;
            position = (position + 2) % samples.Length;
            if (position == 0 && !Controls.Loop)
            {
                return false;
            }
        }

        return true;
    }
}
