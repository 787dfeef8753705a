/*
 * Turns a player's input into the motion, animation and sound of a rider, with the physics left to
 * physicController. Move hands it a direction relative to the camera, while Update first refreshes
 * animator, sound, boost and vehicle model, and then, for an activated living rider only, handles
 * the ground, the keys and the flight, in that order. Jumps share jumpCount, which landing and
 * flight clear; boosts share boostSpeed, which MaxSpeed adds to the top speed and Update lets
 * fade. Start subscribes to the game's static events and OnDestroy unsubscribes.
 */
using HoxExtension;
using HoxExtension.Audio;
using Spirehop.Engine.Animation;
using Spirehop.Engine.Graphics;
using Spirehop.Engine.Input;
using Spirehop.Engine.Physics;
using Spirehop.Engine.UI;
using Spirehop.Game.Character.Graphics;
using Spirehop.Game.Controls;
using Spirehop.Game.Datas.Configs;
using Spirehop.Game.Datas.Shop;
using Spirehop.Game.Managers;
using Spirehop.Game.Map.Grounds;

namespace Spirehop.Game.Character.Vehicles;

/// <summary>The movement controller of a character on a board or a bike.</summary>
public sealed class PhysicBaseCharacterVask : MovementControllerVask
{
    private readonly SkateStance skateStance = new();
    private readonly RollingSound rollingSound = new();
    private readonly FlightSpeed flight = new();

    [Authored] private SkaterConfigJurn moveConfigs;
    [Authored] private CharacterSoundConfigVask soundConfigs;
    /// <summary>The camera whose heading the steering is relative to; by default the main one.</summary>
    [Authored] private Camera? _mcamera;
    [Authored] private CharacterGraphicVask graphic;
    [Authored] private WorldText nameText;
    [Authored] private ParticleSystem boostParticle;
    [Authored] private VehicleDataVask flyVehicle;
    [Authored] private PhysicBaseController physicController;
    [Authored] private List<JumpType> normalJumpTypes = [JumpType.FlipBoard];
    [Authored] private List<JumpType> springJumpTypes = [JumpType.FlipSpin];

    /// <summary>
    /// Jumps since the rider last stood on the ground or flew. A spring's launch counts too, so
    /// with a maxJumpCount of 2 it leaves one jump in the air.
    /// </summary>
    private int jumpCount;
    private float lastTimeBoost;

    /// <summary>What boosts add to the top speed just now.</summary>
    public float boostSpeed { get; private set; }

    /// <summary>
    /// Flight counts as grounded here. Code that needs real contact reads
    /// physicController.isGrounded instead, as Update does for the animator.
    /// </summary>
    public bool IsGrounded => physicController.isGrounded || IsFlying;

    /// <summary>
    /// The surface counts only on the ground: base 5, boost 5 and envFriction -2 give 8, and
    /// envFriction -12 gives 0, not -2. In flight, 5 plus a boost of 5 gives 10 over any surface.
    /// </summary>
    public float MaxSpeed => IsFlying
        ? moveConfigs.FlyMoveSpeed + boostSpeed
        : Math.Max(0, boostSpeed + moveConfigs.BaseMoveSpeed + physicController.envFriction);

    public CharacterGraphicVask Graphic => graphic;

    private bool IsOnBoard => ControlType == ControllerType.Skate;
    /// <summary>
    /// Built on first use and then kept. It must stay one instance, because StopFollowingShop can
    /// only remove handlers that belong to the same object.
    /// </summary>
    private RiderLook Look => field ??= new RiderLook(graphic, ControlType);
    private CharacterAnimatorVask Animator => graphic.Character.Animator;

    public override float GetFallVelocity() => physicController.FallVelocity;

    public override void Move(Vector2 input)
    {
        if (!IsActivated || !IsAlive)
        {
            return;
        }

        // Only the camera's yaw is used, so looking up or down does not tilt the direction into
        // the ground or the air. With no camera the heading is 0 and the input follows the world's
        // axes.
        var heading = (_mcamera ?? Camera.Main)?.Transform.EulerAngles.Y ?? 0;
        physicController.Simulate(Rotations.Yaw(heading).Rotate(new Vector3(input.X, 0, input.Y)));
        graphic.SetMoveSpeed(physicController.HasMovingInput ? 1 : 0);
        Animator.targetAngle = physicController.AngleWeight;
        if (IsOnBoard)
        {
            skateStance.Update(physicController, Animator);
        }
    }

    public override void SetPosition(Vector3 position) => physicController.SetPosition(position);

    public override void SetRotation(Quaternion rotation) => physicController.SetRotation(rotation);

    public override void JumpSpring(float force)
    {
        if (!physicController.IsJumping)
        {
            Jump(force, springJumpTypes);
        }
    }

    public void NormalJump()
    {
        // With a maxJumpCount of 2, counts 0 and 1 allow a jump and 2 refuses it. Springs skip
        // this limit and ask only that no jump is under way.
        if (!IsFlying && jumpCount < maxJumpCount)
        {
            Jump(HighJumpOn ? moveConfigs.HighJumpForce : moveConfigs.NormalJumpForce, normalJumpTypes);
        }
    }

    public override void Revive()
    {
        base.Revive();
        Look.ShowBaseState();
        ReturnRoot();
    }

    public override void Active()
    {
        base.Active();
        Look.ShowBaseState();
    }

    public override void Deactivate()
    {
        base.Deactivate();
        ReturnRoot();
        rollingSound.Pause();
    }

    public override void StartFly()
    {
        base.StartFly();
        graphic.ChangeVehicle(flyVehicle);
    }

