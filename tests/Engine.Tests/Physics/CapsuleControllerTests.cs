/*
 * Moves a CapsuleController through scenes built with Solids and checks where it ends. Some tests
 * call Move frame by frame, while others use Run, which adds a steady downward pull to a constant
 * velocity. xUnit makes a new instance for each test case, so each gets its own TestWorld, which
 * Dispose ends.
 */
using Spirehop.Engine.Physics;

namespace Spirehop.Engine.Tests.Physics;

public sealed class CapsuleControllerTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(240)]
    public void Moved_at_random_the_capsule_never_ends_inside_or_beyond_a_solid(int rate)
    {
        // Seeding with the rate makes each case repeat exactly.
        var random = new Random(rate);
        List<Collider> solids = [.. ThinRoom(half: 8)];

        // The lift has the top of the room to itself: nothing could be promised to a capsule that it crushed.
        BoxCollider lift = Solids.Box(new(0, 3, 0), new(4, 0.3f, 4));
        solids.Add(lift);
        for (var i = 0; i < 40; i++)
        {
            // The centres lie at -4.5 or lower and a box from Solids.Any reaches at most 3.2 from
            // its centre, so it stays below the lift, whose underside comes down to 1.85.
            solids.Add(Solids.Any(random, random.InCube(7) with { Y = random.Between(-7.5f, -4.5f) }));
        }

        CapsuleController runner = Solids.Runner(new(0, 5, 0));
        Vector3 velocity = default;
        for (var frame = 0; frame < 20_000; frame++)
        {
            var time = (float)frame / rate;
            // The lift moves before the runner does, so Move also has to deal with a solid that
            // has come to the capsule.
            lift.Transform.Position = new Vector3(2 * MathF.Sin(time * 2), 3 + MathF.Sin(time * 3), 0);
            lift.Transform.Rotation = Rotations.Yaw(time * 40);
            // A new velocity comes about three times a second: at a rate of 20 the chance is 1 in
            // 6 per frame. Up to 40 on an axis is 2 units in such a frame, a hundred times the
            // thickness of a wall.
            velocity = random.Next(rate / 3) == 0 ? random.InCube(40) - new Vector3(0, 5, 0) : velocity;

            runner.Move(velocity / rate);

            Vector3 feet = runner.Transform.Position;
            Assert.True(Vector3.LessThanAll(Vector3.Abs(feet), new Vector3(8)), $"frame {frame} left the room");
            foreach (Collider solid in solids.Where(each => each.Bounds.Intersects(runner.Bounds)))
            {
                // The points run up the capsule's axis from 0.4 to 1.4. The limit of 1.41 keeps
                // rounding in the sum from dropping the last one. A solid nearer to any of them
                // than the radius reaches into the capsule.
                for (var height = 0.4f; height < 1.41f; height += 0.1f)
                {
                    Vector3 onAxis = feet + new Vector3(0, height, 0);
                    var room = Vector3.Distance(onAxis, solid.Shape.ClosestPoint(onAxis));
                    Assert.True(room >= runner.Radius, $"frame {frame} ended {room} from {solid}");
                }
            }
        }
    }

    [Theory]
    [InlineData(0.3f, 20, true)]
    [InlineData(0.3f, 240, true)]
    [InlineData(0.45f, 20, false)]
    [InlineData(0.45f, 240, false)]
    public void Low_steps_are_walked_up_and_high_ones_are_walls(float height, int rate, bool climbs)
    {
        Solids.Floor();
        // The near face is at z = 12 - 10 = 2. A capsule that climbs covers the full 8 units, and
        // one that is blocked stops 0.4 before the face, at 1.6.
        Solids.Box(new(0, height / 2, 12), new(4, height, 20));
        CapsuleController runner = Solids.Runner(default);

        Run(runner, new(0, 0, 8), seconds: 1, rate);

        Assert.Equal(climbs ? height : 0, runner.Transform.Position.Y, 0.03f);
        Assert.Equal(climbs ? 8 : 1.6f, runner.Transform.Position.Z, 0.1f);
    }

    [Theory]
    [InlineData(30, true)]
    [InlineData(48, true)]
    [InlineData(60, false)]
    public void Gentle_slopes_are_walked_at_full_pace_and_stood_on_but_steep_ones_are_not(float degrees, bool climbs)
    {
        var rise = MathF.Tan(degrees * Scalar.ToRadians);
        Solids.Floor();
        // The wedge is 10 long and centred on z = 6, so its foot is at z = 1 and its slope has the
        // angle asked for.
        Solids.Place(new WedgeCollider { Size = new(20, 10 * rise, 10) }, new(0, 5 * rise, 6));
        CapsuleController runner = Solids.Runner(default);

        Run(runner, new(2, 0, 6), seconds: 1);
        // With no velocity but the downward pull, a capsule that slid on a gentle slope would
        // leave z = 6 in these two seconds. At 60 degrees the round bottom meets the slope before
        // the axis does, near 1 - 0.4 * tan(30°) = 0.77.
        Run(runner, default, seconds: 2);

        Assert.Equal(2, runner.Transform.Position.X, 0.01f);
        Assert.Equal(climbs ? 6 : 0.8f, runner.Transform.Position.Z, 0.1f);
        Assert.True(runner.IsGrounded);
    }

    [Fact]
    public void Seams_between_floor_tiles_and_between_wall_tiles_do_not_catch()
    {
        for (var z = 0; z < 20; z++)
        {
            Solids.Box(new(0, -0.5f, z), new(4, 1, 1));
            Solids.Box(new(1, 1.5f, z), new(1, 3, 1));
        }

        CapsuleController runner = Solids.Runner(default);

        // The sideways 3 presses the capsule against the wall tiles all the way, yet it must still
        // cover 8 * 2 = 16 along them.
        Run(runner, new(3, 0, 8), seconds: 2);

        Assert.Equal(16, runner.Transform.Position.Z, 0.1f);
        Assert.Equal(runner.SkinWidth, runner.Transform.Position.Y, 0.002f);
    }

    [Fact]
    public void A_sharp_corner_holds_the_capsule_still()
    {
        Solids.Floor();
        // The walls lean towards each other and narrow ahead of the capsule, so it is stopped by
        // both at once. The second run repeats the same push to show that it does not creep on.
        Solids.Box(new(-1, 1, 3), new(0.2f, 2, 12), new(0, 15, 0));
        Solids.Box(new(1, 1, 3), new(0.2f, 2, 12), new(0, -15, 0));
        CapsuleController runner = Solids.Runner(default);
        Run(runner, new(1, 0, 8), seconds: 2);
        Vector3 wedged = runner.Transform.Position;

        Run(runner, new(1, 0, 8), seconds: 1);

        Assert.InRange(wedged.Z, 4, 6);
        Assert.InRange(Vector3.Distance(wedged, runner.Transform.Position), 0, 0.001f);
    }

    [Fact]
    public void A_moving_solid_shoves_the_capsule_but_never_through_a_wall()
    {
        Solids.Floor();
        Solids.Box(new(0, 5, 4), new(40, 10, 0.05f));
        // The ram's front goes from z = -1 to 4 in fifty frames, past the wall's near face at
        // 3.975. The runner itself only asks to go down, so its way along z comes from the ram. It
        // must end at 3.975 less 0.4 of radius and a gap of 0.02, which is 3.555.
        BoxCollider ram = Solids.Box(new(0, 2, -3), new(6, 4, 4));
        CapsuleController runner = Solids.Runner(default);
        for (var frame = 0; frame < 50; frame++)
        {
            ram.Transform.Position += new Vector3(0, 0, 0.1f);
            runner.Move(new Vector3(0, -0.05f, 0));
        }

        Assert.Equal(3.555f, runner.Transform.Position.Z, 0.01f);
    }

    [Fact]
    public void A_capsule_put_inside_a_thin_floor_comes_out_on_the_nearer_side()
    {
        // The floor spans 0.55 to 0.65, below the capsule's middle at 0.9, so up is the shorter
        // way out: 0.65 plus a gap of 0.02. A move of zero must still free the capsule.
        Solids.Box(new(0, 0.6f, 0), new(10, 0.1f, 10));
        CapsuleController runner = Solids.Runner(default);

        runner.Move(Vector3.Zero);

        Assert.Equal(0.67f, runner.Transform.Position.Y, 0.005f);
    }

    /// <summary>
    /// Dividing by the rate makes the distance depend on the seconds alone. The extra 4 units per
    /// second downwards keep the runner pressed to the ground.
    /// </summary>
    private static void Run(CapsuleController runner, Vector3 velocity, float seconds, int rate = 60)
    {
        for (var frame = 0; frame < seconds * rate; frame++)
        {
            runner.Move((velocity - new Vector3(0, 4, 0)) / rate);
        }
    }

    /// <summary>
    /// Six slabs 0.02 thick close the room. For the X axis and a half of 8 they are centred on x =
    /// -8 and 8, with a size of (0.02, 16, 16).
    /// </summary>
    private static IEnumerable<Collider> ThinRoom(float half) =>
        from axis in new[] { Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ }
        from side in new[] { -half, half }
        select Solids.Box(axis * side, (Vector3.One - axis) * half * 2 + axis * 0.02f);
}
