/*
 * Switches the shield through ToggleShield, which a rider's Start also calls with false to begin
 * unshielded.
 */
using Spirehop.Game.Character;

namespace Spirehop.Game.Datas.Boosters;

/// <summary>Traps and shots do no harm.</summary>
public sealed class ShieldBoosterVask : BoosterVask
{
    public override void Boost(MovementControllerVask player) => player.ToggleShield(true);

    public override void RemoveBoost(MovementControllerVask player) => player.ToggleShield(false);
}
