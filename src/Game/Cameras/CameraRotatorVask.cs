/*
 * Turns drags into a smoothly followed rotation. Turn, called by the touch panel's event, only
 * changes targetAngle; Update eases the real rotation toward it, or toward the view behind the
 * player while refocusing. LateUpdate copies the follow point's position without easing.
 * followPoint has to be set before Start, since Refocus reads its heading.
 */
using HoxExtension;
using Spirehop.Game.Controls;
using Spirehop.Game.Managers;

namespace Spirehop.Game.Cameras;

/// <summary>The pivot that the cameras look at. It follows the player and turns with drags.</summary>
public sealed class CameraRotatorVask : Component
{
    private const float minXAngle = -88f;
    private const float maxXAngle = 88f;
    private const float FocusPitch = 18f;
    private const float LeastDragSquared = 0.1f;

    [Authored] private float baseRotateStrength;
    [Authored] private float rotateStrengthRange;
    [Authored] private float rotateSpeed;
    [Authored] private bool refocus;
    [Authored] private float timeToRefocus;
    [Authored] private float refocusSpeed;
    [Authored] private Transform followPoint;

    private Vector3 targetAngle;
    private float rotateStrength;
    private float lastTimeUpdateRotation;

    /// <summary>Asks the pivot to swing back behind the player once the dragging has paused.</summary>
    public bool NeedRefocus { get; set; }

    public Quaternion targetRotation => Rotations.Euler(targetAngle);

    public void SetFollowPoint(Transform target) => followPoint = target;

    public Vector3 GetFocusAngle() => new(FocusPitch, followPoint.EulerAngles.Y, 0f);

    public void ToggleView(bool isThirdPerson) => Transform.SetLocalPositionY(isThirdPerson ? 1.5f : 3f);

    /// <summary>Puts the view behind the player at once.</summary>
    public void Refocus()
    {
        // Also makes the controller blend to its next camera, which then follows this pivot.
        VirtualCameraControllerVask.Ins.SetCameraFollow(Transform, switchCam: true);
        targetAngle = GetFocusAngle();
        Transform.Rotation = targetRotation;
    }

    protected override void Start()
    {
        UITouchPanelVask.OnChangeInput += Turn;
        Refocus();
        // Applies the stored setting by hand, as the event is only subscribed to afterwards.
        UpdateStrength(DataManagerVask.Ins.SensitiveSeting);
        DataManagerVask.OnChangeSensitive += UpdateStrength;
    }

    protected override void Update()
    {
        // Refocusing needs the authored switch, a request through NeedRefocus, and timeToRefocus
        // seconds without a real drag.
        if (refocus && NeedRefocus && Time.Now > lastTimeUpdateRotation + timeToRefocus)
        {
            TurnToward(Rotations.Euler(GetFocusAngle()), refocusSpeed);

            // The pitch limits are about 0, so a pitch of 350 has to be read as -10.
            var angles = Transform.EulerAngles;
            // The target trails the actual view during a refocus, so a new drag carries on from
            // what is seen instead of swinging back to the old angle.
            targetAngle = angles with { X = Scalar.DeltaAngle(0f, angles.X) };
        }
        else
        {
            TurnToward(targetRotation, rotateSpeed);
        }
    }

    protected override void LateUpdate()
    {
        if (followPoint.Exists())
        {
            Transform.Position = followPoint.Position;
        }
    }

    private void TurnToward(Quaternion rotation, float speed) =>
        Transform.Rotation = Rotations.Lerp(Transform.Rotation, rotation, Time.Delta * speed);

    /// <summary>
    /// A percent of 0.5 gives the base strength; 0 and 1 give the base less and plus the range.
    /// </summary>
    private void UpdateStrength(float percent) => rotateStrength =
        Scalar.Lerp(baseRotateStrength - rotateStrengthRange, baseRotateStrength + rotateStrengthRange, percent);

    private void Turn(Vector2 delta)
    {
        // Drags of about 0.32 or shorter still turn the view below, but do not restart the wait
        // for a refocus.
        if (delta.LengthSquared() > LeastDragSquared)
        {
            lastTimeUpdateRotation = Time.Now;
        }

        // Stopping short of 90 degrees keeps the view from tipping over the pole. A drag with
        // positive Y lowers the pitch.
        var pitch = Math.Clamp(targetAngle.X - delta.Y * rotateStrength, minXAngle, maxXAngle);
        targetAngle = new Vector3(pitch, targetAngle.Y + delta.X * rotateStrength, 0f);
    }
}
