/*
 * Builds a scene of boxes for each of two sizes, then casts a ray, a sphere and a capsule from the
 * same starting places and reports the median round. The times come first in the result. Hit
 * shares and allocations follow as checks, since a change in hits means that the times no longer
 * compare the same work.
 */
using System.Diagnostics;
using Spirehop.Engine.Physics;
using Spirehop.Testing;

namespace Spirehop.Playtest.Bench;

/// <summary>Times ground casts among scattered platforms, and among ten times as many at the same density.</summary>
internal static class CastBench
{
    private const int Boxes = 2000;
    private const float CubeSide = 100;
    private const int CastsPerRound = 100_000;
    private const int WarmUpRounds = 10;
    private const int Rounds = 15;
    private const float Length = 2;
    private const float Radius = 0.4f;

    /// <summary>
    /// From the capsule's middle to the centre of either cap, so with its radius of 0.4 it is 1.8
    /// high.
    /// </summary>
    private static readonly Vector3 ToCap = new(0, 0.5f, 0);

    private static readonly (string Name, Func<Vector3, bool> Cast)[] Kinds =
    [
        ("ray", at => Casts.Ray(at, Vectors.Down, out _, Length, LayerMask.All)),
        ("sphere", at => Casts.Sphere(at, Radius, Vectors.Down, out _, Length, LayerMask.All)),
        ("capsule", at => Casts.Capsule(at - ToCap, at + ToCap, Radius, Vectors.Down, out _, Length, LayerMask.All)),
    ];

    public static IEnumerable<Figure> Measure()
    {
        List<Figure> times = [];
        List<Figure> checks = [];
        foreach ((int factor, string suffix) in new[] { (1, ""), (10, "_10x") })
        {
            // Disposed at the end of each pass, so the larger scene does not start with the
            // smaller one's boxes.
            using var world = new TestWorld();
            // The cube root keeps the density: ten times the boxes go into a side of about 215,
            // which has ten times the volume of a side of 100.
            Vector3[] starts = Scatter(Boxes * factor, CubeSide * MathF.Cbrt(factor));
            foreach ((string name, Func<Vector3, bool> cast) in Kinds)
            {
                Round[] rounds = [.. Enumerable.Range(0, WarmUpRounds + Rounds).Select(_ => Run(starts, cast))];
                // Of 25 rounds the first 10 are dropped. The other 15 are sorted by time, and
                // index 7 is the middle one, which a few disturbed rounds cannot shift far.
                Round median = rounds.Skip(WarmUpRounds).OrderBy(round => round.Nanoseconds).ElementAt(Rounds / 2);
                times.Add(new Figure($"{name}_ns{suffix}", Math.Round(median.Nanoseconds), "ns"));
                checks.Add(new Figure($"{name}_hits{suffix}", Math.Round(median.HitShare * 100), "%"));
                checks.Add(new Figure($"{name}_alloc{suffix}", median.Bytes, "B"));
            }
        }

        return times.Concat(checks);
    }

    /// <summary>Fills the scene with boxes, and gives the places above them from which to cast.</summary>
    private static Vector3[] Scatter(int count, float side)
    {
        // The fixed seed gives the same boxes and starting places on each run, so figures can be
        // compared between builds.
        var random = new Random(1);
        var centers = new Vector3[count];
        for (int i = 0; i < count; i++)
        {
            centers[i] = new Vector3(Within(side / 2), Within(side / 2), Within(side / 2));
            var box = new SceneObject("Box");
            box.Transform.Position = centers[i];
            box.Transform.Rotation = Rotations.Yaw(Within(180));
            box.Add(new BoxCollider { Size = new Vector3(3, 1, 3) });
        }

        return [.. Enumerable.Range(0, CastsPerRound).Select(_ => Above(centers[random.Next(count)]))];

        float Within(float half) => ((random.NextSingle() * 2) - 1) * half;

        // A box is 1 high, so a start lies 1.1 above its top, within the cast length of 2.
        // Sideways it may be off by 2 while the box reaches 1.5 from its centre, so some casts
        // miss it.
        Vector3 Above(Vector3 center) => center + new Vector3(Within(2), 1.6f, Within(2));
    }

    private static Round Run(Vector3[] starts, Func<Vector3, bool> cast)
    {
        int hits = 0;
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        long began = Stopwatch.GetTimestamp();
        foreach (Vector3 start in starts)
        {
            hits += cast(start) ? 1 : 0;
        }

        // Arguments are evaluated from left to right, so the clock is read before the byte count
        // is asked for.
        return new Round(
            Stopwatch.GetElapsedTime(began).TotalNanoseconds / starts.Length,
            (double)hits / starts.Length,
            (double)(GC.GetAllocatedBytesForCurrentThread() - bytes) / starts.Length);
    }

    private readonly record struct Round(double Nanoseconds, double HitShare, double Bytes);
}
