/*
 * Boost calls the player's StartFly and RemoveBoost its StopFly, which for a
 * PhysicBaseCharacterVask also swap the vehicle.
 */
using Spirehop.Game.Character;
using Spirehop.Game.Datas.Shop;

namespace Spirehop.Game.Datas.Boosters;

/// <summary>Flight with a jetpack.</summary>
public sealed class FlyBoosterVask : BoosterVask
{
    [Authored] public VehicleDataVask? FlyBike;

    public override void Boost(MovementControllerVask player) => player.StartFly();

    public override void RemoveBoost(MovementControllerVask player) => player.StopFly();
}
