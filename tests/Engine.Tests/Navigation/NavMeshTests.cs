/*
 * Checks path finding, sampling and raycasts on walkable surfaces. Each test builds floors with
 * Yard or PillarField, queries the static NavMesh, and often switches a surface, link or obstacle
 * off to see the answer change. Surfaces stay in force until disabled or until the world is
 * disposed after the test, so layouts that reuse a place must be turned off first. A Yard's box is
 * placed by the middle of its top, and the expected numbers follow from its edges.
 */
using Spirehop.Engine.Navigation;

namespace Spirehop.Tests.Engine.Navigation;

public sealed class NavMeshTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(700)]
    public void Paths_are_as_short_as_brute_force_finds_on_random_layouts(float distanceFromOrigin)
    {
        const float Slack = 0.04f;
        // The second case puts the layouts at 700 on each axis, where floats are coarser, so
        // rounding errors would show.
        var (random, origin) = (new Random(7), new Vector3(distanceFromOrigin));
        var detours = 0;
        for (var layout = 0; layout < 25; layout++)
        {
            var field = new PillarField(random);
            var surface = field.Build(origin).Surface;
            var (room, margin) = (surface.Settings.AgentRadius, surface.Settings.EdgeMargin);
            // Starts and goals keep the extra slack as well, so that the fatter walker can stand
            // on them too.
            var spots = Enumerable.Range(0, 100).Select(_ => PillarField.Spot(random))
                .Where(spot => field.IsClear(spot, spot, room + Slack)).Take(4).ToList();
            foreach (var (from, to) in spots.Zip(spots.Skip(1)))
            {
                var path =
                    NavMesh.FindPath(origin + new Vector3(from.X, 0, from.Y), origin + new Vector3(to.X, 0, to.Y));

                // A slightly thinner and a slightly fatter walker bracket the answer, whatever gaps are borderline.
                Assert.InRange(
                    path.Status == NavPathStatus.Complete ? path.Length : float.PositiveInfinity,
                    field.Shortest(from, to, room - Slack, margin - Slack) - 0.05f,
                    field.Shortest(from, to, room + Slack, margin + Slack) + 0.1f);
                detours += path.Corners.Length > 2 ? 1 : 0;
            }

            // The next layout is built in the same place, so this floor must go first.
            surface.Enabled = false;
        }

        Assert.True(detours > 30, "The layouts are too open to prove anything.");
    }

    [Fact]
    public void A_path_goes_up_stairs_and_a_ramp_along_a_beam_and_on_to_a_disc()
    {
        var yard = new Yard().Box(new(0, 0, 0), new(10, 1, 20));
        for (var step = 1; step <= 5; step++)
        {
            // Step n is 0.4 * n high, so the fifth ends at height 2 and z 3.3, where the landing
            // begins. The ramp then climbs from 2 to 5 between z 5.3 and 9.3.
            yard.Box(new(3, step * 0.4f, step * 0.6f), new(2, step * 0.4f, 0.6f));
        }

        yard.Box(new(3, 2, 4.3f), new(2, 2, 2)).Ramp(new(3, 5, 7.3f), new(2, 3, 4))
            .Box(new(3, 5, 12.3f), new(0.6f, 0.3f, 6)).Disc(new(3, 5, 17), 2);

        var path = NavMesh.FindPath(new(-3, 0, 8), new(4, 5, 17));

        Assert.Equal(NavPathStatus.Complete, path.Status);
        // The start is at z 8, beside the landing and ramp, so the path must first go back to the
        // foot of the stairs near z 0.6.
        Assert.Contains(path.Corners.ToArray(), corner => corner.Z < 1);
        // Halfway along the ramp the height is (2 + 5) / 2 = 3.5.
        Assert.Equal(3.5f, NavMesh.Sample(new(3, 3.6f, 7.3f), 1)!.Value.Y, 0.01f);
    }

    [Theory]
    [InlineData(0, 0.5f, true)]
    [InlineData(0, -0.5f, true)]
    [InlineData(0, 0.6f, false)]
    [InlineData(0.01f, 0, true)]
    [InlineData(0.2f, 0, false)]
    public void Floors_join_across_a_step_but_not_across_a_gap_or_a_wall(float gap, float rise, bool joined)
    {
        // The first floor ends at z 2 and the second begins at 2 + gap. A rise of 0.5 is still a
        // step and 0.6 a wall; a partial path must end on the first floor.
        new Yard().Box(new(0, 0, 0), new(4, 2, 4)).Box(new(0, rise, 4 + gap), new(4, 2, 4));

        var path = NavMesh.FindPath(default, new(0, rise, 4));

        Assert.Equal(joined ? NavPathStatus.Complete : NavPathStatus.Partial, path.Status);
        Assert.Equal(joined, path.Corners[^1].Z > 2);
    }

    [Theory]
    [InlineData(1.5f, true)]
    [InlineData(2.5f, false)]
    public void A_beam_overhead_is_in_the_way_only_below_head_height(float clearance, bool blocks)
    {
        // The beam is 1 thick, so its underside hangs at the clearance itself. Its top is a floor
        // with no way up, so the path there must not be complete in either case.
        new Yard().Box(default, new(4, 1, 20)).Box(new(0, clearance + 1, 0), new(8, 1, 2));

        Assert.Equal(blocks, NavMesh.Raycast(new(0, 0, -5), new(0, 0, 5)) is not null);
        Assert.NotEqual(NavPathStatus.Complete, NavMesh.FindPath(new(0, 0, -5), new(0, clearance + 1, 0)).Status);
    }

    [Fact]
    public void Samples_and_rays_stop_at_the_margin_and_find_nothing_once_the_surface_is_off()
    {
        var surface = new Yard().Box(default, new(4, 1, 4)).Surface;

        // The floor ends at x 2, less a margin of 0.2. From 3, 1, 0 that point is about 1.56 away,
        // so a reach of 2 finds it and a reach of 1 does not.
        Assert.Equal(1.8f, NavMesh.Sample(new(3, 1, 0), 2)!.Value.X, 0.001f);
        Assert.Null(NavMesh.Sample(new(3, 1, 0), 1));
        Assert.Equal(1.8f, NavMesh.Raycast(default, new(0, 0, 9))!.Value.Z, 0.001f);

        surface.Enabled = false;

        Assert.Null(NavMesh.Sample(default, 100));
        Assert.Equal(NavPathStatus.Invalid, NavMesh.FindPath(default, Vectors.Right).Status);
    }

    [Fact]
    public void The_nearer_link_joins_two_surfaces_one_way_while_it_is_on()
    {
        new Yard().Box(default, new(10, 1, 4));
        new Yard().Box(new(0, 2, 8), new(10, 1, 4));
        var near = Yard.Link(new(1, 0, 1.5f), new(1, 2, 6.5f));
        Yard.Link(new(-4, 0, 1.5f), new(-4, 2, 6.5f));

        // The corner after the start is where the path enters a link, so its x tells which of the
        // two was taken.
        Assert.Equal(new Vector3(1, 0, 1.5f), NavMesh.FindPath(default, new(0, 2, 8)).Corners[1]);
        // Links lead one way by default, so the way back ends on the upper floor.
        Assert.Equal(NavPathStatus.Partial, NavMesh.FindPath(new(0, 2, 8), default).Status);

        near.Enabled = false;

        Assert.Equal(-4, NavMesh.FindPath(default, new(0, 2, 8)).Corners[1].X);
    }

    [Fact]
    public void An_obstacle_cuts_the_floor_where_it_stands_while_it_is_on()
    {
        new Yard().Box(default, new(4, 1, 20));
        var gate = new SceneObject("Gate").Add(new NavObstacle { Size = new(5, 3, 1) });
        // The gate is wider than the floor and its near face is at z -0.5; walkers keep 0.35 from
        // it, hence -0.85. Moved to z 4, it gives 3.5 - 0.35 = 3.15.
        Assert.Equal(-0.85f, NavMesh.Raycast(new(0, 0, -9), new(0, 0, 9))!.Value.Z, 0.001f);

        gate.Transform.Position = new Vector3(0, 0, 4);
        // A moved obstacle is cut anew in the world's step, whereas switching it off below takes
        // effect without one.
        world.Step();
        Assert.Equal(3.15f, NavMesh.Raycast(new(0, 0, -9), new(0, 0, 9))!.Value.Z, 0.001f);

        gate.Enabled = false;
        Assert.Null(NavMesh.Raycast(new(0, 0, -9), new(0, 0, 9)));
    }

    [Fact]
    public void A_floor_cut_ahead_knows_its_corners_so_its_first_bending_path_allocates_nothing()
    {
        // Two copies of one layout, far apart: the first warms the search up, the second has never been searched.
        var (here, there) = (Vector3.Zero, new Vector3(100, 0, 0));
        // Never built, this copy only answers which spots are clear. The same seed gives it the
        // same pillars as the two built floors.
        var field = new PillarField(new Random(5));
        new PillarField(new Random(5)).Build(here);
        new PillarField(new Random(5)).Build(there);
        world.Step();

        var random = new Random(9);
        var trips = Enumerable.Range(0, 200).Select(_ => PillarField.Spot(random))
            .Where(spot => field.IsClear(spot, spot, 0.6f)).Select(spot => new Vector3(spot.X, 0, spot.Y)).Chunk(2)
            .Where(ends => ends.Length == 2 && NavMesh.FindPath(here + ends[0], here + ends[1]).Corners.Length > 2)
            .Take(10).ToList();
        Assert.Equal(10, trips.Count);

        var path = new NavPath();
        // Searching the same trips here first lets the reused path and the search grow to the size
        // they need.
        trips.ForEach(ends => NavMesh.FindPath(here + ends[0], here + ends[1], path));
        var before = GC.GetAllocatedBytesForCurrentThread();
        // A plain loop over the list allocates nothing, whereas a lambda capturing these variables
        // would add a delegate to the count.
        foreach (var ends in trips)
        {
            NavMesh.FindPath(there + ends[0], there + ends[1], path);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(path.Corners.Length > 2);
    }
}
