namespace Spirehop.Game.Map.Riding;

/// <summary>How a ground feels under wheels.</summary>
[Authored]
public sealed class PhysicGroundVask : Component
{
    /// <summary>Added to a vehicle's top speed: positive is faster.</summary>
    public float friction { get; set; }

    /// <summary>How much of its speed a vehicle carries on in the direction that it had.</summary>
    public float inertiaForce { get; set; }
}
