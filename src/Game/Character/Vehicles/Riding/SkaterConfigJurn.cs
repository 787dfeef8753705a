namespace Spirehop.Game.Character.Vehicles;

/// <summary>A rider's speeds and jumps, in metres a second.</summary>
[Authored]
public sealed class SkaterConfigJurn : Record
{
    public LayerMask GroundLayer { get; set; }
    public float GroundCheckRadius { get; set; }
    public float GroundCheckOffset { get; set; }
    public float GroundCheckDistance { get; set; }
    public float SpeedChange { get; set; }

    /// <summary>The top speed on the ground, before boosts and surfaces.</summary>
    public float BaseMoveSpeed { get; set; } = 5;
    public float FlyMoveSpeed { get; set; } = 5;
    public float GroundRotationSpeed { get; set; }

    /// <summary>The most that boosts add to the top speed.</summary>
    public float MaxBoostSpeed { get; set; } = 5;
    public float MovementBoostReduceSpeed { get; set; }

    /// <summary>Seconds from the last boost until it starts to fade.</summary>
    public float TimeToReduceBoostSpeed { get; set; } = 1;

    public float NormalLandingVelocity { get; set; }
    public float HardLandingVelocity { get; set; }
    public float DeadFallVelocity { get; set; }
    public float HardFallingHeight { get; set; }
    public float EdgeFallFactor { get; set; }
    public float NoSlipDistance { get; set; }

    public float JumpBufferTime { get; set; } = 0.5f;
    public float NormalJumpForce { get; set; } = 8;
    public float HighJumpForce { get; set; } = 8;

    public float FlySpeed { get; set; }

    /// <summary>The climb and the descent in flight, while a button is held.</summary>
    public float FlyVelocity { get; set; }
    public float FlyVelocityUpdateSpeed { get; set; }
    public float FlyReduceSpeed { get; set; }

    public float SlopeRayDistance { get; set; } = 1;
    public float SlopeAngleMin { get; set; } = 10;
    public float SlopeAngleMax { get; set; } = 40;
}
