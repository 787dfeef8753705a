/*
 * Plays tweens frame by frame in a TestWorld and compares exact positions. Many tests slide one
 * Mover along X with MoveTo, whose linear ease makes X a direct reading of the progress, while the
 * heard list records callbacks in the order they ran. Tweens advance when the world runs, so the
 * position is read after Run or Step.
 */
using Spirehop.Engine.Tweening;

namespace Spirehop.Engine.Tests.Tweening;

public sealed class TweenTests : IDisposable
{
    // Sixteenths of a second add up exactly.
    private readonly TestWorld world = new(new WorldOptions { FramesPerSecond = 16 });
    /// <summary>
    /// Field initialisers run from top to bottom, so the world already exists when the Mover is
    /// created.
    /// </summary>
    private readonly Transform mover = new SceneObject("Mover").Transform;
    private readonly List<string> heard = [];

    private float X => mover.Position.X;

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_tween_starts_from_where_its_target_is_by_then_and_completes_once_on_its_goal()
    {
        var tween = MoveTo(10, 1).OnComplete(() => heard.Add($"at {X}"));
        mover.Position = new Vector3(2, 0, 0);

        // The start is taken when the tween first runs, not when it is made: from 2 to 10, half
        // way is 6. A start of 0 would give 5.
        world.Run(0.5f);
        Assert.Equal(6, X);
        world.Run(2);
        // Completing a finished tween must not call OnComplete again.
        tween.Complete();

        Assert.Equal(["at 10"], heard);
    }

    [Fact]
    public void Only_unscaled_tweens_and_delays_run_while_paused()
    {
        Time.Scale = 0;
        MoveTo(1, 0.5f);
        Tweens.After(0.5f, () => heard.Add("game"));
        Tweens.After(0.5f, () => heard.Add("real")).Unscaled();

        world.Run(1);

        Assert.Equal(0, X);
        Assert.Equal(["real"], heard);
    }

    [Fact]
    public void Killing_stops_in_place_and_completing_jumps_to_the_end()
    {
        // The id is put together at run time and so is another string object than the literal
        // killed below; ids have to match by value.
        MoveTo(8, 1).WithId("toggle_" + 1).OnComplete(() => heard.Add("killed"));
        var other = mover.TweenScale(3, 9).WithId("other").OnComplete(() => heard.Add("completed"));
        world.Run(0.25f);

        Tweens.Kill("toggle_1");
        other.Complete();
        world.Run(1);

        // The killed move rests at a quarter of 8, while the completed scale jumps to 3 long
        // before its 9 seconds are over.
        Assert.Equal((2, 3), (X, mover.LocalScale.Y));
        Assert.Equal(["completed"], heard);
    }

    [Fact]
    public void A_tween_outlives_deactivation_but_dies_with_its_target()
    {
        MoveTo(4, 1).OnComplete(() => heard.Add("moved"));
        // A delay has no target of its own, so DiesWith ties it to the mover; without that it
        // would still be called after the destruction.
        Tweens.After(1, () => heard.Add("called")).DiesWith(mover);
        mover.SceneObject.SetActive(false);
        world.Run(0.5f);
        Assert.Equal(2, X);

        mover.SceneObject.Destroy();
        world.Run(1);

        Assert.Empty(heard);
    }

    [Fact]
    public void A_failing_tween_is_reported_once_and_the_others_go_on()
    {
        Tweens.Value(mover, 0, 1, 1, _ => throw new InvalidOperationException("broken"));
        MoveTo(1, 1);

        var errors = world.TakeErrors(() => world.Run(1));

        Assert.Contains("Mover", Assert.Single(errors));
        Assert.Equal(1, X);
    }

    /// <summary>
    /// At 1.25 seconds a restarting move is a quarter into its second pass, at 1, and a yoyo is a
    /// quarter into its way back, at 3. Two yoyo passes end at the start and three at the goal. A
    /// count of 0 still comes to rest on the goal.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, Tween.Forever, 1.25f, 1)]
    [InlineData(LoopType.Yoyo, Tween.Forever, 1.25f, 3)]
    [InlineData(LoopType.Yoyo, 2, 5, 0)]
    [InlineData(LoopType.Yoyo, 3, 5, 4)]
    [InlineData(LoopType.Restart, 0, 1.25f, 4)]
    public void Loops_restart_or_turn_back(LoopType type, int count, float seconds, float expected)
    {
        MoveTo(4, 1).Loop(count, type);

        world.Run(seconds);

        Assert.Equal(expected, X);
    }

    [Fact]
    public void A_loop_without_duration_does_not_hang_the_frame()
    {
        // Endless passes of no length would all fit into one frame, so the loop must not try to
        // play them out.
        MoveTo(4, 0).Loop();

        world.Step(2);

        Assert.Equal(4, X);
    }

