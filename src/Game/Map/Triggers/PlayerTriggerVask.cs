using Spirehop.Engine.Physics;
using Spirehop.Game.Character.Vehicles;

namespace Spirehop.Game.Map.Triggers;

/// <summary>A volume that reacts to the rider alone: the runner passes through it unnoticed.</summary>
public abstract class PlayerTriggerVask : Component, ITriggerEnter, ITriggerExit
{
    protected Collider mainCollider { get; private set; }

    public void OnTriggerEnter(Collider other)
    {
        if (RiderOf(other) is { } rider)
        {
            OnPlayerEnter(rider);
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (RiderOf(other) is { } rider)
        {
            OnPlayerExit(rider);
        }
    }

    /// <summary>No collider is barred beforehand; the rider is told apart on contact.</summary>
    public bool CanTrigger(Collider collider) => true;

    protected override void Awake() => mainCollider = SceneObject.Require<Collider>();

    protected abstract void OnPlayerEnter(PhysicBaseCharacterVask player);

    protected virtual void OnPlayerExit(PhysicBaseCharacterVask player)
    {
    }

    private static PhysicBaseCharacterVask? RiderOf(Collider collider) =>
        collider.HasTag(Tags.Player) ? collider.SceneObject.Get<PhysicBaseCharacterVask>() : null;
}
