/*
 * Runs the looping animations, each on an object spawned from YAML, and compares position, colour,
 * text or offset with what the timetable gives at a chosen second. Most animations start by
 * themselves; Play starts one that waits or is already running, and Stop has to leave the object
 * in a defined state. Times are picked within a leg or a pause of the loop, with tolerances where
 * a frame more or less would matter.
 */
using HoxExtension.Animation;
using Spirehop.Engine.Graphics;
using Spirehop.Engine.UI;

namespace HoxExtension.Tests.Animation;

public sealed class LoopingAnimTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The object runs out from 10 to 14 in 1 second and back in 2. At 1.25 seconds a restarting
    /// yoyo has jumped to 10 and gone on to 11, while one that turns back is at 14 - 0.5 = 13.5.
    /// The reversed complex one goes from 14 to 10 in 2 seconds, stays for 2, returns in 1 and
    /// stays for 1: 12 at 1 second, 10 at 3.9 and 14 at 5.9.
    /// </summary>
    [Theory]
    [InlineData("YoYoAnimation", "pivot: Positive", 0.5f, 12)]
    [InlineData("YoYoAnimation", "pivot: Negative", 0.5f, 8)]
    [InlineData("YoYoAnimation", "pivot: Center, reverse: true", 0.25f, 11)]
    [InlineData("YoYoAnimation", "timeDelay: 1", 1.25f, 11)]
    [InlineData("YoYoAnimation", "restart: true", 1.25f, 11)]
    [InlineData("YoYoAnimation", "restart: false", 1.25f, 13.5f)]
    [InlineData("ComplexYoyoAnimation", "reverse: true, useStay: true, timeStay1: 1, timeStay2: 2", 1, 12)]
    [InlineData("ComplexYoyoAnimation", "reverse: true, useStay: true, timeStay1: 1, timeStay2: 2", 3.9f, 10)]
    [InlineData("ComplexYoyoAnimation", "reverse: true, useStay: true, timeStay1: 1, timeStay2: 2", 5.9f, 14)]
    public void A_shuttle_keeps_its_timetable(string kind, string options, float seconds, float x)
    {
        var shuttle = world.Spawn(
            $"{{ at: [10, 0, 0], {kind}: {{ axis: X, distance: 4, timeDo2: 2, ease: Linear, {options} }} }}");

        world.Run(seconds);

        Assert.Equal(x, shuttle.Transform.Position.X, 0.15f);
    }

    [Fact]
    public void A_yoyo_starts_afresh_from_its_root_each_time_it_is_enabled()
    {
        var yoyo = world.Spawn("YoYoAnimation: { distance: 4, ease: Linear, timeDelay: 0.25 }");
        world.Run(0.75f);

        yoyo.SetActive(false);
        yoyo.SetActive(true);
        world.Run(0.2f);
        // The delay of 0.25 runs again after enabling, so at 0.2 seconds the object stands exactly
        // at its root and not where it was switched off.
        Assert.Equal(0, yoyo.Transform.Position.Y);

        world.Run(0.55f);
        // 0.75 seconds after enabling, less the delay, leave 0.5 of movement: half of the distance
        // of 4.
        Assert.Equal(2, yoyo.Transform.Position.Y, 0.15f);
    }

    [Theory]
    [InlineData("ShakingAnim: { timeDo: 1, strength: 1 }", false)]
    [InlineData("ClockWiseAnimation:", true)]
    [InlineData("ScaleAnim:", true)]
    [InlineData("SpinningAnim: { spinY: true }", true)]
    [InlineData("SpinningAnim: { spinY: true, alwayUpdate: false }", false)]
    public void A_loop_runs_on_its_own_clock_and_stopping_puts_the_object_back(string anim, bool runsWhilePaused)
    {
        var subject = world.Spawn($"at: [1, 2, 3]\n{anim}");
        // The matrix holds position, rotation and scale together, so one comparison serves every
        // kind of animation.
        var rest = subject.Transform.LocalToWorld;
        Time.Scale = 0;
        world.Run(0.3f);
        Assert.Equal(runsWhilePaused, subject.Transform.LocalToWorld != rest);

        Time.Scale = 1;
        // Plays again while the loop may be away from rest; the pose of that moment must not
        // become the one that Stop returns to.
        subject.Require<LoopingAnim>().Play();
        world.Run(6.3f);
        Assert.NotEqual(rest, subject.Transform.LocalToWorld);

        subject.Require<LoopingAnim>().Stop();
        // Goes on for a while after Stop, so that a loop still running would move the object off
        // its rest.
        world.Run(0.3f);
        Assert.Equal(rest, subject.Transform.LocalToWorld);
    }

    [Theory]
    [InlineData(2, "Loading|Loading.|Loading..|Loading")]
    [InlineData(0, "Loading|Loading|Loading|Loading")]
    public void Loading_dots_grow_and_begin_again(int loop, string expected)
    {
        var text = world.Spawn($"{{ RectTransform: , Text: , LoadingTextAnim: {{ loop: {loop} }} }}").Require<Text>();
        // Shifts the readings to the middle of each half-second step, at 0.25, 0.75 and so on,
        // away from the moments when the text changes.
        world.Run(0.25f);

        foreach (var line in expected.Split('|'))
        {
            Assert.Equal(line, text.Value);
            world.Run(0.5f);
        }
    }

    [Fact]
    public void Colours_come_round_until_stopped()
    {
        var subject = world.Spawn("""{ SpriteRenderer: , ColoringAnim: { timeDo: 1, colors: ["#F00", "#00F"] } }""");
        var sprite = subject.Require<SpriteRenderer>();
        foreach (var color in new[] { Color.Red, Color.Blue, Color.Red })
        {
            // RunUntil gives the time since the last colour, so each change must take 1 second;
            // red after blue closes the round.
            Assert.Equal(1, world.RunUntil(() => sprite.Color == color), 0.1f);
        }

        // Stops halfway between two colours, where the blend has to stay as it is.
        world.Run(0.5f);
        subject.Require<ColoringAnim>().Stop();
        var stoppedAt = sprite.Color;
        world.Run(2);

        Assert.Equal(stoppedAt, sprite.Color);
    }

    [Fact]
    public void A_sprite_pulses_as_often_as_asked_and_is_full_when_stopped()
    {
        var subject = world.Spawn("{ SpriteRenderer: , FadingSpriteRenderer: { mainSR: ., loop: 2 } }");
        var sprite = subject.Require<SpriteRenderer>();

        world.Run(3);
        Assert.Equal(1, sprite.Color.A, 0.01f);
        world.Run(2);
        // Compared without a tolerance: the two pulses are over and the sprite rests at half. Stop
        // must then make it full at once, with no step between.
        Assert.Equal(0.5f, sprite.Color.A);
        subject.Require<LoopingAnim>().Stop();
        Assert.Equal(1, sprite.Color.A);
    }

    [Fact]
    public void Scrolling_waits_to_be_played_and_moves_only_its_own_material()
    {
        var subject = world.Spawn("""
            MeshRenderer: { mesh: { box: 1 }, material: { pattern: Waves } }
            MaterialOffsetAnim: { autoPlay: false, deltaSpeed: [2, 0] }
            """);
        var renderer = subject.Require<MeshRenderer>();
        var shared = renderer.SharedMaterial!;
        world.Run(1);

        subject.Require<LoopingAnim>().Play();
        world.Run(1);

        // One second at speed 2 gives 2; had the second before Play counted, it would be 4. The
        // shared material must keep its zero offset, as other renderers may use it.
        Assert.Equal(2, renderer.Material.Offset.X, 0.01f);
        Assert.Equal(Vector2.Zero, shared.Offset);
    }

    [Fact]
    public void A_background_scrolls_by_its_height_and_restarts()
    {
        var background = world.Spawn("{ RectTransform: { size: [10, 200] }, BGLoop: { timeMove: 2 } }");

        world.Run(2.5f);

        // A height of 200 in 2 seconds is 100 a second. After 2.5 seconds that makes 250, and the
        // restart at 200 leaves 50 downwards.
        Assert.Equal(-50, background.Require<RectTransform>().AnchoredPosition.Y, 2f);
    }
}
