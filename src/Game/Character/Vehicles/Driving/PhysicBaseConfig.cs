namespace Spirehop.Game.Character.Vehicles;

/// <summary>How a vehicle body moves. Speeds are metres a second, rates are per second, angles are degrees.</summary>
[Authored]
public sealed class PhysicBaseConfig : Record
{
    /// <summary>What counts as an obstacle in front.</summary>
    public LayerMask GroundLayer { get; set; }

    public float Gravity { get; set; }

    public float GravityRecoil { get; set; }

    /// <summary>The fastest fall, as a negative number.</summary>
    public float MinFallVelocity { get; set; }

    /// <summary>How fast the momentum catches up with the facing on slippery ground.</summary>
    public float UpdateInertiaSpeed { get; set; }

    /// <summary>How fast a push from outside fades.</summary>
    public float EnvReduceSpeed { get; set; }

    public float EnvSpeedReduceSpeed { get; set; }

    /// <summary>The deceleration goes on while accelerating, so this must be the greater of the two.</summary>
    public float Acceleration { get; set; } = 1;

    public float DecelerationGround { get; set; } = 1;

    public float DecelerationAir { get; set; } = 1;

    public float RotationSpeed { get; set; } = 3;

    /// <summary>Steering this far from the facing, or further, turns the body without speeding it up.</summary>
    public float MinRotateAngle { get; set; } = 80;

    public float MaxAngleWeight { get; set; } = 80;

    /// <summary>How fast the body tilts onto the ground under it.</summary>
    public float LerpGroundRotationSpeed { get; set; }

    public float LerpAirRotationSpeed { get; set; }
}
