using Spirehop.Game.Managers;

namespace Spirehop.Game.Map.Pickups;

/// <summary>Pays coins for each ad that is watched at the button on its object.</summary>
public sealed class CoinsForAd : Component
{
    private const int MostFlyingCoins = 10;

    [Authored] private int coins;

    protected override void Awake() => SceneObject.Require<WatchAdsTriggerVask>().OnWatchSucess +=
        () => DataManagerVask.Ins.GetCoin(coins, Math.Min(coins, MostFlyingCoins));
}
