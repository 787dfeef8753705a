namespace Spirehop.Engine.Audio.Music;

/// <summary>A tune's chords, bar by bar: <c>C | Am | F G | C</c>. They set its length.</summary>
public sealed class Progression : IAuthoredValue<Progression>
{
    private const float Rounding = 0.001f;

    private readonly List<(float Start, Chord Chord)> changes;

    private Progression(BarGrid grid)
    {
        Bars = grid.Bars;
        changes = grid.Cells.ConvertAll(cell => (cell.Start, Chord.Parse(cell.Sign)));
    }

    public int Bars { get; }

    static Progression IAuthoredValue<Progression>.Read(ContentNode node) => Notation.Read(node, Parse);

    public static Progression Parse(string text) => new(new BarGrid(text));

    internal Chord At(float bar) =>
        changes[Math.Max(0, changes.FindLastIndex(change => change.Start <= bar + Rounding))].Chord;
}
