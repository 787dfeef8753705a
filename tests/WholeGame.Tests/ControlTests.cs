/*
 * Checks that mouse, keys and on-screen buttons steer the runner, the view and the clock as they
 * should. Each test starts from PlayerSteps.Begin, with the popups closed, sends input through the
 * game's own mouse and keyboard, and lets frames pass before it reads the camera, the runner or
 * the screens. Chord serves the development keys, which work in pairs.
 */
using Spirehop.Engine.Graphics;
using Spirehop.Engine.Input;
using Spirehop.Game.Cameras;
using Spirehop.Game.Controls;
using Spirehop.Game.GUI.Screens;
using Spirehop.Game.Managers;
using Spirehop.Playtest.Playing;

namespace Spirehop.Tests.WholeGame;

public sealed class ControlTests : IDisposable
{
    private static readonly Vector2 FreeSpot = new(640, 400);

    private readonly TestGame game = PlayerSteps.Begin();

    private static Transform View => Camera.Main!.Transform;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0f, 0.07f)]
    [InlineData(1f, 0.43f)]
    public void Dragging_right_turns_the_view_right_by_the_sensitivity_and_it_stays_there(float setting, float perPixel)
    {
        DataManagerVask.Ins.SensitiveSeting = setting;

        // The first of the twelve movements is swallowed.
        game.Mouse.Drag(FreeSpot, new Vector2(120, 0));
        game.Run(5);

        // Twelve movements of 10 pixels less the swallowed one leave 110: 110 times 0.07 is 7.7
        // degrees, and 110 times 0.43 is 47.3.
        Assert.Equal(110 * perPixel, View.EulerAngles.Y, 0.2f);
    }

    [Fact]
    public void The_keys_run_by_the_view_and_a_checkpoint_puts_the_view_behind_the_runner_again()
    {
        game.Mouse.Drag(FreeSpot, new Vector2(400, 0));
        game.Run(1);
        var (start, right) = (game.Feet(), View.Right);

        game.Hold(Key.D, until: () => Vector3.Distance(start, game.Feet()) > 1);
        Assert.Equal(0, Vectors.Angle(right, game.Feet() - start), 2f);

        game.Course.Go("meadow_02");
        game.Run(1);
        Assert.Equal(18, View.EulerAngles.X, 0.5f);
        Assert.Equal(game.Course.Stages[1].CheckPoint.Transform.EulerAngles.Y, View.EulerAngles.Y, 0.5f);
    }

    [Fact]
    public void The_view_never_tips_over_and_its_width_follows_the_setting()
    {
        game.Mouse.Drag(FreeSpot, new Vector2(0, -380));
        // One drag of 380 from y 400 ends at 20, so a second one is needed to push on against the
        // limit of 88 degrees.
        game.Mouse.Drag(FreeSpot, new Vector2(0, -380));
        DataManagerVask.Ins.FOVSeting = 1;
        game.Run(1);

        Assert.Equal(88, View.EulerAngles.X, 0.5f);
        Assert.Equal(80, Camera.Main!.FieldOfView, 0.01f);
    }

    [Fact]
    public void A_view_swung_back_from_looking_up_turns_on_from_there_at_the_next_drag()
    {
        var pivot = game.Spawn("""
            CameraRotatorVask:
              { baseRotateStrength: 0.25, rotateSpeed: 30, refocus: true, timeToRefocus: 0.2, refocusSpeed: 2, followPoint: Eye }
            children: [{ name: Eye }]
            """).Require<CameraRotatorVask>();
        pivot.SetFollowPoint(game.Runner.cameraFollowPoint);
        game.Mouse.Drag(FreeSpot, new Vector2(0, 200));
        game.Run(1);
        // EulerAngles may give 330 for a look 30 degrees up; DeltaAngle brings that to -30, so the
        // range can be tested.
        Assert.InRange(Scalar.DeltaAngle(0, pivot.Transform.EulerAngles.X), -40, -20);

        pivot.NeedRefocus = true;
        game.RunUntil(() => Scalar.DeltaAngle(0, pivot.Transform.EulerAngles.X) > -10);
        pivot.NeedRefocus = false;
        game.Mouse.Drag(FreeSpot, new Vector2(0, 20));
        game.Run(1);

        // A turn that resumed from the angle before the swing would land beyond -20; one from
        // where the swing stopped stays near -10.
        Assert.InRange(Scalar.DeltaAngle(0, pivot.Transform.EulerAngles.X), -20, -5);
    }

    [Fact]
    public void In_flight_the_jump_button_gives_way_to_up_and_down_and_up_wins()
    {
        game.Click<PlayGUIVask>("Boosters/Fly");
        Assert.Throws<InvalidOperationException>(() => game.Mouse.Find("Jump"));

        game.Mouse.Press(game.Mouse.Find("Up"));
        game.Run(2);
        game.Mouse.Release();
        Assert.Equal(7, game.Runner.GetFallVelocity(), 0.1f);

        game.Mouse.Press(game.Mouse.Find("Down"));
        game.Run(1);
        Assert.Equal(-7, game.Runner.GetFallVelocity(), 0.1f);
        // Down is still pressed here, so the speed turning from -7 to above 6 shows that up wins.
        game.Hold(Key.Space, until: () => game.Runner.GetFallVelocity() > 6);

        // The button is hidden while it is held.
        game.RunUntil(() => !game.Runner.IsFlying);
        game.Step(2);
        // Flight ends with the pointer still held on Down; the press must be dropped with the
        // button, and Jump must be reachable again.
        Assert.False(InputManagerVask.Ins.IsPressingDown);
        Assert.True(game.Mouse.CanReach(game.Mouse.Find("Jump")));
    }

    [Fact]
    public void Space_pressed_in_a_pause_is_a_jump_when_time_runs_again()
    {
        game.Click<PlayGUIVask>("Settings");
        var ground = game.Feet().Y;
        game.Tap(Key.Space);
        // Frames pass while the pause holds time still, so the feet must not move at all; the tap
        // has to be remembered until Close.
        game.Step(5);
        Assert.Equal(ground, game.Feet().Y);

        game.Mouse.Click("Close");
        game.Run(0.3f);

        Assert.Equal(1, Time.Scale);
        Assert.True(game.Feet().Y > ground + 1f);
    }

    [Fact]
    public void The_development_keys_set_time_flight_speed_and_boosters_and_hide_the_screen()
    {
        Chord(Key.T, Key.Digit3);
        var before = GameplayManagerVask.Ins.PlayTime;
        game.Run(1);
        // Run does not count in scaled time, so one second of it at five times the speed adds 5 to
        // PlayTime.
        Assert.Equal(5, GameplayManagerVask.Ins.PlayTime - before, 0.01f);
        Chord(Key.T, Key.Digit2);
        Assert.Equal(0.1f, Time.Scale);
        Chord(Key.T, Key.Digit1);

        Chord(Key.V, Key.Digit1);
        Assert.True(game.Runner.IsFlying);
        Chord(Key.V, Key.Digit2);
        Assert.False(game.Runner.IsFlying);

        game.Tap(Key.F);
        Assert.Equal(14, game.Runner.targetMoveSpeed);

        game.Click<PlayGUIVask>("Boosters/Shield");
        Chord(Key.B, Key.R);
        Assert.True(!game.Runner.IsInvincible && game.Mouse.Find("Boosters/Shield").IsInteractable);

        var screen = game.Screen<PlayGUIVask>().anim.group;
        Chord(Key.U, Key.Digit1);
        Assert.Equal(0, screen.Alpha);
        Chord(Key.U, Key.Digit2);
        Assert.Equal(1, screen.Alpha);
    }

    /// <summary>
    /// Taps one key while another is held; the held key goes down first and comes up last, so the
    /// game sees the pair together.
    /// </summary>
    private void Chord(Key held, Key pressed)
    {
        game.Input.Press(held);
        game.Tap(pressed);
        game.Input.Release(held);
    }
}
