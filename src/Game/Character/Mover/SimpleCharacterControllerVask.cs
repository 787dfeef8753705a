/*
 * Keeps the velocity in three parts: charVelocity from input, jumps and gravity, envForce, which
 * fades, and the push of the ground underfoot. UpdateMoveVelocity and the setters only change
 * these. Check turns the model and then looks for ladder, ground and ledge, and UpdateMovement
 * fades envForce and moves the capsule by the sum. While climb is set, a tween moves the transform
 * instead and the capsule is not moved, until EndClimb clears it.
 */
using HoxExtension.Casting;
using Spirehop.Engine.Graphics;
using Spirehop.Engine.Physics;

namespace SCharacter;

/// <summary>
/// The runner's mover. It owns the velocity and all that acts on it: gravity, ground, ladders, ledges and outside
/// forces. Its owner calls <see cref="Check"/> and then <see cref="UpdateMovement"/> every frame.
/// </summary>
public sealed class SimpleCharacterControllerVask : Component
{
    /// <summary>Casts are this much slimmer than the capsule, so that a wall is not taken for ground.</summary>
    internal const float CastInset = 0.01f;

    // Near the ground the fall settles toward a slow one, which keeps the runner pressed to slopes and steps.
    private const float PressHeight = 0.3f;
    private const float PressVelocity = -1f;
    private const float PressRate = 10f;

    private const float LeastInput = 0.01f;

    [Authored] public bool CanClimb;
    [Authored] private bool drawGizmos;
    [Authored] private SCharacterControllerConfigVask configs;
    [Authored] private TransformRotatorVask graphicRotator;
    [Authored] private Transform graphic;
    [Authored] private Transform root;
    [Authored] private Camera _mcamera;
    [Authored] private float normalHeight;
    [Authored] private float crouchHeight;

    /// <summary>
    /// The lowest vertical velocity since the ground was left. On contact it is replaced by the
    /// current one, which the landing then reports.
    /// </summary>
    private float minFallVelocity;
    private Vector3 envForce;
    private Vector3 charVelocity;
    private Vector3 ladderNormal;
    /// <summary>
    /// Looked up afresh by each ground check, so the push ends with the check that no longer finds
    /// the ground.
    /// </summary>
    private EnvForceGroundVask? standingForceGround;
    private LedgeClimb? climb;

    /// <summary>A landing: the ground, and the vertical velocity at contact.</summary>
    public event Action<CastHit, float>? OnEnterGround;

    public event Action? OnStartClimb;
    public event Action? OnFinishClimb;

    /// <summary>The mover was teleported or switched off.</summary>
    public event Action? OnExitPosition;

    public CapsuleController Controller { get; private set; }
    public SCharacterControllerConfigVask Configs => configs;

    public bool IsClimbing => climb is not null;
    public bool isMoving { get; private set; }
    public float moveMagnitude { get; private set; }
    public bool isGrounded { get; private set; }
    public bool IsClimbingLadder { get; private set; }

    /// <summary>A jump has begun and no ground has been met since.</summary>
    public bool IsJumping { get; private set; }

    public Collider? StandingGroundCollider { get; private set; }

    public float moveSpeed { get; set; }
    public float GravityScale { get; set; } = 1f;
    public bool IsFlying { get; set; }

    /// <summary>No ladders or ledges are looked for.</summary>
    public bool DisableSpecialAction { get; set; }

    public Vector3 EnvForce => envForce;
    public Vector3 envVelocity => standingForceGround?.Force ?? Vector3.Zero;
    /// <summary>
    /// Outside forces count in the vertical part too, so a strong upward one keeps the runner from
    /// being grounded.
    /// </summary>
    public Vector3 Velocity => charVelocity + envForce + envVelocity;
    /// <summary>
    /// With a radius of 0.3 the ground cast starts 0.31 up with a sphere of 0.29, whose lowest
    /// point is thus 0.02 above the feet, clear of the floor.
    /// </summary>
    public Vector3 GroundCastOffset => Vectors.Up * (Controller.Radius + CastInset);
    public float GroundCastRadius => Controller.Radius - CastInset;
    public float GroundCastDistance => configs.GroundCast.Distance;

    private LedgeFinder Ledges => new(configs.ClimbConfig, Controller, graphic);

    public void Check()
    {
        if (Controller.Enabled)
        {
            // The ladder ray and the ledge hands go by the model's facing, so it turns first. The
            // ledge check comes last because it needs this frame's isGrounded.
            graphicRotator.UpdateRotation();
            CheckLadder();
            CheckGround();
            CheckLedge();
        }
    }

    public void UpdateMovement()
    {
        UpdateEnvForce();
        UpdateCharacterMovement();
    }