    [Fact]
    public void A_speed_based_jump_peaks_half_way_above_the_line()
    {
        // The way from the origin to (8, 6) is 10 long, and SpeedBased reads the 5 as units per
        // second, which makes 2 seconds. After one of them the line is at (4, 3), and the jump
        // height of 2 lifts that to (4, 5).
        var jump = mover.TweenJump(new Vector3(8, 6, 0), 2, 5).WithEase(Ease.Linear).SpeedBased();

        world.Run(1);

        Assert.Equal(new Vector3(4, 5, 0), mover.Position);
        Assert.Equal(1, world.RunUntil(() => !jump.IsActive));
    }

    [Theory]
    [InlineData(LoopType.Yoyo, 1f, "0 1 2 3 2 1 0")]
    [InlineData(LoopType.Restart, 1f, "0 1 2 3 0 1 2 3")]
    [InlineData(LoopType.Yoyo, 0.01f, "0 1 2 3 2 1 0")]
    public void A_path_reports_every_waypoint_in_order(LoopType type, float seconds, string expected)
    {
        // Two waypoints share one place, and the stretch of no length between them must still
        // report both. At 0.01 seconds a pass, both passes fit into a single frame of a sixteenth,
        // and no index may be skipped. A yoyo reports its turning point once.
        Vector3[] points = [new(0, 0, 0), new(1, 0, 0), new(1, 0, 0), new(1, 0, 3)];
        mover.TweenPath(points, seconds).OnWaypoint(index => heard.Add($"{index}")).Loop(2, type);

        world.Run(3);

        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void A_path_is_travelled_at_an_even_pace()
    {
        mover.TweenPath([new(0, 0, 0), new(1, 0, 0), new(1, 0, 3)], 2).WithEase(Ease.Linear).SpeedBased();

        world.Run(1);

        // The path is 4 long and one second at speed 2 covers 2: one to the corner and one beyond
        // it.
        Assert.Equal(new Vector3(1, 0, 1), mover.Position);
    }

    [Theory]
    [InlineData(LoopType.Restart, new float[] { 2, 4, 7, 0, 2, 4 })]
    [InlineData(LoopType.Yoyo, new float[] { 2, 4, 7, 10, 7, 4, 2, 0 })]
    public void A_sequence_plays_its_members_in_turn_in_every_pass(LoopType type, float[] everyHalfSecond)
    {
        // The later member is added first to show that the given times decide, not the order of
        // adding. It starts from 4, where the other one ends, so X is 7 at 1.5 seconds. At 2
        // seconds a restart already stands at 0, while a yoyo turns at 10.
        Tweens.Sequence().At(1, MoveTo(10, 1)).At(0, MoveTo(4, 1)).Loop(Tween.Forever, type);

        foreach (var expected in everyHalfSecond)
        {
            world.Run(0.5f);
            Assert.Equal(expected, X);
        }
    }

    [Fact]
    public void A_spin_makes_whole_turns_about_its_own_axis()
    {
        // Pitched by 90 degrees, the mover's own up axis points along world Z. One and a quarter
        // turns about it bring forward to world X and leave up as it was; a spin about the world's
        // Y would move it.
        mover.LocalEulerAngles = new Vector3(90, 0, 0);
        mover.TweenSpin(new Vector3(0, 360, 0), 1).WithEase(Ease.Linear).Loop();

        world.Run(1.25f);

        Assert.True(Vector3.Distance(Vector3.UnitX, mover.Forward) < 1e-4f);
        Assert.True(Vector3.Distance(Vector3.UnitZ, mover.Up) < 1e-4f);
    }

    [Fact]
    public void A_shake_stays_within_its_strength_and_ends_at_rest()
    {
        var rest = mover.Position = new Vector3(5, 0, 0);
        var shake = mover.TweenShake(0.5f, 1);
        var furthest = 0f;

        while (shake.IsActive)
        {
            world.Step();
            furthest = MathF.Max(furthest, Vector3.Distance(rest, mover.Position));
        }

        // The lower bound proves that the mover did shake, which the upper bound alone would not.
        Assert.InRange(furthest, 0.2f, 0.5f);
        Assert.Equal(rest, mover.Position);
    }

    [Fact]
    public void Typing_never_shows_half_a_tag()
    {
        Tweens.Typing(null, "a<b>c</b>\n<3<i></i>", 1, heard.Add);

        world.Run(1);

        // Five characters are typed: a, c, the line break, < and 3. A tag appears together with a
        // character beside it and costs no time, and "<3" is no tag, so its < is typed alone. The
        // callback hears changes of the text, not each of the 16 frames.
        Assert.Equal(["", "a", "a<b>c", "a<b>c</b>\n", "a<b>c</b>\n<", "a<b>c</b>\n<3<i></i>"], heard);
    }

    private Tween MoveTo(float x, float seconds) =>
        mover.TweenPosition(new Vector3(x, 0, 0), seconds).WithEase(Ease.Linear);
}
