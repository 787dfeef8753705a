namespace Spirehop.Game.Character.Human;

/// <summary>How the runner runs, jumps, lands and flies.</summary>
[Authored]
public sealed class HumanMovementConfigsVask : Record
{
    /// <summary>A landing at or below this vertical velocity is hard.</summary>
    public float HardLandingVelocity;

    /// <summary>A landing at or below this vertical velocity ends a long fall.</summary>
    public float FallingVelocity;

    public float NormalLandingVelocity;
    public float JumpForce;
    public float HighJumpForce;

    /// <summary>The share of gravity that is left under the recoil booster.</summary>
    public float RecoilGravityPercent = 1f;

    public float FlyVelocityLerpSpeed;
    public float BaseFlyVelocity;

    /// <summary>The run speed at a ladder's foot. Climbing goes by the mover's own speed.</summary>
    public float ClimbLadderSpeed = 5f;

    public float VehicleBoostSpeed = 5f;
    public float BaseMoveSpeed = 5f;
    public float BoostSpeedValue = 10f;
    public float CrouchSpeedPercent;
    public float CastDeadGroundDistance;
    public float SpeedUpAnimatorSpeed;
    public DoRopeConfigs Rope = new();
    public LayerMask DeadGroundLayer;
}
