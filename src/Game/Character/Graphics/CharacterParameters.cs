/*
 * Looks up each parameter's id by name once, at construction, so that CharacterAnimatorVask, which
 * builds this at first use, can write to the animator every frame without repeating the lookup.
 */
using Spirehop.Engine.Animation;

namespace Spirehop.Game.Character.Graphics;

/// <summary>The ids of the parameters that a character's animator must have.</summary>
internal sealed class CharacterParameters(Animator animator)
{
    public int Climb { get; } = animator.ParameterId("Climb");
    public int MoveSpeed { get; } = animator.ParameterId("MoveSpeed");
    /// <summary>
    /// Fired as a trigger, like Climb and Action; the other ids are written as numbers.
    /// </summary>
    public int ChangeState { get; } = animator.ParameterId("ChangeState");
    public int Angle { get; } = animator.ParameterId("Angle");
    public int State { get; } = animator.ParameterId("State");
    public int VehicleType { get; } = animator.ParameterId("VehicleType");
    public int Grounded { get; } = animator.ParameterId("Grounded");
    /// <summary>
    /// Fired after ActionType is written, so that the new move is in place when the trigger is
    /// read.
    /// </summary>
    public int Action { get; } = animator.ParameterId("Action");
    public int ActionType { get; } = animator.ParameterId("ActionType");
    public int JumpType { get; } = animator.ParameterId("JumpType");
    public int ControllerType { get; } = animator.ParameterId("ControllerType");
    public int LadderX { get; } = animator.ParameterId("LadderX");
    public int LadderY { get; } = animator.ParameterId("LadderY");
}
