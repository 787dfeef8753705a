using HoxExtension;
using Spirehop.Game.Character;

namespace Spirehop.Game.Map.Grounds;

/// <summary>A floor that gives way for good at the first step.</summary>
public sealed class DisapearGroundVask : Component, IStandGround
{
    [Authored] private RecyclableObject disapearEffect;

    public int ID => InstanceId;

    public void OnPlayerStanding(MovementControllerVask player)
    {
        // A landing reports the floor twice in one frame, and it only vanishes once.
        if (SceneObject.ActiveSelf)
        {
            PoolObjects.Ins.Spawn(disapearEffect, Transform.Position);
            SceneObject.SetActive(false);
        }
    }

    // Nothing is left to land on, so the landing must not give the jump back.
    public bool IsSkipNextLogics(MovementControllerVask player) => true;
}
