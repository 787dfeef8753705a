/*
 * Checks which trigger messages are sent as colliders meet, part, jump or vanish. The constructor
 * places a thin trigger zone at height 1 with a Listener on it, which writes "+" for an entry and
 * "-" for an exit. Tests change the scene, let the world run so that the messages arrive, and then
 * compare the Story.
 */
using Spirehop.Engine.Physics;

namespace Spirehop.Engine.Tests.Physics;

public sealed class TriggerTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly BoxCollider zone;
    private readonly Listener heard;

    public TriggerTests()
    {
        // The zone is only 0.05 thick, from 0.975 to 1.025, so a fast mover can be clear of it
        // both before and after a step.
        zone = Solids.Place(new BoxCollider { Size = new(4, 0.05f, 4), IsTrigger = true }, new(0, 1, 0));
        heard = zone.SceneObject.Add<Listener>();
    }

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData("walk")]
    [InlineData("teleport")]
    [InlineData("runner off")]
    [InlineData("runner destroyed")]
    [InlineData("zone off")]
    [InlineData("zone hidden")]
    [InlineData("zone moved")]
    [InlineData("zone destroyed")]
    public void Every_entry_has_one_exit_however_it_ends(string ending)
    {
        CapsuleController runner = Solids.Runner(default);
        // A second listener on the runner shows that both sides of a contact get the same
        // messages.
        Listener heardByRunner = runner.SceneObject.Add<Listener>();
        world.Run(0.1f);
        Assert.Equal("+", heard.Story);
        // The stays show that contact was still going on, so the exit checked later comes from the
        // chosen ending.
        Assert.InRange(heard.Stays, 4, 5);

        Action end = ending switch
        {
            "walk" => () => runner.Move(new(9, 0, 0)),
            "teleport" => () => runner.Transform.Position = new(90, 0, 0),
            "runner off" => () => runner.Enabled = false,
            "runner destroyed" => runner.SceneObject.Destroy,
            "zone off" => () => zone.Enabled = false,
            "zone hidden" => () => zone.SceneObject.SetActive(false),
            "zone moved" => () => zone.Transform.Position = new(0, 9, 0),
            _ => zone.SceneObject.Destroy,
        };
        end();
        world.Run(0.1f);

        // The listeners are still read after their object is switched off or destroyed, and must
        // have heard exactly one exit by then.
        Assert.Equal(("+-", "+-"), (heard.Story, heardByRunner.Story));
    }

    [Fact]
    public void A_fast_fall_sets_a_thin_trigger_off_but_a_teleport_across_it_does_not()
    {
        CapsuleController runner = Solids.Runner(new(0, -20, 0));
        // Setting the position takes the runner from -20 to 20 without touching the zone on the
        // way. The Move back covers the same stretch and also ends clear of the zone, so only the
        // path between can set it off.
        runner.Transform.Position = new(0, 20, 0);
        world.Run(0.1f);
        Assert.Equal("", heard.Story);

        runner.Move(new(0, -40, 0));
        world.Run(0.1f);

        Assert.Equal("+-", heard.Story);
    }

    [Fact]
    public void A_body_sets_triggers_off_and_its_own_sensor_hears_them_but_not_the_body()
    {
        // This box sits in the zone throughout and has no body. An entry from it would have no
        // exit, so the matched story shows that it is not heard.
        Solids.Box(new(0, 1, 0), Vector3.One);
        SphereCollider ball = Solids.Place(new SphereCollider(), new(1.5f, 5, 0));
        SphereCollider sensor = Solids.Place(new SphereCollider { Radius = 0.1f, IsTrigger = true }, new(1.5f, 5, 0));
        sensor.Transform.SetParent(ball.Transform);
        Listener sensed = sensor.SceneObject.Add<Listener>();
        ball.SceneObject.Add<RigidBody>().Velocity = new(0, -500, 0);

        world.Run(0.2f);

        // The zone hears the ball and its sensor come and go. The sensor stays inside the ball, so
        // had it heard the ball, there would be an entry without an exit.
        Assert.Equal(("++--", "+-"), (heard.Story, sensed.Story));
    }

    [Fact]
    public void Moving_casting_and_touching_triggers_allocate_nothing()
    {
        Collider floor = Solids.Floor();
        CapsuleController runner = Solids.Runner(default);
        List<Collider> found = [];
        // The zone's listener joins strings, which allocates, so it goes; the trigger placed next
        // has no listener.
        zone.SceneObject.Destroy();
        Solids.Place(new BoxCollider { IsTrigger = true }, default);
        // A first pass gets one-time allocations, such as the growth of the found list, out of the
        // way before counting.
        Exercise();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Exercise();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Exercise()
        {
            for (var frame = 0; frame < 100; frame++)
            {
                floor.Transform.Position += new Vector3(0.01f, 0, 0);
                // Fifty frames one way and fifty back keep the runner near its start, so the
                // second pass meets much the same scene.
                runner.Move(new(frame < 50 ? 0.1f : -0.1f, -0.1f, 0));
                Casts.Box(new(0, 5, 0), Vector3.One, Quaternion.Identity, Vectors.Down, out _, 9, LayerMask.All);
                Overlaps.Capsule(default, Vectors.Up, 1, found, LayerMask.All);
                world.Step();
            }
        }
    }

    /// <summary>
    /// Story keeps the order and number of messages, so a doubled entry or a missing exit shows up
    /// in a plain comparison.
    /// </summary>
    private sealed class Listener : Component, ITriggerEnter, ITriggerStay, ITriggerExit
    {
        public string Story { get; private set; } = "";

        public int Stays { get; private set; }

        public void OnTriggerEnter(Collider other) => Story += "+";

        public void OnTriggerStay(Collider other) => Stays++;

        public void OnTriggerExit(Collider other) => Story += "-";
    }
}
