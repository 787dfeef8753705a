/*
 * Measures the game in two ways. Frames are timed inside this process, in one window shared by the
 * busy views and an empty world, while the first picture and the memory come from the game run as
 * a child process. Launch serves both of the latter: it reads the child's output up to the
 * first-picture notice, lets it play on for a given time, then kills it. Without a display only a
 * note is printed.
 */
using System.Diagnostics;
using Spirehop.Desktop.Windowing;
using Spirehop.Playtest.Playing;
using Spirehop.Testing;

namespace Spirehop.Playtest.Bench;

/// <summary>
/// What the game costs in a window: a frame in its busiest view, the wait for the first picture, memory.
/// </summary>
internal static class WindowBench
{
    private const int Launches = 5;
    private const float SecondsForBotsToGather = 20;
    private static readonly TimeSpan TimeToLoadAndPlay = TimeSpan.FromSeconds(15);

    public static IEnumerable<Figure> Measure()
    {
        if (!GameWindow.HasDisplay)
        {
            Console.WriteLine("# There is no display, so the window's figures are left out.");
            return [];
        }

        // Spreading runs each iterator to its end, so the window of the first is disposed before
        // the second launches the game.
        return [.. MeasureFrames(), .. MeasureLaunches()];
    }

    private static IEnumerable<Figure> MeasureFrames()
    {
        using var window = new GameWindow(WindowSize.Default, waitsForScreen: false);

        // From a world's first stage the whole of its course is in view.
        var firstStages =
            ShippedCourse.Read()[0].Stages.Where(stage => stage.Name.EndsWith("01", StringComparison.Ordinal));
        yield return new Figure("frame_ms", firstStages.Max(stage => FrameAt(stage, window)), "ms");

        using var blank = new TestWorld();
        yield return new Figure("blank_frame_ms", FrameTimer.MedianMilliseconds(window, blank.Runtime), "ms");
    }

    private static double FrameAt(ShippedCourse.Stage stage, GameWindow window)
    {
        using var game = TestGame.BootAt(stage);
        game.Run(SecondsForBotsToGather);
        return FrameTimer.MedianMilliseconds(window, game.Runtime);
    }

    private static IEnumerable<Figure> MeasureLaunches()
    {
        // The query is lazy and ElementAt runs it once, so there are five launches, and index 2 of
        // the sorted five is the median.
        var waits = Enumerable.Range(0, Launches).Select(_ => Launch(TimeSpan.Zero).FirstPicture).Order();
        yield return new Figure("first_frame_ms", waits.ElementAt(Launches / 2).TotalMilliseconds, "ms");
        // A sixth launch, left to play for 15 seconds so that its peak takes in loading and play;
        // its wait is not used.
        yield return new Figure("rss_mb", Launch(TimeToLoadAndPlay).PeakBytes / (1024.0 * 1024), "MB");
    }

    private static (TimeSpan FirstPicture, long PeakBytes) Launch(TimeSpan playFor)
    {
        using var folder = new TempFolder();
        var clock = Stopwatch.StartNew();
        string[] arguments = [typeof(GameWindow).Assembly.Location, "--data-dir", folder.Path];
        using var program = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        string? line;
        do
        {
            line = program.StandardOutput.ReadLine() ??
                throw new IOException("The game ended before it showed anything.");
        }
        while (!line.Contains(Desktop.GameLoop.FirstPictureNotice, StringComparison.Ordinal));

        var firstPicture = clock.Elapsed;
        // Goes on emptying the pipe while the game plays, since a full pipe would block the game
        // at its next write.
        _ = program.StandardOutput.ReadToEndAsync();
        Thread.Sleep(playFor);
        // Has to be read before the kill, as an ended process has no memory to report.
        var peakBytes = program.PeakWorkingSet64;
        program.Kill();
        program.WaitForExit();
        return (firstPicture, peakBytes);
    }
}
