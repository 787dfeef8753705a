using Spirehop.Engine.Graphics;
using Spirehop.Engine.Input;
using Spirehop.Playtest.Playing;

namespace Spirehop.Playtest.Piloting;

/// <summary>The autopilot's hands: one on WASD and Space, one on the mouse. They are all it acts through.</summary>
internal sealed class Hands(TestGame game)
{
    private const float LongestDrag = 260f;
    private const float DragSpeed = 700f;

    private Vector2 unspent;
    private Vector2? dragStart;

    private InputDevice Input => game.Input;

    private static float ViewYaw => Camera.Main!.Transform.EulerAngles.Y;

    /// <summary>
    /// Runs in a direction, at the share of full speed that is its length. Keys know only eight directions and one
    /// speed, so it taps between them and keeps count of what is still owed.
    /// </summary>
    public void Run(Vector3 direction)
    {
        var wanted = Rotations.Yaw(-ViewYaw).Rotate(direction.ClampLength(1f));
        unspent += new Vector2(wanted.X, wanted.Z);
        var axes = Vector2.Zero;
        if (unspent.Length() > 0.5f)
        {
            // Stretched so that each axis rounds up from about 22.5 degrees: the nearest of the eight directions.
            axes = Vector2.Round(unspent.Normalized() * 1.3f);
            unspent -= axes.Normalized();
        }

        unspent = direction == Vector3.Zero ? Vector2.Zero : Vector2.Clamp(unspent, -Vector2.One, Vector2.One);
        HoldAxes(axes);
    }

    public void HoldAxes(Vector2 axes)
    {
        Hold(Key.D, axes.X > 0f);
        Hold(Key.A, axes.X < 0f);
        Hold(Key.W, axes.Y > 0f);
        Hold(Key.S, axes.Y < 0f);
    }

    public void Jump()
    {
        Input.Press(Key.Space);
        Input.Release(Key.Space);
    }

    /// <summary>Drags the view a little further toward a direction. True when it looks that way.</summary>
    public bool Look(Vector3 direction)
    {
        var turn = Scalar.DeltaAngle(ViewYaw, Rotations.Look(direction.Flat()).ToEuler().Y);
        var isThere = MathF.Abs(turn) < (dragStart is null ? 12f : 4f) || direction.Flat().Length() < 1f;
        if (isThere || (dragStart is { } start && MathF.Abs(Input.PointerPosition.X - start.X) > LongestDrag))
        {
            EndDrag();
        }
        else if (dragStart is null)
        {
            dragStart = game.Host.DisplaySize * new Vector2(0.5f, 0.6f);
            Input.MovePointer(dragStart.Value);
            Input.PressPointer();
        }
        else
        {
            var speed = Math.Clamp(turn * 25f, -DragSpeed, DragSpeed);
            Input.MovePointer(Input.PointerPosition + Vector2.UnitX * (speed * game.Options.FrameTime));
        }

        return isThere;
    }

    public void LetGo()
    {
        unspent = Vector2.Zero;
        HoldAxes(Vector2.Zero);
        EndDrag();
    }

    private void EndDrag()
    {
        if (dragStart is not null)
        {
            dragStart = null;
            Input.ReleasePointer();
        }
    }

    private void Hold(Key key, bool isHeld)
    {
        if (isHeld && !Input.IsHeld(key))
        {
            Input.Press(key);
        }
        else if (!isHeld && Input.IsHeld(key))
        {
            Input.Release(key);
        }
    }
}
