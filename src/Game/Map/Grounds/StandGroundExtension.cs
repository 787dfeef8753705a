using Spirehop.Engine.Physics;
using Spirehop.Game.Character;

namespace Spirehop.Game.Map.Grounds;

/// <summary>The controllers' side of <see cref="IStandGround"/>.</summary>
public static class StandGroundExtension
{
    /// <summary>Tells a ground of a landing. True when the controller is to skip its own handling of it.</summary>
    public static bool TakesOverLanding(this Collider collider, MovementControllerVask player)
    {
        var ground = collider.SceneObject.Get<IStandGround>();
        ground?.OnPlayerStanding(player);
        return ground?.IsSkipNextLogics(player) == true;
    }
}
