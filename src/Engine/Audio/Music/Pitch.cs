namespace Spirehop.Engine.Audio.Music;

/// <summary>A note's height in semitones, with middle C at 60: <c>c4</c>, <c>f#5</c> or <c>bb2</c>.</summary>
public readonly record struct Pitch(int Semitones) : IAuthoredValue<Pitch>
{
    public const float ConcertA = 440;

    private const string Letters = "c d ef g a b";

    public float Hertz => ConcertA * MathF.Pow(2, (Semitones - 69) / 12f);

    static Pitch IAuthoredValue<Pitch>.Read(ContentNode node) => Notation.Read(node, Parse);

    public static Pitch Parse(string text) =>
        ReadName(text, out var rest) is { } name && rest is [>= '0' and <= '8' and var octave]
            ? new Pitch(12 * (octave - '0' + 1) + name)
            : throw new FormatException($"'{text}' is not a note such as c4, f#5 or bb2.");

    /// <summary>The semitones above C of the letter and accidental that start the text, or null.</summary>
    internal static int? ReadName(string text, out string rest)
    {
        rest = text;
        if (text is not [not ' ' and var letter, ..] || !Letters.Contains(char.ToLowerInvariant(letter)))
        {
            return null;
        }

        var accidental = text is [_, '#', ..] ? 1 : text is [_, 'b', ..] ? -1 : 0;
        rest = text[(1 + Math.Abs(accidental))..];
        return Letters.IndexOf(char.ToLowerInvariant(letter)) + accidental;
    }

    /// <summary>The first pitch from this one upward that has the given name, in semitones above any C.</summary>
    internal Pitch NextNamed(int name) => new(Semitones + ((name - Semitones) % 12 + 12) % 12);
}
