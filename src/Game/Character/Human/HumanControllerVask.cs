/*
 * Drives the runner from outside calls and from Update. Move and the jump methods only set
 * velocities on the mover, and the mover covers the ground later, in Update. There the order
 * matters: PrepareMover hands over flight, speed and gravity, the keys and the flight speed are
 * read, mover.Check looks at the surroundings, mover.UpdateMovement moves, and the animation state
 * is chosen from the result. Landings and climbs come back as mover events, mostly out of
 * mover.Check. They share jumpCountVar with the jump code, which goes by it to allow or refuse a
 * jump.
 */
using HoxExtension;
using HoxExtension.Casting;
using SCharacter;
using Spirehop.Engine.Input;
using Spirehop.Engine.Physics;
using Spirehop.Game.Character.Graphics;
using Spirehop.Game.Controls;
using Spirehop.Game.Datas.Shop;
using Spirehop.Game.Managers;
using Spirehop.Game.Map.Grounds;

namespace Spirehop.Game.Character.Human;

/// <summary>The player's runner: it drives the mover, and turns what happens into animation and sound.</summary>
public sealed class HumanControllerVask : MovementControllerVask
{
    /// <summary>
    /// Written anew each frame while dead, so gravity cannot build up and the body sinks at a
    /// nearly steady pace.
    /// </summary>
    private const float DeadSinkVelocity = -3f;
    /// <summary>
    /// Falls slower than this are not checked: at -4 no cast is made, at -6 one is.
    /// </summary>
    private const float DeadGroundCheckVelocity = -5f;

    /// <summary>
    /// Jumps since the last footing. Each write is announced, so a runner who stands still raises
    /// OnUpdateJumpCount with 0 frame after frame, and listeners must bear the repeats.
    /// </summary>
    private readonly EventVariableVask<int> jumpCountVar = new();
    private readonly FlightSpeed flight = new();

    /// <summary>The aim marker of the red-light mode.</summary>
    [Authored] public Transform shot;
    [Authored] private HumanMovementConfigsVask configs;
    [Authored] private HumanSoundConfigJurn soundConfigs;
    [Authored] private DelayCaller walkCaller = new();
    [Authored] private CharacterGraphicVask graphic;
    [Authored] private SimpleCharacterControllerVask mover;
    [Authored] private VehicleDataVask flyVehicle;

    public static event Action? OnMove;
    public static event Action? OnRevive;
    public static event Action? OnJump;
    public static event Action<int>? OnUpdateJumpCount;

    /// <summary>There is dead ground below a fast fall.</summary>
    public static event Action? OnHitTrapGround;

    /// <summary>A landing, with its vertical velocity.</summary>
    public event Action<float>? OnLanded;

    public SimpleCharacterControllerVask Mover => mover;
    public CharacterGraphicVask Graphic => graphic;
    public bool isCrouching { get; set; }
    public bool IsSpeedUp { get; private set; }
    /// <summary>
    /// Flight counts as footing at once, before the mover has been told of it.
    /// </summary>
    public bool IsGrounded => mover.isGrounded || IsFlying;
    public float SpeedPercent => isCrouching ? configs.CrouchSpeedPercent : 1f;
    public float JumpForce => HighJumpOn ? configs.HighJumpForce : configs.JumpForce;

    /// <summary>
    /// With the default speeds a boosted run is 5 + 10 = 15, and a crouch share of 0.5 makes it
    /// 7.5. At a ladder neither boost nor crouch counts.
    /// </summary>
    public float targetMoveSpeed => mover.IsClimbingLadder
        ? configs.ClimbLadderSpeed
        : (configs.BaseMoveSpeed + (IsSpeedUp ? configs.BoostSpeedValue : 0f)) * SpeedPercent;

    // Without a model to show, the runner still moves and is heard, but nothing is animated.
    private bool HasGraphic => graphic.HasCharacter;

    /// <summary>
    /// Goes through graphic.Character, so check HasGraphic before any use.
    /// </summary>
    private CharacterAnimatorVask Animator => graphic.Character.Animator;
    private RunnerSounds Sounds => new(soundConfigs, walkCaller);

    private bool IsRunning =>
        IsActivated && IsAlive && !IsFlying && mover is { isGrounded: true, IsClimbing: false, isMoving: true };

