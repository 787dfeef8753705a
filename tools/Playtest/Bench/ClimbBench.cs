using System.Diagnostics;
using Spirehop.Desktop.Windowing;
using Spirehop.Playtest.Playing;

namespace Spirehop.Playtest.Bench;

/// <summary>
/// Every frame of the autopilot's climb of the first world, drawn in the real window: what moving through the course
/// costs, as new things come into sight and others go. None of what the autopilot thinks between frames is counted.
/// </summary>
internal static class ClimbBench
{
    private const float SecondsForBotsToGather = 5;

    public static IEnumerable<Figure> Measure()
    {
        using var window = new GameWindow(WindowSize.Default, waitsForScreen: false);
        using var game = TestGame.BootAt(ShippedCourse.WorldStarts()[0]);
        var (frames, began, isCounting) = (new List<double>(), 0L, false);
        game.FrameBeginning += () => began = Stopwatch.GetTimestamp();
        game.FrameEnded += () =>
        {
            window.Show(game.Runtime);
            if (isCounting)
            {
                frames.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
            }
        };

        // Shown, but not counted, while the bots gather: the start's geometry and shaders then go to the card, as they
        // do behind the loading screen when the game is played.
        game.Run(SecondsForBotsToGather);
        isCounting = true;
        game.Autopilot.RunToStage(game.StageNumber + game.Course.Stages.Count - 1);
        return
        [
            new Figure("climb_frame_ms", frames.Median(), "ms"),
            new Figure("climb_frame_p99_ms", frames.Percentile(99), "ms"),
        ];
    }
}
