/*
 * Checks how the visible vehicle and figure follow the rider's state: turning wheels and cranks,
 * leaning, braking and toppling. The tests drive through Track, whose Stick stays set after
 * RideTo, so the rider is still at speed when a part is measured. TurnRate takes one more step of
 * the game to measure a part, so each call also moves the rider on a frame.
 */
using Spirehop.Game.Character;
using Spirehop.Game.Character.Graphics;
using Spirehop.Game.Character.Vehicles;
using Spirehop.Game.Managers;

namespace Spirehop.Game.Tests.Vehicles;

public sealed class VehicleModelTests
{
    [Theory]
    [InlineData(ControllerType.Skate, 1500)]
    [InlineData(ControllerType.Bike, 1000)]
    public void The_rider_takes_each_vehicle_of_its_kind_and_the_wheels_roll_forward(ControllerType type, float rate)
    {
        using var track = new Track(type);
        var (boards, bikes) = (DataManagerVask.Ins.Boards!, DataManagerVask.Ins.Bikes!);
        // Choosing from the other kind must leave the ridden vehicle alone, so each round also
        // uses one from there.
        var (own, other) = type == ControllerType.Skate ? (boards, bikes) : (bikes, boards);
        track.RideTo(0, 12);

        Assert.All(own.Datas, vehicle =>
        {
            own.Use(vehicle);
            other.Use(other.Datas[1]);
            // Two steps let the new vehicle replace the old one before its name and wheels are
            // read.
            track.Step(2);

            Assert.StartsWith(vehicle.Name, track.Rider.Graphic.physicVehicle!.SceneObject.Name);
            Assert.Equal(rate, TurnRate<BikeWheelVask>(track), 5f);
        });
    }

    [Fact]
    public void The_crank_rests_without_input_and_turns_twice_as_fast_in_a_boost()
    {
        using var track = new Track(ControllerType.Bike);
        Assert.Equal(0, TurnRate<BikePedalVask>(track), 1f);

        track.RideTo(0, 5);
        // RideTo leaves the stick forward, and the crank turns at 450 for as long as there is
        // input; the boost doubles it to 900.
        Assert.Equal(450, TurnRate<BikePedalVask>(track), 1f);

        track.Rider.BoostMaxSpeed();
        track.Step(2);
        Assert.Equal(900, TurnRate<BikePedalVask>(track), 1f);
    }

    [Fact]
    public void Fork_and_figure_lean_into_a_turn_until_a_death_topples_the_bike()
    {
        using var track = new Track(ControllerType.Bike);
        var fork = track.Rider.Graphic.physicVehicle!.Transform.Find("Topple/BikeFrame/Rake/Fork")!;
        track.RideTo(0, 10);

        track.Stick = Vector2.UnitX;
        track.Run(0.2f);
        // After 0.2 seconds of a right turn the fork has steered and the figure leans to the right
        // by about 9 to 37 degrees, the angles whose sines are 0.15 and 0.6.
        Assert.InRange(fork.LocalEulerAngles.Y, 5, 22);
        Assert.InRange(Vector3.Dot(track.Rider.Graphic.Transform.Up, track.Rider.Transform.Right), 0.15f, 0.6f);

        track.Rider.Die(canRevive: true);
        track.Run(1);
        Assert.InRange(Vectors.Angle(Vectors.Up, fork.Up), 75, 85);
    }

    [Fact]
    public void A_biker_who_takes_off_in_a_turn_flies_upright()
    {
        using var track = new Track(ControllerType.Bike);
        track.Stick = Vector2.UnitX;
        track.Run(0.2f);

        // No step follows, so the lean has to be cleared within StartFly itself.
        track.Rider.StartFly();

        Assert.Equal(1, track.Rider.Graphic.Transform.Up.Y, 0.001f);
    }

    [Fact]
    public void A_skater_who_lets_go_brakes_until_the_board_stands()
    {
        using var track = new Track(ControllerType.Skate);
        var animator = track.Rider.Graphic.Character.Animator;
        track.RideTo(0, 10);
        Assert.Equal(AnimationState.Base, animator.CurrentState);

        track.Stick = Vector2.Zero;
        track.Run(1);
        // The skater still brakes 1 second after letting go, and is back in the base state by 1.5
        // seconds.
        Assert.Equal(AnimationState.Brake, animator.CurrentState);

        track.Run(0.5f);
        Assert.Equal(AnimationState.Base, animator.CurrentState);
    }

    [Fact]
    public void A_wheel_put_back_at_its_first_angle_keeps_its_heading_and_tilt()
    {
        using var track = new Track(ControllerType.Bike);
        var wheel = track.Rider.SceneObject.GetInChildren<BikeWheelVask>()!;
        wheel.Transform.LocalEulerAngles = new Vector3(40, 15, 5);

        wheel.ResetRotation();

        // Only the roll of 40 about X goes back to 0; the 15 and 5 on the other axes stay.
        Assert.Equal(0, Vector3.Distance(new Vector3(0, 15, 5), wheel.Transform.LocalEulerAngles), 0.01f);
    }

    /// <summary>Degrees a second about the axle; positive rolls forward.</summary>
    private static float TurnRate<T>(Track track)
        where T : Component
    {
        // Turns the up vector by the part's local rotation before and after one step, and divides
        // the signed angle about X by the frame time. Local rotation keeps the rider's own
        // steering out of the result. The turn in a frame must stay below 180 degrees for the sign
        // to be right: 1500 a second is 25 at 60 frames.
        var part = track.Rider.SceneObject.GetInChildren<T>()!.Transform;
        var before = part.LocalRotation.Rotate(Vectors.Up);
        track.Step();
        return Vectors.SignedAngle(before, part.LocalRotation.Rotate(Vectors.Up), Vectors.Right) / Time.Delta;
    }
}
