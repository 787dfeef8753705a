/*
 * Runs a small figure, written as YAML in Puppet, through the animator and checks its Arm, its
 * state and the calls it makes. The constructor spawns the figure and lets it live one frame. Most
 * tests then set parameters or the Go trigger, advance the world and compare; the mistake tests
 * spawn altered copies of the text.
 */
using Spirehop.Engine.Animation;

namespace Spirehop.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    private const string Puppet = """
        Animator:
          controller:
            numbers: [Pace, Mode]
            triggers: [Go]
            states:
              - name: Walk
                when: [Mode = 0]
                from: [Crawl]
                blendBy: Pace
                clips: [{ tracks: { Arm.x: 0 } }, { loop: true, tracks: { Arm.x: 2 }, events: { Step: 0.5 } }]
              - name: Flip
                when: [Go, Mode < 2]
                fade: 0
                then: Walk
                clip: { seconds: 0.5, tracks: { Arm.pitch: [0, 360] }, basedOn: { tracks: { Arm.x: 7, Arm.pitch: 5 } } }
              - name: Crawl
                when: [Mode > 1]
                fade: 1
                speedBy: Pace
                clip: { loop: true, tracks: { Arm.x: 10, Arm.z: { 0: 0, 1: 4 } } }
        children:
          - { name: Body, children: [{ name: Arm, at: [0, 1, 0] }] }
        """;

    /// <summary>
    /// A frame of 1/16 second is exact in binary, so runs of 0.25, 0.5 and 1.25 seconds are 4, 8
    /// and 20 whole frames.
    /// </summary>
    private readonly TestWorld world = new(new WorldOptions { FramesPerSecond = 16 });
    private readonly Animator animator;
    private readonly Transform arm;

    public AnimatorTests()
    {
        animator = world.Spawn(Puppet).Require<Animator>();
        arm = animator.Transform.Find("Body/Arm")!;
        // Without this frame the figure would still count as just appeared, and a first change of
        // state would skip its fade.
        world.Step();
    }

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0.25f, 0.5f)]
    [InlineData(3, 2)]
    public void A_blend_mixes_its_clips_on_top_of_the_rest_pose(float pace, float x)
    {
        Set("Pace", pace);

        world.Step();

        // Pace 0.25 gives 0.75 * 0 + 0.25 * 2 = 0.5, and a pace outside 0 to 1 stops at the nearer
        // clip. No track names y, so its 1 comes from the rest pose.
        Assert.Equal(new Vector3(x, 1, 0), arm.LocalPosition);
    }

    [Fact]
    public void A_trigger_waits_for_its_conditions_and_is_used_once()
    {
        var log = new StateLog();
        animator.Controller.States[1].Hooks.Add(log);
        // Flip also needs Mode below 2, so Go stays pending while Crawl plays.
        Set("Mode", 2);
        animator.SetTrigger("Go");
        world.Run(1);
        Assert.Equal("Crawl", animator.StateName);

        Set("Mode", 1);
        world.Run(0.25f);
        // Halfway through Flip the pitch is 180 degrees, so up points down. The clip's own pitch
        // track beats the 5 in basedOn, which still supplies x.
        Assert.Equal(7, arm.LocalPosition.X);
        Assert.Equal(-1, arm.Up.Y, 1e-4f);
        world.Run(2);

        Assert.Equal("Walk", animator.StateName);
        Assert.Equal(["enter", "exit"], log.Calls);
    }

    [Fact]
    public void A_finished_somersault_is_not_unwound_by_the_fade_after_it()
    {
        animator.SetTrigger("Go");
        world.Run(0.5f);

        world.Step();

        Assert.Equal("Walk", animator.StateName);
        // 360 degrees and the rest pose's 0 are one direction, but a fade between the bare numbers
        // would tilt the arm here.
        Assert.Equal(1, arm.Up.Y, 1e-4f);
    }

    [Fact]
    public void A_state_fades_in_unless_the_figure_has_just_appeared()
    {
        Set("Mode", 2);
        world.Run(0.25f);
        Assert.InRange(arm.LocalPosition.X, 1, 9);
        world.Run(0.75f);
        Assert.Equal(10, arm.LocalPosition.X);

        animator.SceneObject.SetActive(false);
        Set("Mode", 0);
        animator.SceneObject.SetActive(true);
        world.Step();

        Assert.Equal(0, arm.LocalPosition.X);
    }

    [Fact]
    public void Speeds_multiply_and_a_negative_one_plays_a_loop_backwards()
    {
        Set("Mode", 2);
        Set("Pace", -0.5f);
        animator.Speed = 2;

        world.Run(1.25f);

        // 2 * -0.5 plays at -1, and 1.25 seconds back from 0 wraps to 0.75, where z is 3. Crawl's
        // one-second fade is over by then.
        Assert.Equal(3, arm.LocalPosition.Z, 1e-4f);
    }

    [Fact]
    public void The_leading_clip_raises_its_event_once_a_cycle()
    {
        var ear = animator.SceneObject.Add<Ear>();
        Set("Pace", 0.4f);
        world.Run(2);
        Assert.Empty(ear.Events);

        // Past a half the second clip outweighs the first, and only the second has an event.
        Set("Pace", 0.6f);
        world.Run(3);

        Assert.Equal(["Step", "Step", "Step"], ear.Events);
    }

    [Theory]
    [InlineData("Mode > 1", "Mood > 1", "unknown parameter 'Mood'")]
    [InlineData("Mode > 1", "Mode >> 1", "one of = != < >")]
    [InlineData("then: Walk", "then: Run", "unknown state 'Run'")]
    [InlineData("Arm.z", "Arm.w", "the track 'Arm.w'")]
    [InlineData("{ 0: 0, 1: 4 }", "{ 1: 0, 0: 4 }", "times must rise")]
    [InlineData("blendBy: Pace", "fade: 0", "needs either a clip")]
    public void A_mistake_in_a_controller_is_named(string right, string wrong, string message)
    {
        // The right text must stand in Puppet word for word, or Replace changes nothing and no
        // error comes.
        var error = Assert.Throws<ContentException>(() => world.Spawn(Puppet.Replace(right, wrong)));

        Assert.Contains(message, error.Message);
    }

    [Fact]
    public void A_missing_joint_is_reported_once()
    {
        var errors = world.TakeErrors(() =>
        {
            // Only the joint is renamed, so the tracks still ask for Arm.
            world.Spawn(Puppet.Replace("name: Arm", "name: Leg"));
            world.Step(3);
        });

        Assert.Contains("joint 'Arm'", Assert.Single(errors));
    }

    private void Set(string parameter, float value) => animator.SetNumber(animator.ParameterId(parameter), value);

    private sealed class StateLog : StateHook
    {
        public List<string> Calls { get; } = [];

        public override void OnStateEnter(Animator animator) => Calls.Add("enter");

        public override void OnStateExit(Animator animator) => Calls.Add("exit");
    }

    private sealed class Ear : Component, IAnimationEventListener
    {
        public List<string> Events { get; } = [];

        public void OnAnimationEvent(string name) => Events.Add(name);
    }
}
