using HoxExtension.Casting;

namespace SCharacter;

/// <summary>The tuning of the runner's mover.</summary>
[Authored]
public sealed class SCharacterControllerConfigVask : Record
{
    public bool CanClimb;
    public bool OnlyClimbWhileFalling;
    public bool CanClimbLadder;
    public float Gravity;

    /// <summary>The terminal velocity, a negative number.</summary>
    public float MinFallVelocity;

    /// <summary>How hard the runner is pushed off a rim.</summary>
    public float EdgeFallFactor;

    /// <summary>How far from the capsule's middle the ground may be without that push.</summary>
    public float NoSlipDistance;

    /// <summary>How fast outside forces fade.</summary>
    public float EnvReduceSpeed;

    public float ClimbLadderSpeed;
    public ClimbConfig ClimbConfig = new();
    public CastConfig LadderCast = new();
    public CastConfig GroundCast = new();
}
