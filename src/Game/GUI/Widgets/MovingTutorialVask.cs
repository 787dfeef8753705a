/*
 * Loops a hand along a path of points until the joystick reports a real movement, which hides the
 * whole object.
 */
using HoxExtension.Sticks;
using Spirehop.Engine.Tweening;

namespace Spirehop.Game.GUI.Widgets;

/// <summary>A hand that shows how to move, until the player does.</summary>
public sealed class MovingTutorialVask : Component
{
    private const float LeastInput = 0.01f;

    [Authored] private float time;
    [Authored] private Transform hand;
    [Authored] private List<Transform> paths;

    public void OnChangeMovementInput(Vector2 input)
    {
        // Either axis is enough; an input of 0.01 or less on both is taken as rest.
        if (MathF.Abs(input.X) > LeastInput || MathF.Abs(input.Y) > LeastInput)
        {
            SceneObject.SetActive(false);
        }
    }

    protected override void Start()
    {
        hand.LocalPosition = paths[0].LocalPosition;
        hand.TweenLocalPath([.. paths.Select(point => point.LocalPosition)], time).WithEase(Ease.Linear).Loop();
        ControlPositionJoyStick.OnChangeMoveInput += OnChangeMovementInput;
    }

    /// <summary>
    /// The event is static and would otherwise go on calling a destroyed component.
    /// </summary>
    protected override void OnDestroy() => ControlPositionJoyStick.OnChangeMoveInput -= OnChangeMovementInput;
}
