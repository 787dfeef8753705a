using HoxExtension;

namespace Spirehop.Game.Character.Graphics;

/// <summary>A vehicle model that shows its driver's state: the driver writes it, the moving parts read it.</summary>
public abstract class PhysicBaseVehicle : RecyclableObject
{
    public bool IsGrounded { get; set; }

    public bool IsAlive { get; set; } = true;

    public bool IsMoving { get; set; }

    /// <summary>The share of the top speed.</summary>
    public float SpeedPercent { get; set; }

    /// <summary>The lean, from -1 to 1.</summary>
    public float AngleWeight { get; set; }

    /// <summary>Whether it is boosting.</summary>
    public bool SpeedUp { get; set; }

    /// <summary>Whether a trick is running.</summary>
    public bool IsDoingAction { get; set; }

    /// <summary>Puts the moving parts into their starting pose.</summary>
    public abstract void MatchGraphic();
}
