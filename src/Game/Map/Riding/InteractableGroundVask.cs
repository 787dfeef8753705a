using Spirehop.Game.Character.Vehicles;

namespace Spirehop.Game.Map.Riding;

/// <summary>A base for grounds that answer to a rider's landing, standing and leaving.</summary>
public abstract class InteractableGroundVask : Component
{
    public virtual void OnPlayerLanded(PhysicBaseCharacterVask player)
    {
    }

    public virtual void OnPlayerStanding(PhysicBaseCharacterVask player)
    {
    }

    public virtual void OnPlayerExit(PhysicBaseCharacterVask player)
    {
    }
}
