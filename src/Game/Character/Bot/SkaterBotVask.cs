/*
 * Gives a riding bot its senses and its animation on top of ParkourBot. CheckGround and CheckFront
 * cast from Nose and Tail, which move with the bot's transform. Calculation turns the controller's
 * steering and motion into targets that CharacterAnimatorVask eases toward in its own update,
 * while the controller's jump events, hooked up in Start, trigger one-off actions. New animation
 * states are chosen in OnConnected, Die and Revive, not in Calculation.
 */
using HoxExtension.Casting;
using HoxExtension.Extensions;
using RuvoBot;
using Spirehop.Engine.Animation;
using Spirehop.Engine.Graphics;
using Spirehop.Engine.Physics;
using Spirehop.Game.Character.Graphics;
using Spirehop.Game.Managers;

namespace Spirehop.Game.Character.Bot;

/// <summary>The bot that rides, leaning into its turns.</summary>
public sealed class SkaterBotVask : ParkourBot
{
    /// <summary>The steering angle at which the lean is full.</summary>
    private const float rotateAngle = 30;

    [Authored] private CharacterGraphicVask graphic;
    [Authored] private float superJumpForce;
    [Authored] private ControllerType controllerType;
    [Authored] private float groundOffsetZ;

    /// <summary>The length of the capsule that feels for the ground, from tail to nose.</summary>
    [Authored] private float groundCastLength = -20;

    [Authored] private float groundCastRadius;
    [Authored] private float frontCheckDistance;
    [Authored] private LayerMask groundLayer;

    private CharacterAnimatorVask Animator => graphic.Character.Animator;

    private Vector3 Nose => Transform.TransformPoint(new(0, groundCastRadius, groundOffsetZ + groundCastLength / 2));

    private Vector3 Tail => Transform.TransformPoint(new(0, groundCastRadius, groundOffsetZ - groundCastLength / 2));

    /// <summary>
    /// For an upright bot at scale 1, the capsule's underside starts 0.1 above the bot's origin and
    /// sweeps 1 down, so ground counts to 0.9 below it. fallSpeed plays no part.
    /// </summary>
    public override bool CheckGround(out CastHit hit, float fallSpeed) =>
        Casts.Capsule(Nose, Tail, groundCastRadius - 0.1f, Vectors.Down, out hit, 1, groundLayer);

    public override bool CheckFront(out CastHit hit) =>
        Casts.Ray(Nose, Transform.Forward, out hit, groundCastRadius + frontCheckDistance, groundLayer);

    public override void Die()
    {
        base.Die();
        Animator.ChangeState(AnimationState.Dead);
    }

    public override void Revive()
    {
        base.Revive();
        Animator.ChangeState(AnimationState.Base);
    }

    protected override void Start()
    {
        controller.OnStartJump += OnStartJump;
        controller.OnFinishJump += OnFinishJump;
    }

    /// <summary>
    /// The model comes first, since ChangeModel replaces the one that Animator reads. A pooled
    /// model may still hold the Dead state, which the last call clears.
    /// </summary>
    protected override void OnConnected()
    {
        graphic.ChangeModel(SkaterBotManagerVask.Ins.GetRandomSkinData());
        graphic.SetControllerType(controllerType);
        Animator.ChangeState(AnimationState.Base);
    }

    protected override void Calculation()
    {
        // Animator throws while there is no model, so HasCharacter must be tested before the lines
        // below.
        if (!isAlive || !graphic.HasCharacter)
        {
            return;
        }

        var look = controller.GetTargetLook();
        var steeringAngle =
            Transform.EulerAngles.Y.CompareAngle(look.ToEuler().Y) * Rotations.Angle(look, Transform.Rotation);
        // A steeringAngle of 15 gives half a lean, 0.5, while 45 is held at 1 and -45 at -1.
        var angleWeight = Math.Clamp(steeringAngle / rotateAngle, -1, 1);
        var isMoving = controller.IsMoving || controller.isJumping || IsSuiciding;
        graphic.SetMoveSpeed(isMoving ? 1 : 0);
        Animator.targetAngle = angleWeight;
        Animator.targetGroundWeight = controller.isJumping ? 0 : 1;
    }

    protected override void OnDrawGizmos()
    {
        base.OnDrawGizmos();
        GizmosExtension.DrawCapsule(Nose, Tail, groundCastRadius, Color.Green);
        Gizmos.DrawLine(Nose, Nose + Transform.Forward * (groundCastRadius + frontCheckDistance));
    }

    private void OnStartJump(float bonusForce) => Animator.DoAction(ActionType.Jump);

    private void OnFinishJump()
    {
        // Riders of other types finish a jump without a landing action.
        if (controllerType == ControllerType.Skate)
        {
            Animator.DoAction(ActionType.Land);
        }
    }
}
