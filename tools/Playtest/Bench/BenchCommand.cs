using System.CommandLine;

namespace Spirehop.Playtest.Bench;

/// <summary>Runs every benchmark and prints its figures, one a line.</summary>
internal sealed class BenchCommand : Command
{
    private static readonly Func<IEnumerable<Figure>>[] Benchmarks =
    [
        CastBench.Measure,
        CrowdBench.Measure,
        AnimationBench.Measure,
        WindowBench.Measure,
    ];

    public BenchCommand()
        : base("bench", "Prints performance figures, one 'name value unit' line each. Build with -c Release.")
    {
        SetAction(_ =>
        {
            foreach (Figure figure in Benchmarks.SelectMany(measure => measure()))
            {
                Console.WriteLine(figure);
            }
        });
    }
}