    public override void StopFly()
    {
        // Takes the vehicle from the shop's list, so nothing about the one ridden before StartFly
        // has to be remembered.
        Look.EquipVehicleInUse();
        base.StopFly();
        Look.ShowBaseState();
    }

    public override void Clear() => physicController.Clear();

    public void BoostMaxSpeed() => Boost(moveConfigs.MaxBoostSpeed);

    public void BoostSpeed(float value)
    {
        // Adds to the boost that is left, up to the cap: 3 left plus 4 under a cap of 5 gives 5.
        Boost(Math.Min(boostSpeed + value, moveConfigs.MaxBoostSpeed));
        Vibrator.SoftVibrate();
    }

    public void UpdateName(string name) => nameText.Value = name;

    protected override void OnDead()
    {
        base.OnDead();
        // Move sends no more input once the rider is dead, so the motion has to be ended here.
        physicController.StopMove();
        physicController.ClearEnvForce();
        AudioManager.Ins.PlaySFX(soundConfigs.deadSound);
        Animator.SwitchState(AnimationState.Dead);
    }

    protected override void OnEnable() => StartRoutine(Look.DressOnceLoaded());

    protected override void Start()
    {
        ToggleShield(false);
        rollingSound.Prepare(soundConfigs.CyclingSound);
        Look.FollowShop();
        // The event below tells only of later changes, so the present name is set by hand.
        UpdateName(DataManagerVask.Ins.UserName);
        DataManagerVask.OnUpdateUserName += UpdateName;
        physicController.OnEnterGround += EnterGround;
    }

    protected override void Update()
    {
        Animator.SetIsGrounded(physicController.isGrounded);
        rollingSound.Update(physicController, IsFlying);
        // The boost holds for TimeToReduceBoostSpeed seconds after the last one, then falls
        // evenly: 5 at a reduce speed of 2 is gone 2.5 seconds later. It fades for a dead or
        // inactive rider as well.
        if (Time.Now > lastTimeBoost + moveConfigs.TimeToReduceBoostSpeed)
        {
            boostSpeed = Scalar.MoveTowards(boostSpeed, 0, moveConfigs.MovementBoostReduceSpeed * Time.Delta);
        }

        Look.ShowOnVehicle(this, physicController);
        if (IsActivated && IsAlive)
        {
            // Before the actions, so that a jump pressed in the frame of landing meets a cleared
            // count.
            UpdatePhysics();
            ReadActions();
            UpdateFlight();
        }
    }

    // The sound plays on the manager's item, and would roll on without its rider.
    protected override void OnDisable() => rollingSound.Pause();

    // Its handlers on the game's static events would otherwise dress and name a rider that is gone.
    protected override void OnDestroy()
    {
        DataManagerVask.OnUpdateUserName -= UpdateName;
        Look.StopFollowingShop();
        rollingSound.Release();
    }

    private void UpdatePhysics()
    {
        // The wheels may still touch just after take-off. Without the IsJumping test the count
        // would drop back to 0 and give away an extra jump.
        if (physicController is { isGrounded: true, IsJumping: false })
        {
            jumpCount = 0;
        }

        physicController.Check();
        physicController.IsFlying = IsFlying;

        // A spring that has just launched the rider must not go off a second time.
        if (!physicController.IsJumping)
        {
            physicController.standingGround?.SceneObject.Get<IStandGround>()?.OnPlayerStanding(this);
        }

        // After the ground has had its say, so that the top speed holds what it changed.
        physicController.MaxSpeed = MaxSpeed;
        // Cleared throughout the flight, so a rider whose flight ends in mid-air still has the
        // full number of jumps.
        if (physicController.IsFlying)
        {
            jumpCount = 0;
        }
    }

    private void ReadActions()
    {
        if (InputManagerVask.Ins.IsPressedJump)
        {
            NormalJump();
        }

        if (Keyboard.WasPressed(Key.B))
        {
            BoostMaxSpeed();
        }
    }

    private void UpdateFlight()
    {
        flight.Update(IsFlying, moveConfigs.FlyVelocity, moveConfigs.FlyVelocityUpdateSpeed);
        physicController.flyVelocity = flight.flyVelocity;
    }

    private void Jump(float force, List<JumpType> tricks)
    {
        AudioManager.Ins.PlaySFX(soundConfigs.JumpSounds.RandomElement());
        jumpCount++;
        physicController.Jump(force);
        // Set before the action starts, so that the jump plays with the trick just drawn.
        Animator.SetJumpType(tricks.RandomElement());
        Animator.DoAction(ActionType.Jump);
    }

    /// <summary>
    /// Replaces the boost rather than adding to it; callers work out the sum and the cap. Each call
    /// also restarts the wait before the fade.
    /// </summary>
    private void Boost(float speed)
    {
        AudioManager.Ins.PlaySFX(soundConfigs.Boost);
        boostParticle.Play();
        boostSpeed = speed;
        lastTimeBoost = Time.Now;
    }

    /// <summary>
    /// A flying rider, or a ground that takes over the landing, gets no reset of the count, no
    /// landing action and no sound from here.
    /// </summary>
    private void EnterGround(Collider ground, float fallVelocity)
    {
        if (IsFlying || ground.TakesOverLanding(this))
        {
            return;
        }

        jumpCount = 0;
        if (IsOnBoard)
        {
            Animator.DoAction(ActionType.Land);
        }

        AudioManager.Ins.PlaySFX(soundConfigs.LandingSounds.RandomElement());
    }
}
