/*
 * Boost sets the player's DoubleJumpOn and RemoveBoost clears it; the booster itself keeps no
 * state.
 */
using Spirehop.Game.Character;

namespace Spirehop.Game.Datas.Boosters;

/// <summary>A second jump in the air.</summary>
public sealed class DoubleJumpBoosterVask : BoosterVask
{
    public override void Boost(MovementControllerVask player) => player.DoubleJumpOn = true;

    public override void RemoveBoost(MovementControllerVask player) => player.DoubleJumpOn = false;
}
