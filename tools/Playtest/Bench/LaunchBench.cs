/*
 * Starts the game as a child process on a temporary data folder, reads its output up to the
 * first-picture notice and kills it; the figure is the median wait of seven such launches.
 */
using System.Diagnostics;
using Spirehop.Desktop;
using Spirehop.Testing;

namespace Spirehop.Playtest.Bench;

/// <summary>Times the real program from its launch, with no save, to its first picture.</summary>
internal static class LaunchBench
{
    private const int Launches = 7;

    public static IEnumerable<Figure> Measure() =>
        [new Figure("first_frame_ms", Enumerable.Range(0, Launches).Select(_ => Launch()).Median(), "ms")];

    private static double Launch()
    {
        using var folder = new TempFolder();
        string[] arguments = [typeof(GameLoop).Assembly.Location, "--data-dir", folder.Path];
        var clock = Stopwatch.StartNew();
        using var program = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        string line;
        do
        {
            // ReadLine gives null once the output has ended, so a game that exits early throws
            // here and cannot keep the loop going for ever.
            line = program.StandardOutput.ReadLine() ?? throw new IOException("The game ended before its first picture.");
        }
        while (!line.Contains(GameLoop.FirstPictureNotice, StringComparison.Ordinal));

        var waited = clock.Elapsed;
        program.Kill();
        // Kill does not wait for the end, and the program should be gone before its folder is
        // disposed.
        program.WaitForExit();
        return waited.TotalMilliseconds;
    }
}