    /// <summary>
    /// The first arm that fits wins. Flight must come before the ground arm, because the mover
    /// reports ground while flying and a flier would otherwise be shown in the Base state.
    /// </summary>
    private AnimationState WantedState => this switch
    {
        { IsAlive: false } => AnimationState.Dead,
        { IsFlying: true } => AnimationState.Falling,
        { mover.IsClimbingLadder: true } => AnimationState.ClimbLadder,
        { mover: { isGrounded: true, IsJumping: false } } => AnimationState.Base,
        _ => AnimationState.Falling,
    };

    public override float GetFallVelocity() => mover.Velocity.Y;

    public override void Move(Vector2 input)
    {
        if (!IsActivated || !IsAlive)
        {
            return;
        }

        mover.UpdateMoveVelocity(input);
        if (HasGraphic)
        {
            graphic.SetMoveSpeed(mover.isMoving ? 1f : 0f);
            Animator.targetLadderVector = input;
        }

        if (mover.isMoving)
        {
            OnMove?.Invoke();
        }
    }

    public override void SetPosition(Vector3 position) => mover.SetPosition(position);

    public override void SetRotation(Quaternion rotation) => mover.SetRotation(rotation);

    /// <summary>
    /// Counts as a jump but checks no limit, which is left to Jump. After a spring a runner with a
    /// double jump has one jump left, and one without has none until the count is reset.
    /// </summary>
    public override void JumpSpring(float force)
    {
        jumpCountVar.Value++;
        OnJump?.Invoke();
        mover.Jump(force);
    }

    public override void Revive()
    {
        base.Revive();
        shot.SceneObject.SetActive(false);
        mover.BackToRoot();
        mover.StopMove();
        // Death kept writing DeadSinkVelocity into the mover, and without this the new life would
        // begin with a fall.
        mover.ResetFallVelocity();
        OnRevive?.Invoke();
    }

    public override void Deactivate()
    {
        base.Deactivate();
        // Update stops moving an inactive runner, so an old fall speed would be kept and would go
        // on at the next activation.
        mover.ResetFallVelocity();
    }

    public override void StartFly()
    {
        base.StartFly();
        if (HasGraphic)
        {
            graphic.ChangeVehicle(flyVehicle);
        }
    }

    public override void StopFly()
    {
        base.StopFly();
        graphic.RemoveVehicle();
    }

    public void SetSpeedUp(bool on) => IsSpeedUp = on;

    public void Look(Transform target) => mover.Look(Transform.GetCharacterLookRotation(target));

    protected override void Awake()
    {
        mover.OnEnterGround += EnterGround;
        mover.OnStartClimb += StartClimb;
        mover.OnFinishClimb += EndClimb;
        // The lambda looks the event up at each write, so those who subscribe later are told too.
        // Handing over the event itself would bind only the subscribers of this moment.
        jumpCountVar.OnChangeValue += count => OnUpdateJumpCount?.Invoke(count);
        DataManagerVask.OnChangeUsingSkin += graphic.ChangeModel;
    }

    protected override void OnEnable() => StartRoutine(IEWearSkin());

    protected override void Start()
    {
        ToggleShield(false);
        shot.SceneObject.SetActive(false);
    }

    protected override void Update()
    {
        PrepareMover();
        Sounds.Footsteps(IsRunning);
        // During a ledge climb the tween alone moves the runner, so checks, input and gravity wait
        // until it ends.
        if (!HasGraphic || mover.IsClimbing)
        {
            return;
        }

        if (!IsActivated)
        {
            graphic.SetMoveSpeed(0f);
            Animator.ChangeState(AnimationState.Base);
            return;
        }

        // The dead skip input and checks but still reach UpdateMovement, which lets the body sink.
        if (IsAlive)
        {
            ReadActions();
            UpdateFlight();
            // Comes after the jump is read, so that the ground check already sees the runner
            // rising. The two checks below use what it finds.
            mover.Check();
            CheckDeadGround();
            CheckStandingGround();
        }

        mover.UpdateMovement();
        // Check may have begun a climb in this very frame. WantedState knows nothing of ledges and
        // would replace the climbing animation with Falling.
        if (!mover.IsClimbing)
        {
            Animator.ChangeState(WantedState);
        }
    }

    protected override void OnDead()
    {
        Log.Info("Dead");
        base.OnDead();
        mover.StopMove();
        if (HasGraphic)
        {
            Animator.SwitchState(AnimationState.Dead);
        }

        Sounds.Die();
    }

    private IEnumerator<Wait> IEWearSkin()
    {
        yield return DataManagerVask.UntilLoaded;
        graphic.ChangeModel(DataManagerVask.Ins.UsingSkin);
        if (HasGraphic)
        {
            Animator.SwitchState(AnimationState.Base);
        }
    }

