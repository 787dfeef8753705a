/*
 * Offers the benchmarks as a command. Without an option it starts itself again once for each
 * benchmark, one after another, and the child, told which one by --only, measures it and prints
 * the figures. The child shares the parent's console, so all lines end up in one output.
 */
using System.CommandLine;
using System.Diagnostics;
using Spirehop.Desktop.Windowing;

namespace Spirehop.Playtest.Bench;

/// <summary>Runs the benchmarks and prints their figures, one a line.</summary>
internal sealed class BenchCommand : Command
{
    private static readonly Benchmark[] Benchmarks =
    [
        new("casts", CastBench.Measure),
        new("play", PlayBench.Measure),
        new("drawing", DrawingBench.Measure, NeedsDisplay: true),
        new("climb", ClimbBench.Measure, NeedsDisplay: true),
        new("launch", LaunchBench.Measure, NeedsDisplay: true),
        new("loading", LoadingBench.Measure),
        new("crowd", CrowdBench.Measure),
        new("animation", AnimationBench.Measure),
    ];

    public BenchCommand()
        : base("bench", "Prints performance figures, one 'name value unit' line each. Build with -c Release.")
    {
        var only = new Option<string>("--only") { Description = "Runs just this benchmark." };
        only.AcceptOnlyFromAmong([.. Benchmarks.Select(benchmark => benchmark.Name)]);
        Add(only);
        // Max runs each benchmark even after one has failed and returns the highest exit code: 0,
        // 1, 0 gives 1, so a later success does not hide a failure.
        SetAction(options => options.GetValue(only) is { } name
            ? Run(Benchmarks.First(benchmark => benchmark.Name == name))
            : Benchmarks.Max(RunInOwnProcess));
    }

    private static int Run(Benchmark benchmark)
    {
        // A missing display is no failure: the exit code stays 0, and the note starts with # to
        // stand apart from the figure lines.
        if (benchmark.NeedsDisplay && !GameWindow.HasDisplay)
        {
            Console.WriteLine($"# There is no display, so the window's {benchmark.Name} figures are left out.");
            return 0;
        }

        foreach (var figure in benchmark.Measure())
        {
            Console.WriteLine(figure);
        }

        return 0;
    }

    // So that none finds code compiled, content read or memory taken by another.
    private static int RunInOwnProcess(Benchmark benchmark)
    {
        // The location is that of a dll, which is why it is handed to dotnet. Passing --only sends
        // the child down the other branch, so it starts no processes of its own.
        var program = typeof(BenchCommand).Assembly.Location;
        using var process = Process.Start("dotnet", [program, "bench", "--only", benchmark.Name]);
        process.WaitForExit();
        return process.ExitCode;
    }

    private sealed record Benchmark(string Name, Func<IEnumerable<Figure>> Measure, bool NeedsDisplay = false);
}