    public void UpdateMoveVelocity(Vector2 input)
    {
        moveMagnitude = input.Length();
        isMoving = moveMagnitude > LeastInput;
        if (IsClimbingLadder)
        {
            // With the feet still on the ground the code goes on to the normal run below, which
            // keeps this vertical part, so the runner can either climb up or walk away.
            charVelocity.Y = input.Y * configs.ClimbLadderSpeed;
        }

        if (IsClimbingLadder && !isGrounded)
        {
            // The steady push forward keeps the runner on the ladder.
            var side = Vector3.Cross(Vectors.Up, graphic.Forward).Normalized();
            charVelocity = (side * input.X + Vectors.Up * input.Y) * configs.ClimbLadderSpeed + graphic.Forward;
            graphicRotator.SetTargetRotation(Rotations.Look(-ladderNormal, graphic.Up));
            return;
        }

        // Only the camera's yaw is used, so looking down does not slow the run. The input's length
        // does count: half a stick at speed 5 gives 2.5.
        var direction = Rotations.Yaw(_mcamera.Transform.EulerAngles.Y).Rotate(new Vector3(input.X, 0f, input.Y));
        charVelocity = (direction * moveSpeed) with { Y = charVelocity.Y };
        // Without input there is no direction to face, and the model keeps its last one.
        if (isMoving)
        {
            graphicRotator.SetTargetRotation(Rotations.Look(direction));
        }
    }

    public void Jump(float force)
    {
        IsJumping = true;
        // A fall is cancelled but a rise is kept: with a force of 10, a runner at -8 leaves at 10
        // and one at 3 leaves at 13.
        charVelocity.Y = MathF.Max(charVelocity.Y, 0f) + force;

        // Leaving the ground at once lets the next ground check see the runner rising.
        UpdateCharacterMovement();
    }

    public void SetFallVelocity(float velocity) => charVelocity.Y = velocity;

    public void ResetFallVelocity() => SetFallVelocity(0f);

    public void RemoveGravity() => SetFallVelocity(0f);

    public void StopMove() => charVelocity.X = charVelocity.Z = 0f;

    public void ResetVelocity() => charVelocity = Vector3.Zero;

    public void AddEnvForce(Vector3 force) => envForce += force;

    public void SetPosition(Vector3 position)
    {
        // Raised before the move, so listeners still find the runner at the old place.
        OnExitPosition?.Invoke();

        // A climb that went on would carry the runner back to its ledge.
        EndClimb();
        ResetVelocity();
        envForce = Vector3.Zero;
        minFallVelocity = 0f;
        // The capsule is off while the transform is written. It is on afterwards, even if it was
        // off before the call.
        Controller.Enabled = false;
        Transform.Position = position;
        Controller.Enabled = true;
    }

    public void SetRotation(Quaternion rotation)
    {
        Transform.Rotation = rotation;
        // Only the yaw is kept on the body, so it stands upright in its parent, while the model is
        // given the whole rotation.
        Transform.LocalRotation = Rotations.Yaw(Transform.LocalEulerAngles.Y);
        Look(rotation);
    }

    public void Look(Quaternion rotation) => graphicRotator.SetRotation(rotation);

    public void BackToRoot() => Transform.SetParent(root);

    public void Active() => Controller.Enabled = true;

    public void Deactive()
    {
        // Check does nothing while the capsule is off, so an old isGrounded would otherwise stay
        // true.
        LeaveGround();
        Controller.Enabled = false;
        OnExitPosition?.Invoke();
    }

    public void SetCrouch(bool crouch)
    {
        Controller.Height = crouch ? crouchHeight : normalHeight;
        // The centre moves with the height to keep the feet in place: from 2 down to 1.2, it goes
        // from 1 to 0.6.
        Controller.Center = Vectors.Up * (Controller.Height / 2f);
    }

    public void SetRadius(float radius) => Controller.Radius = radius;

    public void EnterGround(CastHit hit)
    {
        // Takes the run out of the landing until the next UpdateMoveVelocity sets it again.
        StopMove();
        OnEnterGround?.Invoke(hit, minFallVelocity);
    }

    protected override void Awake()
    {
        Controller = SceneObject.Require<CapsuleController>();
        isGrounded = true;
    }

    protected override void OnDrawGizmos()
    {
        if (!drawGizmos)
        {
            return;
        }

        var cast = configs.GroundCast;
        Transform.DrawSphere(GroundCastRadius, cast.Direction, GroundCastOffset, cast.Distance, cast.GizmosColor);
        Ledges.DrawGizmos();
        climb?.DrawGizmos();
    }

    private void CheckLadder()
    {
        if (!configs.CanClimbLadder || DisableSpecialAction)
        {
            return;
        }

        var cast = configs.LadderCast;
        // The ray starts at the middle of the body, so the radius is added to make the configured
        // distance count from its surface.
        var result = graphic.RayCast(cast.Direction, cast.StartOffset, Controller.Radius + cast.Distance, cast.Layer);
        IsClimbingLadder = result.IsHit && !IsFlying;
        if (IsClimbingLadder)
        {
            ladderNormal = result.Hit.Normal;
        }
    }

