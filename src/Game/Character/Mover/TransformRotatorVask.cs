/*
 * Turns a transform toward a target in either of two ways: UpdateRotation eases it a step on each
 * call, and RotateTo hands the turn to a half-second tween.
 */
using Spirehop.Engine.Tweening;

namespace SCharacter;

/// <summary>Turns the runner's model toward where it is heading.</summary>
public sealed class TransformRotatorVask : Component
{
    private const float RotateTime = 0.5f;

    [Authored] private float rotationSpeed;

    private Quaternion targetRotation = Quaternion.Identity;
    private Tween? rotateTween;

    public void UpdateRotation() =>
        Transform.Rotation = Rotations.Lerp(Transform.Rotation, targetRotation, rotationSpeed * Time.Delta);

    public void SetRotation(Quaternion rotation) => Transform.Rotation = targetRotation = rotation;

    public void SetTargetRotation(Quaternion rotation) => targetRotation = rotation;

    public void RotateTo(Quaternion rotation)
    {
        targetRotation = rotation;
        // The earlier tween goes first, or two would write the rotation at once.
        rotateTween?.Kill();
        rotateTween = Transform.TweenRotation(rotation, RotateTime);
    }
}
