/*
 * Sets HighJumpOn, which makes a rider's NormalJump use HighJumpForce; springs keep the force they
 * are given.
 */
using Spirehop.Game.Character;

namespace Spirehop.Game.Datas.Boosters;

/// <summary>Stronger jumps.</summary>
public sealed class HighJumpBoosterVask : BoosterVask
{
    public override void Boost(MovementControllerVask player) => player.HighJumpOn = true;

    public override void RemoveBoost(MovementControllerVask player) => player.HighJumpOn = false;
}
