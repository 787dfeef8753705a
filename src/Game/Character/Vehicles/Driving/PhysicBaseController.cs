/*
 * Turns a steering direction into the velocity of a rigid body. Callers run Simulate, which sets
 * speed and heading, and Check, which looks for obstacles and ground and tilts the body. The
 * component's own Update then fades outside pushes, reads the surfaces, moves the fall velocity
 * and writes the sum to the body, in that order, since the last step uses the results of the
 * others. The fall is kept apart from currentSpeed throughout, and isGrounded, set by Check, picks
 * the rates for both.
 */
using HoxExtension.Extensions;
using Spirehop.Engine.Physics;
using Spirehop.Game.Map.Riding;

namespace Spirehop.Game.Character.Vehicles;

/// <summary>Drives a vehicle's rigid body: its speed along its facing, its fall, its momentum and its tilt.</summary>
public sealed class PhysicBaseController : Component
{
    private const float ObstacleReach = 0.1f;
    private const float ObstacleSpeed = 3;
    private const float NearGround = 0.5f;
    private const float RestingFallVelocity = -1;
    private const float SettleRate = 15;
    private const float GroundPull = 4;
    private const float ClimbPush = 2;

    [Authored] private PhysicBaseConfig config;
    [Authored] private GroundChecker groundChecker;
    [Authored] private CapsuleCollider horizontalCollider;
    [Authored] private CollideManager collides;

    private RigidBody physicBody;
    private Vector3 envForce;
    private Vector3 moveDirection;
    private Vector3 frontDirection;
    private Vector3 rightDirection;
    /// <summary>
    /// Distance of the last ground hit; it keeps its old value in the air and in flight.
    /// </summary>
    private float groundDistance;
    private float minFallVelocity;
    private PhysicGroundVask? standingPhysicGround;

    /// <summary>A landing: the ground, and the fastest that the body fell on its way there.</summary>
    public event Action<Collider, float>? OnEnterGround;

    public float envInertia { get; private set; }
    /// <summary>What the surfaces add to the top speed; negative where they hold the vehicle back.</summary>
    public float envFriction { get; private set; }
    public Collider? standingGround { get; private set; }
    public Vector3 momentumForce { get; private set; }
    public bool isGrounded { get; private set; } = true;
    public bool RecoilOn { get; set; }
    public bool IsFlying { get; set; }
    public bool IsJumping { get; private set; }
    public bool HasMovingInput { get; private set; }
    public bool HasFrontObstacle { get; private set; }
    public float currentSpeed { get; private set; }
    public float FallVelocity { get; private set; }
    public float flyVelocity { get; set; }
    public float MaxSpeed { get; set; }
    /// <summary>The share of the turn still to make, from -1 (left) to 1 (right).</summary>
    public float AngleWeight { get; private set; }
    public float SpeedPercent { get; private set; }

    public float Deceleration => Math.Max(0, isGrounded ? config.DecelerationGround : config.DecelerationAir);
    public float Gravity => RecoilOn ? config.GravityRecoil : config.Gravity;

    public Vector3 FrontCastPosition => horizontalCollider.Transform.TransformPoint(
        horizontalCollider.Center + new Vector3(0, horizontalCollider.Radius, horizontalCollider.Height / 2));

    /// <summary>Speeds up and turns toward a direction, for this frame.</summary>
    public void Simulate(Vector3 direction)
    {
        moveDirection = direction;
        // Braking comes first, even under steering, so the net gain is acceleration less
        // deceleration. At top speed, what is lost here can be regained in Steer within the same
        // call.
        currentSpeed = Scalar.MoveTowards(currentSpeed, 0, Deceleration * Time.Delta);
        // The limit is on the squared length, so input shorter than 0.1 counts as none.
        HasMovingInput = direction.LengthSquared() > 0.01f;
        AngleWeight = 0;
        if (HasMovingInput)
        {
            Steer();
        }

        SpeedPercent = MaxSpeed > 0 ? currentSpeed / MaxSpeed : 0;
    }

    /// <summary>Looks ahead and down, and tilts onto the ground.</summary>
    public void Check()
    {
        CheckFront();
        // Comes before the tilt, whose rate depends on isGrounded.
        GroundCheck();
        UpdateRotation();
    }

