/*
 * Steps a runtime and shows it 180 times with nothing in between, and gives the median time of the
 * last 120 frames.
 */
using System.Diagnostics;
using Spirehop.Desktop.Windowing;
using Spirehop.Engine.Hosting;

namespace Spirehop.Playtest.Bench;

/// <summary>Times whole frames in a window that does not wait for the screen.</summary>
internal static class FrameTimer
{
    private const int WarmUpFrames = 60;
    private const int Frames = 120;

    public static double MedianMilliseconds(GameWindow window, Runtime runtime)
    {
        var times = new List<double>();
        for (var frame = 0; frame < WarmUpFrames + Frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            runtime.Frame(1f / 60);
            window.Show(runtime);
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        // Skipping 60 of the 180 leaves 120 times, of which the median is index 60 in sorted
        // order.
        return times.Skip(WarmUpFrames).Median();
    }
}
