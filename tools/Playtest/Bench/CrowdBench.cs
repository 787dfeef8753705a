/*
 * Sends agents between random goals in a walled-in-by-nothing field of pillars, first unmeasured
 * and then under the clock, and gives the mean time and allocation of a frame. Both runs share the
 * agents and goals, so the measured one goes on with a crowd already spread out and moving.
 */
using System.Diagnostics;
using Spirehop.Engine.Navigation;
using Spirehop.Testing;

namespace Spirehop.Playtest.Bench;

/// <summary>Times a hundred agents that cross a field of pillars and, like bots, repeat their orders.</summary>
internal static class CrowdBench
{
    private const int Agents = 100;
    private const int Frames = 6000;
    private const int FramesBetweenOrders = 16;

    /// <summary>
    /// The pillars form a grid of 5 by 5, 10 apart, from -20 to 20 on both axes. Number 7, for
    /// example, stands at x = 0, z = -10, turned by 210.
    /// </summary>
    private const string Field = """
        NavSurface:
        BoxCollider: { size: [60, 1, 60], center: [0, -0.5, 0] }
        children:
          - repeat: 25
            at: [=$i % 5 * 10 - 20, 1, =floor($i / 5) * 10 - 20]
            turn: =$i * 30
            BoxCollider: { size: 2 }
        """;

    public static IEnumerable<Figure> Measure()
    {
        using var world = new TestWorld();
        world.Spawn(Field);
        NavAgent[] agents = [.. Enumerable.Range(0, Agents).Select(i => world.Spawn<NavAgent>())];
        var goals = new Vector3[Agents];
        Run(world, agents, goals);

        var (bytes, began) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        Run(world, agents, goals);
        var (elapsed, allocated) = (Stopwatch.GetElapsedTime(began), GC.GetAllocatedBytesForCurrentThread() - bytes);
        return
        [
            new Figure("crowd_frame_ms", elapsed.TotalMilliseconds / Frames, "ms"),
            new Figure("crowd_frame_alloc", (double)allocated / Frames, "B"),
        ];
    }

    private static void Run(TestWorld world, NavAgent[] agents, Vector3[] goals)
    {
        for (var frame = 0; frame < Frames; frame++)
        {
            // Spreads the orders over 16 frames: frame 3 serves agents 3, 19, 35 and so on to 99,
            // so no frame carries the whole crowd's orders.
            for (var i = frame % FramesBetweenOrders; i < agents.Length; i += FramesBetweenOrders)
            {
                // An agent with a path is given its old goal again; one without gets a new goal,
                // kept within 28 of the middle on a floor that reaches 30.
                goals[i] = agents[i].HasPath ? goals[i] : new Vector3(Rng.Range(-28f, 28f), 0, Rng.Range(-28f, 28f));
                agents[i].SetDestination(goals[i]);
            }

            world.Step();
        }
    }
}
