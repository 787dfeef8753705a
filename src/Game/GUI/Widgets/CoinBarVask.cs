/*
 * Follows the player's coins through two events of the data manager: one rewrites the number, the
 * other starts the flight of coins.
 */
using HoxExtension.UI;
using Spirehop.Engine.UI;
using Spirehop.Game.Managers;

namespace Spirehop.Game.GUI.Widgets;

/// <summary>Shows the balance, and flies gained coins into it.</summary>
public sealed class CoinBarVask : Component
{
    [Authored] private Text coinText;
    [Authored] private GetPointBar getPoint;
    [Authored] private Transform getCoinPosition;

    protected override void Start()
    {
        ShowBalance(DataManagerVask.Ins.Coin);
        DataManagerVask.OnChangeCoin += ShowBalance;
        // The flight starts at getCoinPosition and leaves the text alone; ShowBalance sets that.
        DataManagerVask.OnGetCoin += quantity => getPoint.Get(quantity, getCoinPosition.Position, null, null);
    }

    private void ShowBalance(int balance) => coinText.Value = balance.ToText();
}
