/*
 * Keeps a list of the colliders now inside a trigger, from which PhysicBaseController adds up the
 * snow zones around it.
 */
using Spirehop.Engine.Physics;

namespace Spirehop.Game.Character.Vehicles;

/// <summary>Remembers the colliders that a vehicle's trigger touches.</summary>
public sealed class CollideManager : Component, ITriggerEnter, ITriggerExit
{
    public List<Collider> stayingColliders { get; } = [];

    public void OnTriggerEnter(Collider other) => stayingColliders.Add(other);

    /// <summary>
    /// Drops every entry for the collider, even if it was added twice.
    /// </summary>
    public void OnTriggerExit(Collider other) => stayingColliders.RemoveAll(collider => collider == other);

    public void Clear() => stayingColliders.Clear();
}
