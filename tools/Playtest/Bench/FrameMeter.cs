using System.Diagnostics;
using Spirehop.Engine.Graphics;
using Spirehop.Testing;

namespace Spirehop.Playtest.Bench;

/// <summary>Notes the time and the garbage of each frame of a world, and none of what its player does between them.</summary>
internal sealed class FrameMeter
{
    private readonly TestWorld world;
    private readonly RenderQueue view = new();
    private long began;
    private long bytes;

    public FrameMeter(TestWorld world)
    {
        this.world = world;
        world.FrameBeginning += Begin;
        world.FrameEnded += End;
    }

    public List<double> Milliseconds { get; } = [];

    public double MeanBytes => (double)bytes / Milliseconds.Count;

    private void Begin()
    {
        bytes -= GC.GetAllocatedBytesForCurrentThread();
        began = Stopwatch.GetTimestamp();
    }

    private void End()
    {
        var elapsed = Stopwatch.GetElapsedTime(began);
        bytes += GC.GetAllocatedBytesForCurrentThread();
        Milliseconds.Add(elapsed.TotalMilliseconds);

        // Only figures in sight are posed, so a frame that nobody looks at would be cheaper than any real one.
        if (Camera.Main is { } camera)
        {
            view.Begin(camera.View, world.Runtime.Settings.LodBias);
            world.Runtime.Graphics.Collect(view);
        }
    }
}
