namespace Spirehop.Engine.Audio.Synthesis;

/// <summary>A small hall: echoes that grow duller as they fade, smeared until none is heard alone.</summary>
/// <param name="stretch">Scales the delays. A little difference between the two sides makes the hall wide.</param>
internal sealed class Reverb(float stretch)
{
    private const float SecondsToSilence = 1.4f;
    private const float Brightness = 0.6f;
    private const float Smear = 0.6f;

    // Far below hearing. It keeps a fading echo out of the denormal floats, which are very slow to work with.
    private const float Floor = 1e-18f;

    // No delay is a multiple of another, or their echoes would pile up into a ringing note.
    private static readonly float[] EchoSeconds = [0.0293f, 0.0337f, 0.0379f, 0.0419f, 0.0467f, 0.0521f];
    private static readonly float[] SmearSeconds = [0.0113f, 0.0071f, 0.0029f];

    private readonly Echo[] echoes = Array.ConvertAll(EchoSeconds, seconds => new Echo(seconds * stretch));
    private readonly Diffuser[] smears = Array.ConvertAll(SmearSeconds, seconds => new Diffuser(seconds * stretch));

    /// <summary>
    /// Adds the hall's answer to the input onto the output, the input going on from where the last call's ended.
    /// Each sample goes through all the delay lines before the next comes, so that only the short lines are held.
    /// </summary>
    public void Add(ReadOnlySpan<float> input, Span<float> output)
    {
        for (var index = 0; index < input.Length; index++)
        {
            var wet = 0f;
            foreach (var echo in echoes)
            {
                wet += echo.Step(input[index]);
            }

            foreach (var smear in smears)
            {
                wet = smear.Step(wet);
            }

            output[index] += wet * 0.25f;
        }
    }

    /// <summary>Falls silent, as if nothing had been heard yet.</summary>
    public void Hush()
    {
        foreach (var echo in echoes)
        {
            echo.Hush();
        }

        foreach (var smear in smears)
        {
            smear.Hush();
        }
    }

    /// <summary>A delay line that feeds back through a gentle low-pass, so that each echo is quieter and duller.</summary>
    private sealed class Echo(float seconds)
    {
        private readonly float[] line = new float[Recording.FramesIn(seconds)];
        private readonly float feedback = MathF.Pow(0.001f, seconds / SecondsToSilence);
        private float dulled;
        private int tap;

        public float Step(float input)
        {
            dulled += (line[tap] - dulled) * Brightness;
            line[tap] = input + dulled * feedback + Floor;
            tap = tap + 1 < line.Length ? tap + 1 : 0;
            return dulled;
        }

        public void Hush()
        {
            Array.Clear(line);
            (dulled, tap) = (0, 0);
        }
    }

    /// <summary>An all-pass delay: it changes no level, only spreads each echo out in time.</summary>
    private sealed class Diffuser(float seconds)
    {
        private readonly float[] line = new float[Recording.FramesIn(seconds)];
        private int tap;

        public float Step(float input)
        {
            var delayed = line[tap];
            line[tap] = input + delayed * Smear;
            var output = delayed - line[tap] * Smear;
            tap = tap + 1 < line.Length ? tap + 1 : 0;
            return output;
        }

        public void Hush()
        {
            Array.Clear(line);
            tap = 0;
        }
    }
}
