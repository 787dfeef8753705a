/*
 * Checks things that move or count by time: togglers, tweens, travelling objects, curved routes
 * and countdowns. A component is spawned from text into a TestWorld, the world is run for an exact
 * time, and poses or callbacks are compared with values worked out by hand. Other tests expect the
 * spawn itself to throw a ContentException, for settings that give too short a route or a cycle
 * that could not end. Most routes share the four points of one square.
 */
using Spirehop.Engine.UI;
using Spirehop.Game.Map.Authoring;
using Spirehop.Game.Map.Togglers;
using Spirehop.Game.Map.Visuals;

namespace Spirehop.Tests.Game.Map;

public sealed class MovingObjectTests : IDisposable
{
    /// <summary>
    /// Makes children P0 to P3 at the corners of a square of side 4, in walking order from the
    /// origin. The dollar names are expanded by the content loader; this is not an interpolated C#
    /// string.
    /// </summary>
    private const string Corners = "children: [{ name: P$i, each: [0, [0, 0, 4], [4, 0, 4], [4, 0, 0]], at: $item }]";

    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_toggler_turned_round_midway_goes_on_from_there_and_forgets_the_first_callback()
    {
        var door = world.Spawn("""
            TransformToggler:
              { main: ., timeOpen: 2, setSpeedBase: true, openConfig: { position: [8, 0, 0], angle: [0, 90, 0] } }
            """).Require<Toggler>();
        List<string> arrived = [];
        // Sets the open pose at once, so the closing that follows starts from x = 8 and 90
        // degrees.
        door.SetState(isOpen: true);
        door.Close(() => arrived.Add("closed"));
        world.Run(1);
        // After 1 of 2 seconds the position has covered a quarter of its way, 8 to 6, but the
        // angle half, 90 to 45: they do not share one pace.
        Assert.Equal(6, door.Transform.Position.X, 0.05f);
        Assert.Equal(45, door.Transform.EulerAngles.Y, 1f);

        door.Open(() => arrived.Add("open"));

        // Turned round halfway, the door needs 1 second to open again and not the full 2.
        Assert.Equal(1, world.RunUntil(() => arrived.Count > 0), 0.05f);
        // Long enough for the closing to have ended, so its callback would be in the list if it
        // were still pending.
        world.Run(5);
        Assert.Equal(["open"], arrived);
    }

    [Fact]
    public void A_tweened_pose_waits_jumps_and_leaves_out_what_is_switched_off()
    {
        var box = world.Spawn("name: Box").Transform;
        var move = new TweenTransformConfigs
        {
            TransformConfigs = { Position = new(4, 0, 0), Scale = new(3) },
            TweenConfigs = { TimeDelay = 1, TimeDo = 2, DoJump = true, JumpForce = 5, DisableDoScale = true },
        };
        var routine = box.StartRoutine(move.IEDoValueFor(box, "move"));

        // After a delay of 1 second, 1 of the 2 moving seconds is done: x is half of 4, and the
        // jump is at its top of 5.
        world.Run(2);
        Assert.InRange(Vector3.Distance(new Vector3(2, 5, 0), box.Position), 0, 0.1f);

        Assert.Equal(1, world.RunUntil(() => !routine.IsRunning), 0.1f);
        Assert.Equal(Vector3.One, box.LocalScale);
    }

    [Fact]
    public void A_travelling_object_faces_its_way_out_and_back()
    {
        var car = world.Spawn($$"""
            children:
              - { name: Path, {{Corners}} }
              - { name: Car, MoveObjectVask: { points: Path/*, timeMove: 3, lookAtTarget: true, rotationSpeed: 60 } }
            """).Transform.Find("Car")!;
        // Three legs in 3 seconds take 1 second each, so starting at 0.5 samples the middle of
        // every leg.
        world.Run(0.5f);

        // Out along +z, +x and -z is 0, 90, 180; back over the same legs is 0, 270, 180, and the
        // last 0 starts the next round.
        foreach (var heading in new[] { 0, 90, 180, 0, 270, 180, 0 })
        {
            // DeltaAngle takes the short way round, so 359.5 counts as half a degree from 0.
            Assert.Equal(0, Scalar.DeltaAngle(heading, car.EulerAngles.Y), 1f);
            world.Run(1);
        }
    }

    /// <summary>
    /// In the last two rows there are four control points; it is the number of points to generate
    /// that is too small.
    /// </summary>
    [Theory]
    [InlineData("MoveObjectVask: { points: [P0], timeMove: 1 }")]
    [InlineData("ShipVask: { movePoints: [P0], speed: 1, guide: P1 }")]
    [InlineData("BizierRouteVask: { controlPoints: ./*, numOfPoint: 1 }")]
    [InlineData("BizierRouteVask: { controlPoints: ./*, numOfPoint: 0 }")]
    public void A_route_of_fewer_than_two_points_is_refused(string component)
    {
        var error = Assert.Throws<ContentException>(() => world.Spawn($"{component}\n{Corners}"));

        Assert.Contains("at least two points", error.Message);
    }

    [Theory]
    [InlineData("MoveObjectVask: { points: ./*, timeMove: 0 }", "timeMove must be above zero")]
    [InlineData("ShipVask: { movePoints: ./*, speed: 0, guide: P1 }", "speed must be above zero")]
    [InlineData("ListToggler: { toggles: [] }", "at least one entry in toggles")]
    [InlineData(
        "use: /RedLight/Field\nwith: { record: /Datas/Stages/RedLight/RedLight01, route: [], length: 30, songs: [] }",
        "at least one song")]
    public void What_would_stand_still_or_never_end_its_cycle_is_refused(string component, string problem)
    {
        // The corners are added after the component, so its point names resolve and the bad value
        // is what is refused.
        var error = Assert.Throws<ContentException>(() => world.Spawn($"{component}\n{Corners}"));

        Assert.Contains(problem, error.Message);
    }

    [Fact]
    public void A_curved_route_runs_from_end_to_end_whatever_its_step()
    {
        var path = world.Spawn($"BizierRouteVask: {{ controlPoints: ./*, numOfPoint: 11 }}\n{Corners}")
            .Require<BizierRouteVask>().GetPath();

        // Eleven points make ten steps, so index 10 is exactly the end and index 5 is the middle:
        // there a cubic curve gives x = (3 * 4 + 4) / 8 = 2 and z = (3 * 4 + 3 * 4) / 8 = 3.
        Assert.Equal([Vector3.Zero, new(2, 0, 3), new(4, 0, 0)], [path[0], path[5], path[10]]);
    }

    [Fact]
    public void A_countdown_warns_from_three_and_replaces_the_one_that_was_running()
    {
        var dial = world.Spawn("use: /Props/Countdown");
        var counter = dial.Require<TimeCounterVask>();
        var number = dial.GetInChildren<WorldText>()!;
        List<string> finished = [];
        counter.CountDown(1, () => finished.Add("first"));
        // Started while the first count still runs, so it takes its place and "first" must not be
        // heard.
        counter.CountDown(5, () => finished.Add("second"));

        world.Run(1.5f);
        // With 3.5 seconds left the dial shows 4, the time rounded up, and has not changed colour
        // yet.
        Assert.Equal(("4", Color.White), (number.Value, number.Color));

        world.Run(1);
        Assert.Equal("3", number.Value);
        Assert.NotEqual(Color.White, number.Color);
        // 2.5 of 5 seconds are left, so the ring is half full.
        Assert.Equal(0.5f, dial.GetInChildren<Image>()!.FillAmount, 0.01f);

        world.Run(3);
        Assert.Equal(["second"], finished);
        Assert.False(dial.ActiveSelf);
    }
}