    private void PrepareMover()
    {
        // The mover still holds last frame's flag here, so the count is also cleared on the first
        // frame after a flight, and the runner drops out of it with all jumps left.
        if (mover.IsFlying)
        {
            jumpCountVar.Value = 0;
        }

        // Reset before each Check, so a value set from outside lasts only until this line.
        mover.DisableSpecialAction = false;
        mover.IsFlying = IsFlying;
        mover.moveSpeed = targetMoveSpeed;
        mover.GravityScale = RecoilOn ? configs.RecoilGravityPercent : 1f;
        if (!IsAlive)
        {
            mover.SetFallVelocity(DeadSinkVelocity);
        }
    }

    private void ReadActions()
    {
        // After a jump force from outside, isGrounded can stay true until the next check. Without
        // the IsJumping test that jump would be wiped from the count.
        if (mover is { isGrounded: true, IsJumping: false })
        {
            jumpCountVar.Value = 0;
        }

        IsSpeedUp ^= Keyboard.WasPressed(Key.F);

        // In a pause the jump is taken all the same: the runner sets off when time runs again.
        if (InputManagerVask.Ins.IsPressedJump)
        {
            Jump();
        }
    }

    // The count is reset only on the ground, so whoever walks off a ledge still has the jump in the air.
    private void Jump()
    {
        // With a maxJumpCount of 1 the first press finds 0 and jumps, and the second finds 1 and
        // is refused. The capsule must be on, since the mover would not move and the jump would be
        // used up for nothing.
        if (!IsFlying && !mover.IsClimbingLadder && jumpCountVar.Value < maxJumpCount && mover.Controller.Enabled)
        {
            JumpSpring(JumpForce);
            Sounds.Jump();
        }
    }

    private void UpdateFlight()
    {
        flight.Update(IsFlying, configs.BaseFlyVelocity, configs.FlyVelocityLerpSpeed);
        if (flight.targetFlyVelocity < 0f)
        {
            Log.Info("Pressing down");
        }

        if (IsFlying)
        {
            // The mover applies no gravity in flight, so this value alone decides the rise or
            // sink.
            mover.SetFallVelocity(flight.flyVelocity);
        }
    }

    private void CheckDeadGround()
    {
        if (mover.Velocity.Y > DeadGroundCheckVelocity)
        {
            return;
        }

        // Reaches down by its own distance to see dead ground before the landing, and counts
        // triggers, which the mover's ground check ignores. The event is raised again on every
        // frame that finds it, so listeners must bear repeats.
        var below = Transform.SphereCast(
            mover.Configs.GroundCast.Direction,
            mover.GroundCastOffset,
            mover.GroundCastRadius,
            configs.CastDeadGroundDistance,
            configs.DeadGroundLayer,
            ignoreTrigger: false);
        if (below.IsHit && below.Hit.Collider.HasTag(Tags.DeadGround))
        {
            OnHitTrapGround?.Invoke();
        }
    }

    private void CheckStandingGround()
    {
        if (IsGrounded && !mover.IsJumping)
        {
            // Null in flight, although IsGrounded is true then, because the mover forgets its
            // ground while flying.
            var standingGround = mover.StandingGroundCollider?.SceneObject.Get<IStandGround>();
            standingGround?.OnPlayerStanding(this);
        }
    }

    private void EnterGround(CastHit hit, float minFallVelocity)
    {
        // A ground that takes the landing over gets it alone: no OnLanded, no sound and no offer
        // from here.
        if (IsFlying || hit.Collider.TakesOverLanding(this))
        {
            return;
        }

        OnLanded?.Invoke(minFallVelocity);
        jumpCountVar.Value = 0;
        // Velocities are negative, so faster falls are smaller numbers. With a hard limit of -12
        // and a long-fall limit of -20, a landing at -15 is only hard, while one at -25 also
        // schedules the offer.
        var isLongFall = minFallVelocity <= configs.FallingVelocity;
        Sounds.Land(isHard: isLongFall || minFallVelocity <= configs.HardLandingVelocity);
        if (isLongFall)
        {
            GoBackOffer.Schedule(this);
        }
    }

    private void StartClimb()
    {
        jumpCountVar.Value = 0;
        Sounds.Climb();
        if (HasGraphic)
        {
            Animator.Climb();
        }
    }

    /// <summary>
    /// Also reached when a teleport breaks the climb off, not only at its top.
    /// </summary>
    private void EndClimb()
    {
        if (HasGraphic)
        {
            Animator.SwitchState(AnimationState.Base);
        }
    }
}
