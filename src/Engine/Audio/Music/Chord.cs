namespace Spirehop.Engine.Audio.Music;

/// <summary>A harmony, written as on a lead sheet: <c>C</c>, <c>F#m</c>, <c>Bb7</c>, <c>Gsus</c>.</summary>
internal sealed record Chord(int Root, int[] Intervals)
{
    public static Chord Parse(string text) => Pitch.ReadName(text, out var kind) is { } root && Shape(kind) is { } shape
        ? new Chord(root, shape)
        : throw new FormatException($"'{text}' is not a chord: a letter, then m, 6, 7, m7, maj7, sus, dim or nothing.");

    /// <summary>All its notes within the octave above a pitch, so that one chord moves smoothly to the next.</summary>
    public IEnumerable<Pitch> Voicing(Pitch low) => Intervals.Select(interval => low.NextNamed(Root + interval));

    /// <summary>Its root (1), third, fifth, seventh, or the first three an octave up (8, 10, 12).</summary>
    public Pitch Degree(int degree, Pitch low)
    {
        var index = (degree - 1) % 7 / 2;
        var interval = index < Intervals.Length ? Intervals[index] : 12;
        return new Pitch(low.NextNamed(Root).Semitones + interval + (degree >= 8 ? 12 : 0));
    }

    private static int[]? Shape(string kind) => kind switch
    {
        "" => [0, 4, 7],
        "m" => [0, 3, 7],
        "6" => [0, 4, 7, 9],
        "7" => [0, 4, 7, 10],
        "m7" => [0, 3, 7, 10],
        "maj7" => [0, 4, 7, 11],
        "sus" => [0, 5, 7],
        "dim" => [0, 3, 6],
        _ => null,
    };
}
