/*
 * Loads the figures into a world without a window, steps it once to warm up and once more under
 * the clock, and gives the mean time and allocation of a frame.
 */
using System.Diagnostics;
using Spirehop.Engine.Animation;
using Spirehop.Game.Character.Graphics;
using Spirehop.Testing;

namespace Spirehop.Playtest.Bench;

/// <summary>Times a hundred figures in the dearest case: all of them posed, half way between two clips.</summary>
internal static class AnimationBench
{
    private const int Figures = 100;
    private const int Frames = 3000;

    public static IEnumerable<Figure> Measure()
    {
        using var world = new TestWorld();
        for (var i = 0; i < Figures; i++)
        {
            var graphic = world.Runtime.LoadScene("/Characters/Graphic").Require<CharacterGraphicVask>();
            // Figures out of sight could otherwise skip their posing, and the benchmark would time
            // less than the full hundred.
            graphic.Character.SceneObject.Require<Animator>().PoseOnlyInSight = false;
            graphic.SetMoveSpeed(0.5f);
        }

        // The unmeasured first run is as long as the measured one, so compilation and first-use
        // allocations fall outside the figures.
        world.Step(Frames);

        // Bytes are counted for this thread alone; work done on others would not show.
        var (bytes, began) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        world.Step(Frames);
        var (elapsed, allocated) = (Stopwatch.GetElapsedTime(began), GC.GetAllocatedBytesForCurrentThread() - bytes);
        return
        [
            new Figure("animation_frame_ms", elapsed.TotalMilliseconds / Frames, "ms"),
            new Figure("animation_frame_alloc", (double)allocated / Frames, "B"),
        ];
    }
}
