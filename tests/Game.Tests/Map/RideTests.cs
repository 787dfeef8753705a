/*
 * Checks props that move the runner, on a fresh Yard for each case. Each test spawns its props
 * from YAML, lets game time pass or runs along +Z, and reads places measured from the yard's
 * origin. Being carried shows in the hierarchy: the runner's transform lies inside the yard's root
 * while a ride holds it, and outside once it lets go. Waits come before the measurements because
 * rides need time to move and the runner needs time to settle.
 */
using Spirehop.Engine.Input;

namespace Spirehop.Tests.Game.Map;

public sealed class RideTests
{
    [Theory]
    [InlineData("[0, 0, 8]", 30)]
    [InlineData("[0, 0, 8]", 144)]
    [InlineData("[0, 9, 8]", 30)]
    [InlineData("[0, -9, 8]", 60)]
    public void A_moving_platform_carries_the_runner_who_then_steps_off_cleanly(string to, int framesPerSecond)
    {
        // The slice takes the brackets off the target so that its numbers fit into vec(). For [0,
        // 9, 8] the shore lies at (0, 8.5, 13), half a unit below the platform's end and 5 beyond
        // it.
        using var yard = new Yard(
            $$"""
            { use: /Props/MovingPlatform, with: { to: {{to}} } }
            { name: Shore, use: /Props/Block, at: "=vec({{to[1..^1]}}) + vec(0, -0.5, 5)", with: { size: [4, 1, 6] } }
            """,
            framesPerSecond);

        yard.Game.Run(2.7f);
        Assert.InRange(Vector3.Distance(yard.PlaceOf("MovingPlatform/Deck"), yard.Feet), 0, 0.1f);

        yard.Hold(Key.W, 0.6f);
        yard.Game.Run(0.5f);
        // Half a second after W is released the runner has to be at rest, so a drift in the next
        // second can come only from a ride that still has hold.
        var ashore = yard.Feet;
        yard.Game.Run(1);

        Assert.False(yard.IsCarried);
        Assert.InRange(Vector3.Distance(ashore, yard.Feet), 0, 0.01f);
        // Joining and leaving a parent must not leave any of the ride's scale on the runner.
        Assert.Equal(Vector3.One, yard.Runner.Transform.WorldScale);
    }

    [Fact]
    public void A_runner_who_crosses_between_overlapping_rides_stays_with_the_second()
    {
        using var yard = new Yard("""
            { name: A, use: /Props/MovingPlatform, with: { to: [0.1, 0, 0] } }
            { name: B, use: /Props/MovingPlatform, at: [0, 0, 3.8], with: { to: [0.1, 0, 0] } }
            """);

        // B's centre is at 3.8, so the runner is past it here, and letting go of A must not have
        // undone the hold of B.
        yard.RunOnUntil(() => yard.Feet.Z > 4);

        Assert.True(yard.Runner.Transform.IsInside(yard["B"].Transform));
    }

    [Fact]
    public void A_runner_who_climbs_onto_a_moving_platform_is_carried()
    {
        // The platform moves sideways only, so its top stays at 3.2 and the height check holds at
        // any point of the ride.
        using var yard = new Yard("""
            { use: /Props/Block, with: { size: [20, 1, 6] } }
            { use: /Props/MovingPlatform, at: [0, 3.2, 3], with: { to: [1, 0, 0], size: [6, 2, 4] } }
            """);
        yard.Hold(Key.W, 0.3f);

        yard.Game.Tap(Key.Space);
        yard.RunOnUntil(() => yard.Feet.Z > 3);

        Assert.Equal(3.2f, yard.Feet.Y, 0.05f);
        Assert.True(yard.IsCarried);
    }

    [Theory]
    [InlineData("Spinner")]
    [InlineData("SpinningBeam")]
    public void What_spins_takes_the_runner_round(string prop)
    {
        using var yard = new Yard($"{{ use: /Props/{prop}, with: {{ seconds: 8 }} }}");
        // With 8 seconds to a turn, 2 seconds are a quarter: a runner at (0, 2) on X and Z comes
        // to (2, 0), still 2 from the axis.
        yard.Put(0, 0.05f, 2);

        yard.Game.Run(2);

        Assert.InRange(Vector3.Distance(new Vector3(2, 0, 0), yard.Feet), 0, 0.15f);
    }

