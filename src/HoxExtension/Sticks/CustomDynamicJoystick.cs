using Spirehop.Engine.Graphics;
using Spirehop.Engine.UI;

namespace HoxExtension.Sticks;

/// <summary>A stick whose ring appears under the finger, and is pulled along when the finger strays.</summary>
public class CustomDynamicJoystick : Joystick
{
    [Authored] private float moveThreshold = 1f;

    /// <summary>How far the finger can be from the ring's middle before the ring follows, in radii.</summary>
    public float MoveThreshold { get => moveThreshold; set => moveThreshold = MathF.Abs(value); }

    public override void SetUp()
    {
        MoveThreshold = moveThreshold;
        base.SetUp();
        background.SceneObject.SetActive(false);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        background.AnchoredPosition = ScreenPointToAnchoredPosition(pointer.Position);
        background.SceneObject.SetActive(true);
        base.OnPointerDown(pointer);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        background.SceneObject.SetActive(false);
        base.OnPointerUp(pointer);
    }

    protected override void HandleInput(float magnitude, Vector2 normalised, Vector2 radius, Camera? cam)
    {
        if (magnitude > moveThreshold)
        {
            background.AnchoredPosition += normalised * (magnitude - moveThreshold) * radius;
        }

        base.HandleInput(magnitude, normalised, radius, cam);
    }
}
