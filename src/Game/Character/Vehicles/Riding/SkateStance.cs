using Spirehop.Game.Character.Graphics;

namespace Spirehop.Game.Character.Vehicles;

/// <summary>Decides when a skater pushes off, rolls or brakes.</summary>
internal sealed class SkateStance
{
    // The gap between the two keeps a crawling board from flickering between stances.
    private const float StopSpeed = 0.1f;
    private const float StartSpeed = 0.5f;
    private const float SlidingMomentum = 0.1f;

    private bool isMoving;

    public void Update(PhysicBaseController body, CharacterAnimatorVask animator)
    {
        var wasMoving = isMoving;
        isMoving = wasMoving ? body.currentSpeed >= StopSpeed : body.currentSpeed > StartSpeed;
        var isRolling = isMoving && body.isGrounded && !body.IsFlying;
        if (isRolling && !wasMoving && !body.IsJumping)
        {
            animator.DoBoost();
        }

        var isBraking = isRolling && !body.HasMovingInput && body.momentumForce.Length() < SlidingMomentum;
        animator.ChangeState(isBraking ? AnimationState.Brake : AnimationState.Base);
    }
}
