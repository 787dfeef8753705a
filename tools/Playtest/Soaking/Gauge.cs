namespace Spirehop.Playtest.Soaking;

/// <summary>The readings of one quantity over a run.</summary>
/// <param name="name">What is measured.</param>
/// <param name="slack">A rise that chance can explain.</param>
/// <param name="measure">Takes one reading.</param>
internal sealed class Gauge(string name, long slack, Func<long> measure)
{
    private readonly List<long> readings = [];

    /// <summary>
    /// The lowest reading rose from each third of the run to the next. A busy moment raises no lowest reading, and
    /// what is made once and kept raises it once.
    /// </summary>
    public bool KeepsGrowing =>
        readings.Chunk(readings.Count / 3).Select(third => third.Min()).ToList() is [var early, var middle, var late]
        && middle > early + slack && late > middle + slack;

    public void Read() => readings.Add(measure());

    public override string ToString() => $"{name} {string.Join(' ', readings)}";
}
