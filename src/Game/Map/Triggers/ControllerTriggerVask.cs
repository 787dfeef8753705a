/*
 * Turns collider contacts into calls that carry a movement controller, for subclasses to act on.
 * Enter and exit both resolve the collider through ControllerOf and drop the contact when that
 * gives null.
 */
using Spirehop.Engine.Physics;
using Spirehop.Game.Character;

namespace Spirehop.Game.Map.Triggers;

/// <summary>A trigger volume that hands over the movement controller which enters or leaves it.</summary>
public abstract class ControllerTriggerVask : Component, ITriggerEnter, ITriggerExit
{
    protected Collider mainCollider;

    public void OnTriggerEnter(Collider other)
    {
        if (ControllerOf(other) is { } player)
        {
            OnControllerEnter(player);
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (ControllerOf(other) is { } player)
        {
            OnControllerExit(player);
        }
    }

    /// <summary>
    /// A subclass that overrides Awake has to call this one, or mainCollider stays unset.
    /// </summary>
    protected override void Awake() => mainCollider = SceneObject.Require<Collider>();

    protected abstract void OnControllerEnter(MovementControllerVask player);

    protected virtual void OnControllerExit(MovementControllerVask player)
    {
    }

    /// <summary>
    /// The tag picks the lookup: a player carries the controller itself, a box only refers to one.
    /// </summary>
    private static MovementControllerVask? ControllerOf(Collider collider) => collider.SceneObject.Tag switch
    {
        Tags.Player => collider.SceneObject.Get<MovementControllerVask>(),
        Tags.ControllerBox => collider.SceneObject.Get<ControllerBoxVask>()?.Controller,
        _ => null,
    };
}
