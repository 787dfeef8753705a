/*
 * Pins down the order in which components wake, start, update and die, and how routines, the clock
 * and input behave from frame to frame. The tests share one TestWorld, spawn objects from short
 * content notation and step the frames by hand. HookDiary logs a line per lifecycle hook, and
 * TakeLines collects those lines from the world's console, so whole lists can be compared in
 * order.
 */
using Spirehop.Engine.Input;

namespace Spirehop.Tests.Engine.Scenes;

public sealed class LifetimeTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void An_instance_wakes_whole_then_starts_updates_and_dies_at_the_end_of_a_frame()
    {
        var root = world.Spawn("{ name: A, HookDiary: , children: [{ name: B, HookDiary: }] }");
        Assert.Equal(["A wakes", "B wakes", "A on", "B on"], TakeLines());

        root.Destroy();
        Assert.False(root.IsDestroyed);
        // Two frames are stepped, yet one round of updates is expected: the destroyed tree still
        // starts and updates in the first frame, is torn down at its end, and adds nothing in the
        // second.
        world.Step(2);

        Assert.Equal(
            ["A starts", "B starts", "A updates", "B updates", "A off", "B off", "A dies", "B dies"], TakeLines());
        Assert.True(root.Transform.Children[0].IsDestroyed);
        Assert.Empty(world.Runtime.Scene.Roots);
    }

    [Fact]
    public void An_inactive_object_sleeps_until_it_is_activated_and_starts_only_once()
    {
        var sleeper = world.Spawn("{ name: A, active: false, HookDiary: }");
        world.Step();
        Assert.Empty(TakeLines());

        // The first round gives wakes, on, starts, updates, off. The second gives on, updates,
        // off, since waking and starting are not repeated.
        for (var i = 0; i < 2; i++)
        {
            sleeper.SetActive(true);
            world.Step();
            sleeper.SetActive(false);
        }

        Assert.Equal(["A wakes", "A on", "A starts", "A updates", "A off", "A on", "A updates", "A off"], TakeLines());
    }

    [Fact]
    public void Updates_follow_the_declared_order_and_survive_a_failing_hook()
    {
        world.Spawn("{ name: Root, children: [{ name: Late, HookDiary: }, { name: Early, EarlyFailure: }] }");

        var errors = world.TakeErrors(() => world.Step());

        // UpdateOrder(-1) puts Early ahead of Late although Late is declared first. The failure
        // therefore comes first, and the line from Late proves that the frame went on after it.
        Assert.Contains("Root/Early", Assert.Single(errors));
        Assert.Equal("Late updates", world.Console.Lines[^1]);
    }

    [Fact]
    public void A_routine_waits_in_the_time_it_asks_for_and_ends_with_its_object()
    {
        var owner = world.Spawn<Transform>();
        List<string> steps = [];
        IEnumerator<Wait> Inner()
        {
            yield return Wait.RealSeconds(1f);
            steps.Add("real");
        }

        IEnumerator<Wait> Outer()
        {
            steps.Add("first");
            yield return Wait.For(Inner());
            yield return Wait.Seconds(1f);
            owner.SceneObject.SetActive(false);
            steps.Add("scaled");
            yield return Wait.NextFrame;
            steps.Add("never");
        }

        // With game time stopped, Inner still passes its real second, but the scaled second after
        // it makes no progress during the 3 seconds run. At half speed that wait then takes 2
        // seconds. The routine switches its own object off before its last yield, which ends it,
        // so switching the object on again does not bring "never".
        Time.Scale = 0f;
        owner.StartRoutine(Outer());
        Assert.Equal(["first"], steps);
        Assert.Equal(1f, world.RunUntil(() => steps.Count == 2), 0.001f);
        world.Run(3f);
        Time.Scale = 0.5f;
        Assert.Equal(2f, world.RunUntil(() => steps.Count == 3), 0.001f);
        owner.SceneObject.SetActive(true);
        world.Step(2);

        Assert.Equal(["first", "real", "scaled"], steps);
        Assert.Equal(0, world.Runtime.Routines.Count);
    }

    [Fact]
    public void A_stall_is_no_leap()
    {
        world.Runtime.Frame(30f);

        Assert.Equal(0.1f, Time.Now);
    }

    [Fact]
    public void A_click_or_a_key_stroke_quicker_than_a_frame_is_still_seen()
    {
        world.Input.PressPointer();
        world.Input.ReleasePointer();
        world.Input.Press(Key.Space);
        world.Input.Release(Key.Space);

        // Press and release both come before the first frame. They are spread out so that neither
        // is lost: the pointer press shows in the first frame, its release in the second, and the
        // key press is still reported in the third.
        world.Step();
        Assert.True(world.Input.WasPointerPressed && world.Input.IsPointerHeld);
        world.Step();
        Assert.True(world.Input.WasPointerReleased);
        world.Step();
        Assert.True(Keyboard.WasPressed(Key.Space));
    }

    private List<string> TakeLines()
    {
        // The lines are copied before the console is cleared, so that the next call returns just
        // what was logged since this one.
        List<string> lines = [.. world.Console.Lines];
        world.Console.Lines.Clear();
        return lines;
    }

    private sealed class HookDiary : Component
    {
        protected override void Awake() => Note("wakes");

        protected override void OnEnable() => Note("on");

        protected override void Start() => Note("starts");

        protected override void Update() => Note("updates");

        protected override void OnDisable() => Note("off");

        protected override void OnDestroy() => Note("dies");

        private void Note(string what) => Log.Info($"{SceneObject.Name} {what}");
    }

    [UpdateOrder(-1)]
    private sealed class EarlyFailure : Component
    {
        protected override void Update() => throw new InvalidOperationException("broken");
    }
}
