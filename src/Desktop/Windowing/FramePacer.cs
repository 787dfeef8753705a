using System.Diagnostics;

namespace Spirehop.Desktop.Windowing;

/// <summary>Holds the frames to a rate where the screen's own rhythm does not, and measures them.</summary>
public sealed class FramePacer
{
    /// <summary>Longer than the work that a held picture lets the processors overlap, in seconds.</summary>
    private const double LongSleep = 0.004;

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double lastFrame;
    private double due;

    /// <summary>Sleeps until the next frame is due, and gives the seconds since the last one.</summary>
    /// <param name="beforeLongSleep">
    /// Done first when the frame is well ahead of time, as a picture held back need not then wait through the sleep.
    /// </param>
    public float Wait(int framesPerSecond, Action? beforeLongSleep = null)
    {
        // A late frame is not made up for with early ones, which would be a second stutter.
        var now = clock.Elapsed.TotalSeconds;
        due = Math.Max(due + (framesPerSecond > 0 ? 1.0 / framesPerSecond : 0), now);
        if (due - now > LongSleep && beforeLongSleep is not null)
        {
            beforeLongSleep();
            now = clock.Elapsed.TotalSeconds;
        }

        Thread.Sleep((int)(Math.Max(due - now, 0) * 1000));

        now = clock.Elapsed.TotalSeconds;
        var elapsed = now - lastFrame;
        lastFrame = now;
        return (float)elapsed;
    }
}
