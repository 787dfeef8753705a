namespace Spirehop.Game.Map.Riding;

/// <summary>A volume that changes how a vehicle in it handles. Zones that overlap add up.</summary>
[Authored]
public sealed class SnowZoneVask : Component
{
    /// <inheritdoc cref="PhysicGroundVask.friction"/>
    public float friction { get; set; }

    /// <inheritdoc cref="PhysicGroundVask.inertiaForce"/>
    public float inertia { get; set; }
}