    public void Jump(float force)
    {
        IsJumping = true;
        // A fall is cancelled but a rise is kept: with a force of 8, a body falling at -5 leaves
        // at 8, and one rising at 2 leaves at 10.
        FallVelocity = Math.Max(FallVelocity, 0) + force;
    }

    public void SetPosition(Vector3 position)
    {
        // Clearing the fall as well keeps speed gained before the move out of the next landing
        // report.
        currentSpeed = FallVelocity = minFallVelocity = 0;
        Transform.Position = position;
    }

    /// <summary>Takes only the rotation's heading.</summary>
    public void SetRotation(Quaternion rotation)
    {
        Transform.Rotation = rotation;
        Transform.LocalRotation = Rotations.Yaw(Transform.LocalEulerAngles.Y);
    }

    public void StopMove() => currentSpeed = 0;

    public void ClearEnvForce() => envForce = Vector3.Zero;

    public void Clear() => collides.Clear();

    public void AddEnvForce(Vector3 force) => envForce += force;

    public void RemoveGravity() => FallVelocity = 0;

    /// <summary>
    /// Reports the landing with the lowest fall velocity since the body was last on the ground;
    /// flight raises no event.
    /// </summary>
    public void EnterGround(Collider ground)
    {
        if (!IsFlying)
        {
            OnEnterGround?.Invoke(ground, minFallVelocity);
        }
    }

    protected override void Awake() => physicBody = SceneObject.Require<RigidBody>();

    protected override void Update()
    {
        UpdateEnvForce();
        UpdateEnvPhysic();
        UpdateFallVelocity();
        UpdateMovement();
    }

    private void Steer()
    {
        var limit = config.MinRotateAngle;
        var angle = Vectors.Angle(Transform.Forward.Flat(), moveDirection);
        // With a limit of 80, steering 20 degrees off gives a share of 0.25 and leaves 75% of the
        // acceleration; from 80 degrees on, none is left. A limit of 0 gives 1 without dividing.
        var turnShare = angle < limit ? angle / limit : 1;
        currentSpeed = Scalar.MoveTowards(currentSpeed, MaxSpeed, (1 - turnShare) * config.Acceleration * Time.Delta);
        AngleWeight = turnShare * Transform.EulerAngles.Y.CompareAngle(Rotations.Look(moveDirection).ToEuler().Y);
        Rotate(moveDirection);
    }

    private void Rotate(Vector3 direction)
    {
        var turn = Vectors.SignedAngle(Transform.Forward.Flat(), direction.Flat(), Vectors.Up);
        // The turn is applied about the world's up axis, so the body keeps its tilt. Each frame
        // covers a share of what remains: at a RotationSpeed of 3 and 0.02 s, about 6%.
        var target = Rotations.Yaw(turn) * Transform.Rotation;
        Transform.Rotation = Rotations.Lerp(Transform.Rotation, target, Time.Delta * config.RotationSpeed);
    }

    private void CheckFront()
    {
        var isBlocked = Casts.Ray(FrontCastPosition, Transform.Forward, out _, ObstacleReach, config.GroundLayer);
        // HasFrontObstacle still holds the previous answer here. While blocked, speed is capped at
        // ObstacleSpeed; the first check that finds the way clear sets it to 0, and later ones
        // leave it alone.
        if (isBlocked || HasFrontObstacle)
        {
            currentSpeed = isBlocked ? Math.Min(currentSpeed, ObstacleSpeed) : 0;
        }

        HasFrontObstacle = isBlocked;
    }

    private void GroundCheck()
    {
        standingPhysicGround = null;
        standingGround = null;
        // Flight counts as grounded but has no ground object, so ground rates apply without
        // surface effects, and ending it does not by itself raise a landing.
        if (IsFlying)
        {
            IsJumping = false;
            isGrounded = true;
            return;
        }

        groundChecker.Check();
        // A hit counts only while falling, or a jump would end on its first frame. A standing body
        // passes because it settles at RestingFallVelocity, which is below zero.
        if (!groundChecker.castResult.IsHit || FallVelocity >= 0)
        {
            isGrounded = false;
            return;
        }

        var hit = groundChecker.castResult.Hit;
        standingGround = hit.Collider;
        standingPhysicGround = hit.Collider.SceneObject.Get<PhysicGroundVask>();
        groundDistance = hit.Distance;
        IsJumping = false;
        // Only the change from air to ground is a landing. It is raised before the next Update
        // overwrites minFallVelocity.
        if (!isGrounded)
        {
            EnterGround(hit.Collider);
        }

        isGrounded = true;
    }

