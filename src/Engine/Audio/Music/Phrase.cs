using System.Globalization;

namespace Spirehop.Engine.Audio.Music;

/// <summary>
/// What a part plays: notes (<c>e5</c>), degrees of the chord of the moment (<c>1 3 5 7 8 10 12</c>), the whole
/// chord (<c>c</c>), or drum hits (<c>x</c>, and <c>o</c> for a soft one), laid out in bars.
/// </summary>
public sealed class Phrase : IAuthoredValue<Phrase>
{
    private const float SoftHit = 0.45f;

    private Phrase(BarGrid grid)
    {
        Bars = grid.Bars;
        Strokes = grid.Cells.ConvertAll(
            cell => new Stroke(cell.Start, cell.Length, cell.Sign == "o" ? SoftHit : 1, Meaning(cell.Sign)));
    }

    internal delegate IEnumerable<Pitch> PitchChoice(Chord chord, Pitch low);

    public int Bars { get; }

    internal List<Stroke> Strokes { get; }

    static Phrase IAuthoredValue<Phrase>.Read(ContentNode node) => Notation.Read(node, Parse);

    public static Phrase Parse(string text) => new(new BarGrid(text));

    private static PitchChoice Meaning(string sign)
    {
        switch (sign)
        {
            case "x" or "o":
                return (_, low) => [low];
            case "c":
                return (chord, low) => chord.Voicing(low);
            case "1" or "3" or "5" or "7" or "8" or "10" or "12":
                return (chord, low) => [chord.Degree(int.Parse(sign, CultureInfo.InvariantCulture), low)];
            default:
                var pitch = Pitch.Parse(sign);
                return (_, _) => [pitch];
        }
    }

    /// <summary>One sign of the phrase, with its times in bars.</summary>
    internal sealed record Stroke(float Start, float Length, float Strength, PitchChoice Pitches);
}
