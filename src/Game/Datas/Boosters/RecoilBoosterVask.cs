/*
 * Boost sets RecoilOn and RemoveBoost clears it, so the effect lives wholly in the player.
 */
using Spirehop.Game.Character;

namespace Spirehop.Game.Datas.Boosters;

/// <summary>Softer gravity.</summary>
public sealed class RecoilBoosterVask : BoosterVask
{
    public override void Boost(MovementControllerVask player) => player.RecoilOn = true;

    public override void RemoveBoost(MovementControllerVask player) => player.RecoilOn = false;
}
