using Spirehop.Desktop.Windowing;
using Spirehop.Playtest.Playing;
using Spirehop.Testing;

namespace Spirehop.Playtest.Bench;

/// <summary>Times a whole frame in the game's busiest view, and an empty one in the same window.</summary>
internal static class DrawingBench
{
    private const float SecondsForBotsToGather = 20;

    public static IEnumerable<Figure> Measure()
    {
        using var window = new GameWindow(WindowSize.Default, waitsForScreen: false);

        // From a world's first stage the whole of its course is in view.
        yield return new Figure("frame_ms", ShippedCourse.WorldStarts().Max(stage => FrameAt(stage, window)), "ms");

        using var blank = new TestWorld();
        yield return new Figure("blank_frame_ms", FrameTimer.MedianMilliseconds(window, blank.Runtime), "ms");
    }

    private static double FrameAt(ShippedCourse.Stage stage, GameWindow window)
    {
        using var game = TestGame.BootAt(stage);
        game.Run(SecondsForBotsToGather);
        return FrameTimer.MedianMilliseconds(window, game.Runtime);
    }
}