    private void UpdateRotation()
    {
        frontDirection = Vectors.ProjectOnPlane(Transform.Forward, groundChecker.Normal).Normalized();
        rightDirection = Vectors.ProjectOnPlane(Transform.Right, groundChecker.Normal).Normalized();
        var up = Vector3.Cross(frontDirection, rightDirection).Normalized();
        // The two projected axes need not be square to each other, so the front is rebuilt from
        // right and up.
        frontDirection = Vector3.Cross(rightDirection, up).Normalized();
        var degrees = (isGrounded ? config.LerpGroundRotationSpeed : config.LerpAirRotationSpeed) * Time.Delta;
        Transform.Rotation = Rotations.RotateTowards(Transform.Rotation, Rotations.Look(frontDirection, up), degrees);
    }

    private void UpdateEnvForce() => envForce = Vectors.Lerp(envForce, default, Time.Delta * config.EnvReduceSpeed);

    private void UpdateEnvPhysic()
    {
        // Without a special surface both start at 0, and each snow zone touched adds its share.
        // Exists skips colliders destroyed while still listed.
        envInertia = standingPhysicGround?.inertiaForce ?? 0;
        envFriction = standingPhysicGround?.friction ?? 0;
        foreach (var collider in collides.stayingColliders)
        {
            if (collider.Exists() && collider.SceneObject.Get<SnowZoneVask>() is { } zone)
            {
                envInertia += zone.inertia;
                envFriction += zone.friction;
            }
        }
    }

    private void UpdateFallVelocity()
    {
        if (IsFlying)
        {
            minFallVelocity = 0;
            FallVelocity = flyVelocity;
        }
        else if (isGrounded)
        {
            // Near the ground the fall eases to -1: at 0.02 s the share is 0.3, so -10 becomes
            // -7.3. After a jump, or 0.5 or more above the ground, the share is 0 and the velocity
            // stays as it is.
            var settling = !IsJumping && groundDistance < NearGround ? Time.Delta * SettleRate : 0;
            minFallVelocity = FallVelocity = Scalar.Lerp(FallVelocity, RestingFallVelocity, settling);
        }
        else
        {
            FallVelocity = Math.Max(FallVelocity - Gravity * Time.Delta, config.MinFallVelocity);
            minFallVelocity = Math.Min(minFallVelocity, FallVelocity);
        }
    }

    private void UpdateMovement()
    {
        var drive = Transform.Forward * currentSpeed;
        // Momentum trails the facing, which makes the vehicle slide in turns. With an envInertia
        // of 0.5 and a speed of 10 it tends to 5; with 0 it fades away.
        momentumForce = Vectors.MoveTowards(momentumForce, drive * envInertia, Time.Delta * config.UpdateInertiaSpeed);
        var velocity = (drive + momentumForce).ClampLength(MaxSpeed);
        // The fall and outside pushes are added after the clamp, so MaxSpeed does not limit them.
        physicBody.Velocity = RecalculateVelocity(velocity with { Y = FallVelocity }) + envForce;
    }

    /// <summary>Bends a velocity along the ground: pressed down on a descent, helped along on a climb.</summary>
    private Vector3 RecalculateVelocity(Vector3 velocity)
    {
        // A jump, a flight or a fall is left unbent, since pressing it to the slope would cancel
        // it.
        var wheel = isGrounded && !IsJumping && !IsFlying ? groundChecker.GetOnGroundWheel() : null;
        if (wheel is null || wheel.HitDistance >= wheel.CastOffset.Y + NearGround)
        {
            return velocity;
        }

        var along = Vectors.ProjectOnPlane(velocity, wheel.GroundNormal).Normalized();
        // Keeps the horizontal speed but points it along the slope, then pulls down by the wheel's
        // gap: 0.3 gives 1.2.
        var bent = along * velocity.Flat().Length() + Vectors.Down * (GroundPull * wheel.HitDistance);
        // The sign is tested after the pull, so a slight climb can count as a descent. A descent
        // sinks at least as fast as FallVelocity: -0.4 becomes -1 at rest.
        return bent.Y < 0 ? bent with { Y = Math.Min(bent.Y, FallVelocity) } : bent + along.Flat() * ClimbPush;
    }
}
