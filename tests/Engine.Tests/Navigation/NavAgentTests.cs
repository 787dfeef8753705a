/*
 * Checks how agents move along paths: speeding up, stopping, giving way, crossing links and
 * waiting at an edge. Each test lays out floors with Yard or PillarField, puts agents on them,
 * sets destinations and runs the world, since agents move only as it steps. A Yard's box is placed
 * by the middle of its top, so floors at height 0 are walked at y 0.
 */
using Spirehop.Engine.Navigation;

namespace Spirehop.Tests.Engine.Navigation;

public sealed class NavAgentTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void An_agent_speeds_up_turns_to_its_way_and_stops_at_its_destination()
    {
        new Yard().Box(default, new(30, 1, 30));
        var agent = Yard.Agent(default);

        agent.SetDestination(new(10, 0, 0));
        world.Step();
        Assert.Equal(agent.Acceleration * Time.Delta, agent.Velocity.X, 0.001f);
        world.Run(0.5f);
        // By now the agent has reached its full speed of 8, and it faces +x, a yaw of 90.
        Assert.Equal(8, agent.Velocity.X, 0.001f);
        Assert.Equal(90, agent.Transform.EulerAngles.Y, 0.5f);
        world.Run(1.2f);

        Assert.Equal(10, agent.Transform.Position.X, 0.05f);
        Assert.Equal(Vector3.Zero, agent.Velocity);
    }

    [Fact]
    public void A_hundred_agents_cross_a_cluttered_field_without_touching_a_pillar_or_allocating()
    {
        var random = new Random(3);
        var field = new PillarField(random);
        field.Build(default);
        // Spots are paired into start and goal; a spot left over at the end serves as both. ToList
        // runs the chain once, so that each trip has one agent, and the fixed seed repeats the
        // same trips.
        var trips = Enumerable.Range(0, 1000).Select(_ => PillarField.Spot(random))
            .Where(spot => field.IsClear(spot, spot, 0.4f)).Select(spot => new Vector3(spot.X, 0, spot.Y)).Chunk(2)
            .Where(ends => NavMesh.FindPath(ends[0], ends[^1]).Status == NavPathStatus.Complete).Take(100)
            .Select(ends => (Agent: Yard.Agent(ends[0]), Goal: ends[^1])).ToList();
        trips.ForEach(trip => trip.Agent.SetDestination(trip.Goal));
        world.Step();

        for (var round = 0; round < 40; round++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            // The lambda is static and captures nothing, so the measured stretch adds no
            // allocation of its own. Setting the goals again makes path searches part of what is
            // measured.
            trips.ForEach(static trip => trip.Agent.SetDestination(trip.Goal));
            world.Step(16);
            // The first round may still grow buffers and is not counted. The check comes before
            // the queries below, which allocate, and the count is taken afresh each round.
            Assert.Equal(0, round == 0 ? 0 : GC.GetAllocatedBytesForCurrentThread() - before);
            Assert.All(
                trips.Select(trip => new Vector2(trip.Agent.Transform.Position.X, trip.Agent.Transform.Position.Z)),
                spot => Assert.True(field.IsClear(spot, spot, 0.3f)));
        }

        Assert.Equal(100, trips.Count(trip => Vector3.Distance(trip.Agent.Transform.Position, trip.Goal) < 0.1f));
    }

    [Fact]
    public void The_agent_with_the_higher_number_gives_way()
    {
        new Yard().Box(default, new(10, 1, 30));
        NavAgent first = Yard.Agent(new(0, 0, -10)), second = Yard.Agent(new(0, 0, 10));
        (second.Priority, first.Speed, second.Speed) = (first.Priority + 1, 4, 4);
        first.SetDestination(new(0, 0, 10));
        second.SetDestination(new(0, 0, -10));

        var closest = float.MaxValue;
        while (first.HasPath || second.HasPath)
        {
            world.Step();
            closest = MathF.Min(closest, Vector3.Distance(first.Transform.Position, second.Transform.Position));
            // The first agent must hold its line exactly, so the whole sidestep falls to the
            // second, whose number is higher.
            Assert.Equal(0, first.Transform.Position.X);
            // Keeps the loop from running on forever if an agent gets stuck; 20 m at a speed of 4
            // takes about 5 s.
            Assert.True(Time.Now < 10);
        }

        Assert.InRange(closest, 0.5f, 1.5f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_link_is_crossed_by_the_agent_itself_or_waits_to_be_completed(bool crossesLinks)
    {
        new Yard().Box(default, new(4, 1, 4)).Box(new(0, 2, 8), new(4, 1, 4));
        var link = Yard.Link(new(1, 0, 1.5f), new(1, 2, 6.5f));
        var agent = Yard.Agent(default);
        agent.CrossesLinks = crossesLinks;

        agent.SetDestination(new(0, 2, 9));
        world.Run(2);
        // After 2 s the agent that crosses by itself has already left the link, while the other
        // still stands on it until CompleteLink is called.
        Assert.Equal(crossesLinks ? null : link, agent.CurrentLink);
        agent.CompleteLink();
        world.Run(1);

        Assert.InRange(Vector3.Distance(new(0, 2, 9), agent.Transform.Position), 0, 0.05f);
    }

    [Fact]
    public void An_agent_waits_at_the_edge_until_the_way_on_is_switched_on()
    {
        new Yard().Box(default, new(4, 1, 20));
        // A second Yard makes a surface of its own, which can be switched off without the first.
        var beyond = new Yard().Box(new(0, 0, 14), new(4, 1, 4)).Surface;
        Yard.Link(new(0, 0, 9), new(0, 0, 13));
        beyond.Enabled = false;
        var agent = Yard.Agent(default);

        agent.SetDestination(new(0, 0, 15));
        world.Run(2);
        // The floor ends at z 10 and agents keep 0.2 from its edge.
        Assert.Equal(9.8f, agent.Transform.Position.Z, 0.05f);
        beyond.Enabled = true;
        agent.SetDestination(new(0, 0, 15));
        world.Run(2);

        Assert.Equal(15, agent.Transform.Position.Z, 0.05f);
    }
}
