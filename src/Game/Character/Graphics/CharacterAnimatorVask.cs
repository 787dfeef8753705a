using Spirehop.Engine.Animation;

namespace Spirehop.Game.Character.Graphics;

/// <summary>Turns a character's state into its animator's parameters, and smooths the continuous ones.</summary>
public sealed class CharacterAnimatorVask : Component
{
    private const float changeMoveSpeed = 5;
    private const float changeAngleSpeed = 7;
    private const float changeJumpSpeed = 10;

    private float moveSpeed;
    private float angle;
    private float groundWeight;
    private Vector2 ladderVector;

    public AnimationState CurrentState { get; private set; }

    public float targetMoveSpeed { get; set; }

    public float targetAngle { get; set; }

    public float targetGroundWeight { get; set; }

    public Vector2 targetLadderVector { get; set; }

    /// <summary>Whether <see cref="DoBoost"/> shows a push-off.</summary>
    public bool NeedBoost { get; set; }

    public bool IsDoingAction { get; set; }

    public Action? OnEnterDriveCallback { get; set; }

    // Both are found at first use, since a model may be given its state under a parent that is not active yet.
    private Animator Animator => field ??= SceneObject.Require<Animator>();

    private CharacterParameters Ids => field ??= new CharacterParameters(Animator);

    /// <summary>Enters a state, even the present one.</summary>
    public void SwitchState(AnimationState state)
    {
        SetState(state);
        Animator.SetTrigger(Ids.ChangeState);
    }

    /// <summary>Enters a state unless it is the present one.</summary>
    public void ChangeState(AnimationState state)
    {
        if (state != CurrentState)
        {
            SwitchState(state);
        }
    }

    /// <summary>Records a state without entering it.</summary>
    public void SetState(AnimationState state)
    {
        CurrentState = state;
        Animator.SetNumber(Ids.State, (int)state);
    }

    /// <summary>Starts the ledge climb, dropping any switch or action that would cut it short.</summary>
    public void Climb()
    {
        Animator.ResetTrigger(Ids.ChangeState);
        Animator.ResetTrigger(Ids.Action);
        Animator.SetTrigger(Ids.Climb);
    }

    public void DoAction(ActionType type)
    {
        IsDoingAction = true;
        Animator.SetNumber(Ids.ActionType, (int)type);
        Animator.SetTrigger(Ids.Action);
    }

    public void DoBoost()
    {
        if (NeedBoost)
        {
            DoAction(ActionType.Boost);
        }
    }

    public void EndAction() => IsDoingAction = false;

    public void EnterDriveAnimation() => OnEnterDriveCallback?.Invoke();

    public void SetVehicle(int vehicleType)
    {
        Animator.SetNumber(Ids.VehicleType, vehicleType);
        SwitchState(CurrentState);
    }

    public void SetControllerType(ControllerType type)
    {
        Animator.SetNumber(Ids.ControllerType, (int)type);
        SwitchState(CurrentState);
    }

    public void SetJumpType(JumpType type) => Animator.SetNumber(Ids.JumpType, (int)type);

    public void SetIsGrounded(bool grounded) => targetGroundWeight = grounded ? 1 : 0;

    public void SetTargetMoveSpeed(float value) => targetMoveSpeed = value;

    public void SetAngle(float value) => targetAngle = value;

    public void SetLadderVector(float x, float y) => targetLadderVector = new Vector2(x, y);

    /// <summary>Sets the pace at which the clips play.</summary>
    public void SetSpeed(float value) => Animator.Speed = value;

    protected override void Update()
    {
        var delta = Time.Delta;
        moveSpeed = Scalar.Lerp(moveSpeed, targetMoveSpeed, delta * changeMoveSpeed);
        angle = Scalar.Lerp(angle, targetAngle, delta * changeAngleSpeed);
        groundWeight = Scalar.Lerp(groundWeight, targetGroundWeight, delta * changeJumpSpeed);
        ladderVector = Vector2.Lerp(ladderVector, targetLadderVector, Scalar.Clamp01(delta * changeMoveSpeed));

        Animator.SetNumber(Ids.MoveSpeed, moveSpeed);
        Animator.SetNumber(Ids.Angle, angle);
        Animator.SetNumber(Ids.Grounded, groundWeight);
        Animator.SetNumber(Ids.LadderX, ladderVector.X);
        Animator.SetNumber(Ids.LadderY, ladderVector.Y);
    }
}
