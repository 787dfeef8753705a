using Spirehop.Engine.Physics;
using Spirehop.Game.Character;
using Spirehop.Game.Managers;

namespace Spirehop.Game.Map.Zones;

/// <summary>An area in which falling is part of the way, so that no help is offered for it.</summary>
public sealed class BlockPopupAreaVask : Component, ITriggerEnter, ITriggerExit
{
    public void OnTriggerEnter(Collider other) => Count(other, 1);

    public void OnTriggerExit(Collider other) => Count(other, -1);

    private static void Count(Collider other, int change)
    {
        if (other.HasTag(Tags.Player) && other.SceneObject.Get<MovementControllerVask>() is not null)
        {
            BoosterManagerVask.Ins.BlockCount += change;
        }
    }
}
