/*
 * Drives the shipped rider over a wide floor and checks speed, height, heading, sound and
 * survival. Track spawns the props, and its driver component hands Stick to the rider on every
 * update. RideTo sets Stick towards a place and leaves it set, so the rider keeps going that way
 * until a test changes it; several tests rely on this. The expected speeds build on a cruising
 * speed of 12, to which a full boost adds 8 and ice 3, and from which snow takes 5.
 */
using Spirehop.Engine.Graphics;
using Spirehop.Engine.Input;
using Spirehop.Game.Character;
using Spirehop.Game.Managers;

namespace Spirehop.Game.Tests.Vehicles;

public sealed class RidingTests
{
    /// <summary>
    /// The first three pieces join up along Z: up from 12 to 20, level to 26, and down to 34. The
    /// rest lies along X at z = 45, with the snow from x = 82 to 98.
    /// </summary>
    private const string Circuit = """
        { use: /Props/Ramp, at: [0, 1, 16], with: { size: [6, 2, 8] } },
        { use: /Props/Block, at: [0, 2, 23], with: { size: [6, 2, 6] } },
        { use: /Props/Ramp, at: [0, 1, 30], turn: 180, with: { size: [6, 2, 8] } },
        { use: /Props/Riding/BoostPad, at: [20, 0, 45], turn: 90 },
        { use: /Props/Riding/Snow, at: [90, 0, 45], with: { size: [16, 1, 8] } },
        { use: /Props/Spring, at: [120, 0.3, 45] }
        """;

    /// <summary>
    /// The same numbers have to come out at 20, 60 and 240 frames a second, so movement must not
    /// depend on the length of a frame.
    /// </summary>
    [Theory]
    [InlineData(ControllerType.Skate, 60)]
    [InlineData(ControllerType.Bike, 60)]
    [InlineData(ControllerType.Skate, 20)]
    [InlineData(ControllerType.Bike, 240)]
    public void The_rider_drives_a_ramp_a_turn_a_boost_pad_snow_and_a_spring(ControllerType type, int frameRate)
    {
        using var track = new Track(type, Circuit, frameRate);

        track.RideTo(0, 18);
        Assert.True(track.Body.isGrounded);
        // The ramp rises 2 over 8, a slope of about 14 degrees, and the rider has to tilt with it.
        Assert.Equal(14, Vectors.Angle(Vectors.Up, track.Rider.Transform.Up), 2f);
        track.RideTo(0, 24);
        Assert.Equal(2, track.Position.Y, 0.3f);

        track.RideTo(0, 43);
        track.RideTo(14, 45);
        // The straight way from (0, 43) to (14, 45) heads about 82 degrees, which the wide
        // tolerance allows for.
        Assert.Equal(90, track.Rider.Transform.EulerAngles.Y, 12f);
        Assert.Equal(12, track.Body.currentSpeed, 0.6f);

        track.RideTo(36, 45);
        // The pad at x = 20 has added the full 8 to 12; by x = 80 the boost must have faded.
        Assert.Equal(20, track.Body.currentSpeed, 0.6f);
        track.RideTo(80, 45);
        Assert.Equal(12, track.Body.currentSpeed, 0.6f);

        track.RideTo(96, 45);
        Assert.Equal(7, track.Body.currentSpeed, 0.6f);
        track.RideTo(114, 45);
        Assert.Equal(12, track.Body.currentSpeed, 0.6f);

        // Stick still points along +X from the last RideTo, and this carries the rider the
        // remaining 6 units or so onto the spring.
        track.RunUntil(() => track.Body.IsJumping, limit: 1);
        Assert.Equal(7, track.Apex(), 0.7f);
        // Apex has run until the landing, so this shows that the spring kept the forward speed.
        Assert.True(track.Position.X > 130);
    }

    [Fact]
    public void Steering_follows_the_camera_and_a_released_rider_rolls_to_a_dead_stop()
    {
        using var track = new Track(ControllerType.Skate);
        // With the camera turned to -90, pushing the stick forward means riding along -X, a
        // heading of 270. The camera's downward pitch of 30 must not count.
        Camera.Main!.Transform.Rotation = Rotations.Euler(30, -90, 0);

        track.Stick = Vector2.UnitY;
        track.Step();
        // After one step the rider has no speed yet but already steers fully to the left.
        Assert.Equal((0, -1), (track.Body.currentSpeed, track.Body.AngleWeight));
        track.Run(3);
        Assert.Equal(270, track.Rider.Transform.EulerAngles.Y, 0.5f);

        track.Stick = Vector2.Zero;
        track.Run(1.5f);
        // The rider may roll for 1.5 seconds; after that even a creep of a millimetre in a second
        // fails.
        var stop = track.Position;
        track.Run(1);
        Assert.Equal(0, Vector3.Distance(stop, track.Position), 0.001f);
    }

