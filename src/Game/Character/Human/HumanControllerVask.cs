using API.LogEvent;
using HoxExtension;
using HoxExtension.Audio;
using HoxExtension.Casting;
using HoxExtension.GUI;
using SCharacter;
using Spirehop.Engine.Animation;
using Spirehop.Engine.Audio;
using Spirehop.Engine.Input;
using Spirehop.Engine.Physics;
using Spirehop.Engine.Tweening;
using Spirehop.Engine.UI;
using Spirehop.Game.Character.Graphics;
using Spirehop.Game.Controls;
using Spirehop.Game.Datas.Shop;
using Spirehop.Game.GUI.Outcomes;
using Spirehop.Game.Managers;
using Spirehop.Game.Map.Grounds;

namespace Spirehop.Game.Character.Human;

/// <summary>The player's runner: it drives the mover, and turns what happens into animation and sound.</summary>
public sealed class HumanControllerVask : MovementControllerVask
{
    private const float DeadSinkVelocity = -3f;
    private const float DeadGroundCheckVelocity = -5f;
    private const float GoBackOfferDelay = 1f;

    private readonly EventVariableVask<int> jumpCountVar = new();

    /// <summary>The aim marker of the red-light mode.</summary>
    [Authored] public Transform shot;
    [Authored] private HumanMovementConfigsVask configs;
    [Authored] private HumanSoundConfigJurn soundConfigs;
    [Authored] private DelayCaller walkCaller = new();
    [Authored] private CharacterGraphicVask graphic;
    [Authored] private SimpleCharacterControllerVask mover;
    [Authored] private VehicleDataVask flyVehicle;

    private float flyVelocity;
    private float targetFlyVelocity;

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
    public bool IsGrounded => mover.isGrounded || IsFlying;
    public float SpeedPercent => isCrouching ? configs.CrouchSpeedPercent : 1f;
    public float JumpForce => HighJumpOn ? configs.HighJumpForce : configs.JumpForce;

    public float targetMoveSpeed => mover.IsClimbingLadder
        ? configs.ClimbLadderSpeed
        : (configs.BaseMoveSpeed + (IsSpeedUp ? configs.BoostSpeedValue : 0f)) * SpeedPercent;

