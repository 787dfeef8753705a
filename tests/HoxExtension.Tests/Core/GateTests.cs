/*
 * Checks the gates that open again after a stretch of game time and the one that counts calls.
 * Running the world moves time, and a Time.Scale of 0 shows that a pause does not count.
 * GateKeeper carries a gate and a range in authored text, so that loaded copies can be compared.
 */
using HoxExtension.Gates;

namespace HoxExtension.Tests.Core;

public sealed class GateTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Every_gate_opens_at_first_and_then_after_its_delay_of_game_time()
    {
        // Equal bounds make the random gates exact, so one expectation fits all four.
        CooldownTimer[] gates =
            [new DelayCaller(2), new FixedCooldownTimer(2), new RandomDelayCaller(2, 2), new RandomCooldownTimer(2, 2)];
        world.Step();
        foreach (var gate in gates)
        {
            Assert.True(gate.Call());
            Time.Scale = 0;
            world.Run(3);
            Time.Scale = 1;

            // Call is tried repeatedly here, so a refused call must not restart the delay.
            Assert.Equal(2, world.RunUntil(gate.Call), 0.05);
        }
    }

    [Fact]
    public void Each_copy_of_a_template_has_its_own_authored_gates()
    {
        var path = world.Content.Add("GateKeeper: { gate: { timeDelay: 3 }, range: { first: 1, second: 4 } }");
        var one = world.Runtime.LoadScene(path).Require<GateKeeper>();
        var other = world.Runtime.LoadScene(path).Require<GateKeeper>();
        world.Step();

        Assert.True(one.Gate.Call());
        Assert.Equal(3, one.Gate.GetTimeLeft(), 0.001);
        Assert.True(other.Gate.CanCall);

        var random = new RandomDelayCaller(other.Range);
        // With 200 even draws from 1 to 4, missing the outer 0.2 at one end has a chance of about
        // one in a million.
        var delays = Enumerable.Range(0, 200).Select(_ => DrawDelay(random)).ToList();
        Assert.InRange(delays.Min(), 1, 1.2);
        Assert.InRange(delays.Max(), 3.8, 4);
    }

    [Fact]
    public void The_frame_gate_lets_every_third_call_through()
    {
        var gate = new FrameDelayer { delayNumber = 2 };

        Assert.Equal([false, false, true, false, false, true], Enumerable.Range(0, 6).Select(_ => gate.Check()));
    }

    private static float DrawDelay(Caller gate)
    {
        // The world does not move between these two calls, so the time left is the whole newly
        // drawn delay.
        gate.ResetNextTime();
        return gate.GetTimeLeft();
    }

    [Authored]
    public sealed class GateKeeper : Component
    {
        public DelayCaller Gate = new();
        public Pair<float> Range;
    }
}
