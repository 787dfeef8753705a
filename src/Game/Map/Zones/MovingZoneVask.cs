using Spirehop.Engine.Physics;
using Spirehop.Game.Character;

namespace Spirehop.Game.Map.Zones;

/// <summary>Carries the player along with a moving platform, as its child, for as long as it is inside.</summary>
public sealed class MovingZoneVask : Component, ITriggerEnter, ITriggerExit
{
    [Authored] private Transform? objectParent;

    public Transform ObjectParent => objectParent ?? Transform;

    public void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Tags.Player))
        {
            other.Transform.SetParent(ObjectParent);
        }
    }

    public void OnTriggerExit(Collider other)
    {
        // Between two platforms the next may have taken the player over already.
        if (other.HasTag(Tags.Player) && other.Transform.Parent == ObjectParent)
        {
            other.SceneObject.Get<MovementControllerVask>()?.ReturnRoot();
        }
    }
}
