using System.Diagnostics;

namespace Spirehop.Desktop.Windowing;

/// <summary>Holds the frames to a rate where the screen's own rhythm does not, and measures them.</summary>
public sealed class FramePacer
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double lastFrame;
    private double due;

    /// <summary>Sleeps until the next frame is due, and gives the seconds since the last one.</summary>
    public float Wait(int framesPerSecond)
    {
        // A late frame is not made up for with early ones, which would be a second stutter.
        var now = clock.Elapsed.TotalSeconds;
        due = Math.Max(due + (framesPerSecond > 0 ? 1.0 / framesPerSecond : 0), now);
        Thread.Sleep((int)((due - now) * 1000));

        now = clock.Elapsed.TotalSeconds;
        var elapsed = now - lastFrame;
        lastFrame = now;
        return (float)elapsed;
    }
}