    [Fact]
    public void A_ship_waits_sails_with_the_runner_and_is_called_back_by_its_dock_or_a_revive()
    {
        using var yard = new Yard("""
            { use: /Props/Block }
            { use: /Props/Ship, at: [0, 0, 5.6], with: { path: [[0, 0, 0], [0, 0, 9], [18, 3, 9]], speed: 9 } }
            """);
        var start = yard.PlaceOf("Ship/Boat");
        yard.Game.Run(1);
        // A second with nobody aboard must leave the boat exactly where it was.
        Assert.Equal(start, yard.PlaceOf("Ship/Boat"));

        Sail();
        // The end of the path, (18, 3, 9), is measured from the ship at z = 5.6, which gives 14.6.
        // The last leg runs mostly along +X, hence the heading of 90.
        Assert.InRange(Vector3.Distance(new Vector3(18, 3, 14.6f), yard.Feet), 0, 2);
        Assert.Equal(90, yard["Ship/Boat"].Transform.EulerAngles.Y, 2f);

        // Takes the runner off the boat and back to the start, from where the empty boat has to
        // return within 3 seconds.
        yard.Put(0, 0.05f, 0);
        yard.Game.Run(3);
        Assert.Equal((start, false), (yard.PlaceOf("Ship/Boat"), yard.IsCarried));

        Sail();
        yard.Game.Player.Revive();
        // No time passes after the revive, so the boat must be back, with its guide showing,
        // within that call.
        Assert.Equal((start, true), (yard.PlaceOf("Ship/Boat"), yard["Ship/Boat/Guide"].ActiveSelf));

        void Sail()
        {
            // The guide goes out when the ship sets off. The path is about 27.2 long (9 and then
            // 18.2), which takes 3 seconds at speed 9, so 4 seconds reach its end.
            yard.RunOnUntil(() => !yard["Ship/Boat/Guide"].ActiveSelf);
            yard.Game.Run(4);
        }
    }

    [Theory]
    [InlineData("{ use: /Props/Conveyor, with: { size: [3, 40], speed: 3 } }")]
    [InlineData("{ use: /Props/Wind, with: { size: [4, 4, 40], speed: 3 } }\n"
        + "{ use: /Props/Beam, with: { length: 40 } }")]
    public void Belts_and_winds_move_a_standing_runner_at_their_speed(string props)
    {
        using var yard = new Yard(props);
        yard.Game.Run(1.5f);
        // Measured after 1.5 seconds, when the runner has taken up the speed; the next second then
        // covers 3 units.
        var before = yard.Feet.Z;

        yard.Game.Run(1);

        Assert.Equal(3, yard.Feet.Z - before, 0.3f);
    }

    [Fact]
    public void An_updraft_lifts_the_runner_to_its_top_and_keeps_it_there()
    {
        using var yard = new Yard("{ use: /Props/Updraft, with: { height: 8 } }");

        // PeakWithin steps the game itself, so the next check sees the runner after 5 seconds in
        // the draught, still near the top.
        Assert.InRange(yard.PeakWithin(5), 8, 9.5f);
        Assert.InRange(yard.Feet.Y, 7, 9.5f);
    }

    [Fact]
    public void A_switch_raises_a_bridge_and_pulls_the_shelf_from_under_crates()
    {
        // The shelf starts 6 to the left of its place, at x = 6, right under the crates. The
        // switch sends it to x = 12, and raises the bridge from 6 below the floor.
        using var yard = new Yard("""
            { use: /Props/Block, with: { size: [30, 1, 10] } }
            { use: /Props/Switch, at: [0, 0, 3], with: { opens: [Bridge/Body, Shelf/Body] } }
            { name: Bridge, use: /Props/Toggler, at: [0, 0, 8] }
            { name: Shelf, use: /Props/Toggler, at: [12, 5, 0], with: { from: [-6, 0, 0] } }
            { use: /Props/FallingCrates, at: [6, 8, 0] }
            """);
        const string Crate = "FallingCrates/Crates/Crate0";
        yard.Game.Run(2);
        Assert.Equal(-6, yard.PlaceOf("Bridge/Body").Y, 0.01f);
        // The crate rests 2 above what holds it: 7 on the shelf at 5, and 2 on the floor at 0 once
        // the shelf has gone.
        Assert.Equal(7, yard.PlaceOf(Crate).Y, 0.05f);

        yard.RunOnUntil(() => yard.Feet.Z > 3);
        // Gives the bridge time to rise before the runner goes on past the floor's edge at z = 5.
        yard.Game.Run(3);
        yard.RunOnUntil(() => yard.Feet.Z > 9);

        Assert.Equal(0, yard.Feet.Y, 0.05f);
        Assert.Equal(2, yard.PlaceOf(Crate).Y, 0.05f);
    }
}
