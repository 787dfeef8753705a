using HoxExtension.Datas;
using Spirehop.Game.Character;

namespace Spirehop.Game.Datas.Boosters;

/// <summary>An ability that the player has for a while.</summary>
[Authored]
public abstract class BoosterVask : BaseData
{
    /// <summary>In seconds of game time.</summary>
    public int TimeUse;

    public int Price;

    public abstract void Boost(MovementControllerVask player);

    public abstract void RemoveBoost(MovementControllerVask player);
}