    private void CheckGround()
    {
        StandingGroundCollider = null;
        standingForceGround = null;
        // Flight passes for standing and wipes the fall record, so that a fall from before it is
        // not charged to the next landing.
        if (IsFlying)
        {
            (IsJumping, isGrounded, minFallVelocity) = (false, true, 0f);
            return;
        }

        var cast = configs.GroundCast;
        var result = Transform.SphereCast(
            cast.Direction, GroundCastOffset, GroundCastRadius, GroundCastDistance, cast.Layer, ignoreTrigger: true);
        // Just after a jump the cast can still touch the floor. Without the velocity test that
        // would end the jump as a landing.
        var grounded = result.IsHit && Velocity.Y < 0f;
        if (grounded)
        {
            StandOn(result.Hit);
        }
        else
        {
            minFallVelocity = MathF.Min(minFallVelocity, Velocity.Y);
        }

        // Written last, because StandOn needs the old value to tell a landing from standing.
        isGrounded = grounded;
    }

    private void StandOn(CastHit hit)
    {
        StandingGroundCollider = hit.Collider;
        standingForceGround = hit.Collider.SceneObject.Get<EnvForceGroundVask>();
        IsJumping = false;
        // Taken before the press below softens the fall, so that the landing is reported at its
        // true speed.
        minFallVelocity = Velocity.Y;

        // Only the rim of the capsule is on the ground: slide off.
        var fromGround = Transform.Position - hit.Point;
        // Measured from the capsule's middle to the contact. With a NoSlipDistance of 0.2 a
        // contact 0.25 away gives a push, directed away from it and stronger the further out it
        // lies.
        if ((fromGround + Controller.Center).Flat().Length() > configs.NoSlipDistance)
        {
            envForce += fromGround.Flat() * (Time.Delta * configs.EdgeFallFactor);
        }

        if (fromGround.Y < PressHeight)
        {
            // At 60 frames a second this covers a sixth of the way each frame, for example from -7
            // to -6.
            charVelocity.Y = Scalar.Lerp(charVelocity.Y, PressVelocity, Time.Delta * PressRate);
        }

        if (!isGrounded)
        {
            EnterGround(hit);
        }
    }

    private void CheckLedge()
    {
        // OnlyClimbWhileFalling refuses a standing runner, while one who is still rising from a
        // jump may grab. The cheap flags are tested first, as the search below needs several
        // casts.
        var mayClimb = CanClimb && !DisableSpecialAction && !IsFlying && !(isGrounded && configs.OnlyClimbWhileFalling);
        if (mayClimb && Ledges.FindClimbingPoint() is { } point)
        {
            Climb(point);
        }
    }

    private void Climb(Vector3 point)
    {
        BackToRoot();
        LeaveGround();
        // Set before the event, so that listeners already see IsClimbing as true.
        climb = new LedgeClimb(Transform, graphic, configs.ClimbConfig, point);
        OnStartClimb?.Invoke();
        // A listener may have teleported the runner, which ends the climb and leaves nothing to
        // start.
        climb?.Start(EndClimb);
    }

    /// <summary>
    /// Called at the top of the climb and by SetPosition. Clearing climb before the event lets
    /// listeners see the climb as over, and a second call does nothing.
    /// </summary>
    private void EndClimb()
    {
        if (climb is not null)
        {
            climb.Stop();
            climb = null;
            OnFinishClimb?.Invoke();
        }
    }

    private void LeaveGround()
    {
        (isGrounded, IsJumping, minFallVelocity) = (false, false, 0f);
        // A small downward speed instead of the old fall, so that the runner settles gently once
        // it moves again.
        charVelocity = Vectors.Up * PressVelocity;
    }

    /// <summary>
    /// Takes off a share of what is left: at a rate of 5 and a frame of 0.02 seconds a force of 10
    /// drops to 9.
    /// </summary>
    private void UpdateEnvForce() =>
        envForce = Vectors.Lerp(envForce, Vector3.Zero, Time.Delta * configs.EnvReduceSpeed);

    private void UpdateCharacterMovement()
    {
        // Returning here also keeps gravity from building up during a climb.
        if (IsClimbing || !Controller.Enabled)
        {
            return;
        }

        var before = Velocity;
        if (!IsFlying && !IsClimbingLadder)
        {
            var falling = charVelocity.Y - configs.Gravity * GravityScale * Time.Delta;
            // Both values are negative in a fall, so the larger one is the slower. With a limit of
            // -20, a computed -20.4 becomes -20.
            charVelocity.Y = MathF.Max(falling, configs.MinFallVelocity);
        }

        // By the frame's mean velocity, so that a jump is as high on a slow machine as on a fast one.
        Controller.Move((before + Velocity) / 2f * Time.Delta);
    }
}