    private CharacterAnimatorVask Animator => graphic.Character.Animator;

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
        graphic.SetMoveSpeed(mover.isMoving ? 1f : 0f);
        Animator.targetLadderVector = input;
        if (mover.isMoving)
        {
            OnMove?.Invoke();
        }
    }

    public override void SetPosition(Vector3 position) => mover.SetPosition(position);

    public override void SetRotation(Quaternion rotation) => mover.SetRotation(rotation);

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
        mover.ResetFallVelocity();
        OnRevive?.Invoke();
    }

    public override void Deactivate()
    {
        base.Deactivate();
        mover.ResetFallVelocity();
    }

    public override void StartFly()
    {
        base.StartFly();
        graphic.ChangeVehicle(flyVehicle);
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
        UpdateFootsteps();
        if (mover.IsClimbing)
        {
            return;
        }

        if (!IsActivated)
        {
            graphic.SetMoveSpeed(0f);
            Animator.ChangeState(AnimationState.Base);
            return;
        }

        if (IsAlive)
        {
            ReadActions();
            UpdateFlight();
            mover.Check();
            CheckDeadGround();
            CheckStandingGround();
        }

        mover.UpdateMovement();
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
        Animator.SwitchState(AnimationState.Dead);
        AudioManager.Ins.PlaySFX(soundConfigs.deadSound);
    }

    private static void PlayOneOf(List<AudioClip> sounds) => AudioManager.Ins.PlaySFX(sounds.RandomElement());

    private IEnumerator<Wait> IEWearSkin()
    {
        yield return DataManagerVask.UntilLoaded;
        graphic.ChangeModel(DataManagerVask.Ins.UsingSkin);
        Animator.SwitchState(AnimationState.Base);
    }

    private void PrepareMover()
    {
        if (mover.IsFlying)
        {
            jumpCountVar.Value = 0;
        }

        mover.DisableSpecialAction = false;
        mover.IsFlying = IsFlying;
        mover.moveSpeed = targetMoveSpeed;
        mover.GravityScale = RecoilOn ? configs.RecoilGravityPercent : 1f;
        if (!IsAlive)
        {
            mover.SetFallVelocity(DeadSinkVelocity);
        }
    }

    private void UpdateFootsteps()
    {
        if (!IsActivated || !IsAlive || IsFlying || mover is not { isGrounded: true, IsClimbing: false, isMoving: true })
        {
            walkCaller.ResetNextTime();
        }
        else if (walkCaller.Call())
        {
            PlayOneOf(soundConfigs.footStepRunSounds);
        }
    }

    private void ReadActions()
    {
        if (mover is { isGrounded: true, IsJumping: false })
        {
            jumpCountVar.Value = 0;
        }

        IsSpeedUp ^= Keyboard.WasPressed(Key.F);

        // A popup covers the on-screen button but not the key, and a jump stored up in a pause would come as a surprise.
        if (InputManagerVask.Ins.IsPressedJump && Time.Delta > 0f)
        {
            Jump();
        }
    }

    // The count is reset only on the ground, so whoever walks off a ledge still has the jump in the air.
    private void Jump()
    {
        if (!IsFlying && !mover.IsClimbingLadder && jumpCountVar.Value < maxJumpCount && mover.Controller.Enabled)
        {
            JumpSpring(JumpForce);
            PlayOneOf(soundConfigs.jumpSounds);
        }
    }

    private void UpdateFlight()
    {
        flyVelocity = Scalar.Lerp(flyVelocity, targetFlyVelocity, configs.FlyVelocityLerpSpeed * Time.Delta);
        targetFlyVelocity = 0f;
        if (!IsFlying)
        {
            return;
        }

        if (InputManagerVask.Ins.IsPressingUp)
        {
            targetFlyVelocity = configs.BaseFlyVelocity;
        }
        else if (InputManagerVask.Ins.IsPressingDown)
        {
            Log.Info("Pressing down");
            targetFlyVelocity = -configs.BaseFlyVelocity;
        }

        mover.SetFallVelocity(flyVelocity);
    }

    private void CheckDeadGround()
    {
        if (mover.Velocity.Y > DeadGroundCheckVelocity)
        {
            return;
        }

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
            var standingGround = mover.StandingGroundCollider?.SceneObject.Get<IStandGround>();
            standingGround?.OnPlayerStanding(this);
        }
    }

    private void EnterGround(CastHit hit, float minFallVelocity)
    {
        if (IsFlying || hit.Collider.TakesOverLanding(this))
        {
            return;
        }

        OnLanded?.Invoke(minFallVelocity);
        jumpCountVar.Value = 0;
        var isLongFall = minFallVelocity <= configs.FallingVelocity;
        if (isLongFall || minFallVelocity <= configs.HardLandingVelocity)
        {
            Vibrator.SoftVibrate();
            PlayOneOf(soundConfigs.hardLandingSounds);
        }
        else
        {
            PlayOneOf(soundConfigs.landingSounds);
        }

        if (isLongFall)
        {
            Tweens.After(GoBackOfferDelay, OfferGoingBack).Unscaled();
        }
    }

    private void OfferGoingBack()
    {
        // Whoever has died since the landing gets the death screen instead.
        if (!IsAlive)
        {
            return;
        }

        AnalyticsLogger.Ins.LogEvent(
            "reach_stage",
            new EventParameter("stage_go_back", StageManagerVask.Ins.playingMode.StandingLandBeforeID),
            new EventParameter("skin_cur_", graphic.skinCur?.ID ?? ""));
        GUIController.Ins.Open<BackStageGUIVask>();
    }

    private void StartClimb()
    {
        jumpCountVar.Value = 0;
        PlayOneOf(soundConfigs.climbSounds);
        Animator.Climb();
    }

    private void EndClimb() => Animator.SwitchState(AnimationState.Base);
}