    [Theory]
    [InlineData(false, false, 2)]
    [InlineData(false, true, 3.75f)]
    [InlineData(true, false, 7.7f)]
    public void A_second_press_adds_to_a_jump_only_with_the_booster(bool doubleJump, bool highJump, float height)
    {
        using var track = new Track(ControllerType.Bike);
        (track.Rider.DoubleJumpOn, track.Rider.HighJumpOn) = (doubleJump, highJump);

        // The second round must reach the same height, which shows that a landing gives back the
        // jumps and carries nothing over.
        for (var round = 0; round < 2; round++)
        {
            track.Jump();
            track.Jump();
            track.Jump();
            // A spring met in mid-jump must not add its 30 to the height. All the presses and this
            // call come before the apex is measured.
            track.Rider.JumpSpring(30);
            Assert.Equal(height, track.Apex(), 0.35f);
            track.Run(0.5f);
        }
    }

    [Fact]
    public void Landing_on_a_bomb_launches_once_and_is_no_landing()
    {
        using var track = new Track(ControllerType.Skate, "{ use: /Props/Bomb, at: [10, 2, 0] }");

        // Dropped from 3 above the bomb, the rider comes down on it without steering.
        track.Rider.SetPosition(new Vector3(10, 5, 0));
        track.RunUntil(() => track.Body.IsJumping);

        // Sounding counts the sources that are playing now, so a second launch would show as 2 and
        // a normal landing as a land sound.
        Assert.Equal((1, 0), (track.Sounding("bomb"), track.Sounding("land1") + track.Sounding("land2")));
        Assert.InRange(track.Apex(), 11, 13);
    }

    [Fact]
    public void A_wall_stops_the_rider_who_can_then_turn_away()
    {
        using var track = new Track(
            ControllerType.Bike, "{ use: /Props/Block, at: [0, 4, 15], with: { size: [30, 4, 0.2] } }");

        track.Stick = Vector2.UnitY;
        track.Tap(Key.B);
        track.Run(3);
        Assert.True(track.Body is { HasFrontObstacle: true, currentSpeed: < 3.5f });
        // The wall's near face is at 14.9, so the rider is held a little short of it, with the
        // stick still pushed forward.
        Assert.InRange(track.Position.Z, 14, 14.2f);

        track.RideTo(3, 0);
        // Height 0 shows that pushing against the wall did not lift the rider up it.
        Assert.Equal(0, track.Position.Y, 0.05f);
    }

    [Theory]
    [InlineData("BoostRing", 8)]
    [InlineData("BoostPad, with: { boost: 3 }", 3)]
    public void A_ring_boosts_to_the_full_and_a_weak_pad_by_its_amount(string prop, float boost)
    {
        using var track = new Track(ControllerType.Skate, $"{{ at: [0, 0, 8], use: /Props/Riding/{prop} }}");

        track.RideTo(0, 12);

        // Read some 4 units past the prop, soon enough that the boost has not begun to fade, so
        // the amount is exact.
        Assert.Equal(boost, track.Rider.boostSpeed);
    }

    [Fact]
    public void Boosts_add_up_to_their_limit_and_fade_a_while_after_the_last()
    {
        using var track = new Track(ControllerType.Bike);

        track.Rider.BoostSpeed(5);
        track.Run(1);
        track.Rider.BoostSpeed(5);
        track.Run(1.15f);

        // 5 and 5 stop at the limit of 8. The boost is still full 2.15 seconds after the first
        // call, since the second one starts the wait again.
        Assert.Equal(8, track.Rider.boostSpeed);
        // RunUntil gives the seconds it took: together with the 1.15 before, a boost is gone 2.8
        // seconds after the last call.
        Assert.Equal(1.65f, track.RunUntil(() => track.Rider.boostSpeed == 0), 0.05f);
    }

    [Fact]
    public void Drifts_that_take_all_the_top_speed_leave_the_numbers_sound()
    {
        const string Drift = "{ use: /Props/Riding/Snow }";
        // Each patch of snow takes 5, so three on one spot would take 15 from 12. The top speed
        // has to stop at 0, and the percentage must be 0 too, where dividing 0 by 0 would give
        // NaN.
        using var track = new Track(ControllerType.Bike, $"{Drift}, {Drift}, {Drift}");

        track.Stick = Vector2.UnitY;
        track.Run(1);

        Assert.Equal((0, 0), (track.Body.MaxSpeed, track.Body.SpeedPercent));
        Assert.Equal(0, track.Position.Length(), 0.05f);
    }

