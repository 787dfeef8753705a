namespace Spirehop.Engine.Audio.Synthesis;

/// <summary>A small hall: echoes that grow duller as they fade, smeared until none is heard alone.</summary>
internal static class Reverb
{
    private const float SecondsToSilence = 1.4f;
    private const float Brightness = 0.6f;
    private const float Smear = 0.6f;

    // Far below hearing. It keeps a fading echo out of the denormal floats, which are very slow to work with.
    private const float Floor = 1e-18f;

    // No delay is a multiple of another, or their echoes would pile up into a ringing note.
    private static readonly float[] EchoSeconds = [0.0293f, 0.0337f, 0.0379f, 0.0419f, 0.0467f, 0.0521f];
    private static readonly float[] SmearSeconds = [0.0113f, 0.0071f, 0.0029f];

    /// <param name="stretch">Scales the delays. A little difference between the two sides makes the hall wide.</param>
    public static void Add(float[] input, float[] output, float stretch)
    {
        var wet = new float[input.Length];
        foreach (var seconds in EchoSeconds)
        {
            AddEchoes(input, wet, seconds * stretch);
        }

        foreach (var seconds in SmearSeconds)
        {
            Diffuse(wet, seconds * stretch);
        }

        for (var index = 0; index < wet.Length; index++)
        {
            output[index] += wet[index] * 0.25f;
        }
    }

    private static void AddEchoes(float[] input, float[] output, float seconds)
    {
        var line = new float[Recording.FramesIn(seconds)];
        var feedback = MathF.Pow(0.001f, seconds / SecondsToSilence);
        var dulled = 0f;
        for (int index = 0, tap = 0; index < input.Length; index++, tap = tap + 1 < line.Length ? tap + 1 : 0)
        {
            dulled += (line[tap] - dulled) * Brightness;
            line[tap] = input[index] + dulled * feedback + Floor;
            output[index] += dulled;
        }
    }

    private static void Diffuse(float[] samples, float seconds)
    {
        var line = new float[Recording.FramesIn(seconds)];
        for (int index = 0, tap = 0; index < samples.Length; index++, tap = tap + 1 < line.Length ? tap + 1 : 0)
        {
            var delayed = line[tap];
            line[tap] = samples[index] + delayed * Smear;
            samples[index] = delayed - line[tap] * Smear;
        }
    }
}