    [Fact]
    public void On_ice_the_rider_is_faster_and_slides_on_after_the_wheels_have_turned()
    {
        using var track = new Track(
            ControllerType.Skate, "{ use: /Props/Riding/Slick, at: [0, 0.01, 0], with: { size: [200, 1, 200] } }");
        track.RideTo(0, 40);
        Assert.Equal(15, track.Body.currentSpeed, 0.5f);

        track.Stick = Vector2.UnitX;
        // Waits until the rider has nearly turned to +X. The single step after it then shows the
        // true direction of travel, which must still lag at least 20 degrees behind the heading.
        track.RunUntil(() => track.Rider.Transform.EulerAngles.Y > 85);
        var before = track.Position;
        track.Step();

        Assert.InRange(Vectors.Angle(track.Position - before, track.Rider.Transform.Forward), 20, 80);
    }

    [Theory]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    [InlineData(false, false, true)]
    public void A_hidden_trap_kills_if_it_is_armed_and_there_is_no_shield(bool armed, bool shield, bool survives)
    {
        // The inner parentheses are needed: without them the colon of the conditional would start
        // a format specifier.
        var trap = $$"""{ use: /Props/Riding/HiddenTrap, at: [0, 0, 8], with: { armed: {{(armed ? 1 : 0)}} } }""";
        using var track = new Track(ControllerType.Skate, trap);
        track.Rider.ToggleShield(shield);

        track.Stick = Vector2.UnitY;
        track.Run(2);
        // Survivors must also have passed the trap at z = 8, so a rider who merely stopped before
        // it does not count.
        Assert.Equal((survives, survives), (track.Rider.IsAlive, track.Position.Z > 8));

        // The revive is called on dead and living riders alike, and both must be able to drive
        // afterwards.
        track.Rider.Revive();
        track.RideTo(0, 40);
    }

    [Fact]
    public void An_updraft_lifts_the_rider()
    {
        using var track = new Track(ControllerType.Bike, "{ use: /Props/Updraft, at: [10, 0, 0] }");

        track.Rider.SetPosition(new Vector3(10, 1, 0));

        // The wait is itself the check: the rider starts at height 1 and has 2 seconds to pass 7.
        track.RunUntil(() => track.Position.Y > 7, limit: 2);
    }

    [Fact]
    public void The_jetpack_climbs_while_the_key_is_held_and_then_hovers()
    {
        using var track = new Track(ControllerType.Bike);

        track.Rider.StartFly();
        track.Input.Press(Key.Space);
        track.Run(1);
        track.Input.Release(Key.Space);
        track.Run(3);
        // One second of climbing gives 7, and three more without the key must neither raise nor
        // lower the rider.
        Assert.Equal(7, track.Position.Y, 0.2f);
        // The vehicle is put away for the flight and has to be back after StopFly.
        Assert.Null(track.Rider.Graphic.physicVehicle);

        track.Rider.StopFly();
        track.Run(1.5f);
        Assert.Equal(0, track.Position.Y, 0.05f);
        Assert.NotNull(track.Rider.Graphic.physicVehicle);
    }

    [Fact]
    public void The_wheels_are_heard_only_while_they_roll_fast_in_a_running_game()
    {
        using var track = new Track(ControllerType.Skate);
        // Makes a change, gives it two steps to reach the sound, and counts the rolling sounds.
        // The calls below build on one another: Stick stays forward from RideTo, and the jump
        // needs the time scale back at 1.
        int Rolling(Action change)
        {
            change();
            track.Step(2);
            return track.Sounding("ride");
        }

        Assert.Equal(0, track.Sounding("ride"));
        Assert.Equal(1, Rolling(() => track.RideTo(0, 10)));
        Assert.Equal(0, Rolling(() => Time.Scale = 0));
        Assert.Equal(1, Rolling(() => Time.Scale = 1));
        Assert.Equal(0, Rolling(track.Jump));
        Assert.Equal(1, Rolling(() => track.Apex()));
        Assert.Equal(0, Rolling(() => track.Rider.SceneObject.SetActive(false)));
    }

    [Fact]
    public void A_rider_that_is_gone_hears_no_more_of_names_skins_and_vehicles()
    {
        using var track = new Track(ControllerType.Skate);
        // Taken before the rider is destroyed, so that the last state can be compared with what
        // the graphic holds after the changes.
        var graphic = track.Rider.Graphic;
        var (skin, vehicle) = (graphic.skinCur, graphic.physicVehicle);
        track.Rider.SceneObject.Destroy();
        track.Step();

        // The data manager outlives the rider. A handler still attached would change the graphic
        // here or fail on destroyed objects.
        DataManagerVask.Ins.UserName = "Someone Else";
        DataManagerVask.Ins.ShopSkins!.Use(DataManagerVask.Ins.ShopSkins.Datas[1]);
        DataManagerVask.Ins.Boards!.Use(DataManagerVask.Ins.Boards.Datas[1]);
        track.Step();

        Assert.Equal((skin, vehicle), (graphic.skinCur, graphic.physicVehicle));
    }
}
