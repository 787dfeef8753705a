using Spirehop.Engine.UI;
using Spirehop.Game.Managers;

namespace Spirehop.Game.GUI.Widgets;

/// <summary>A button that costs coins. Its price is red while there are too few.</summary>
public sealed class BuyButtonVask : Component
{
    [Authored] private Text priceText;
    [Authored] private int price;

    /// <summary>The price has been paid.</summary>
    public event Action? OnBuy;

    public void SetPrice(int price)
    {
        this.price = price;
        priceText.Value = price.ToText();
        ColorPrice(DataManagerVask.Ins.Coin);
    }

    protected override void Start()
    {
        ColorPrice(DataManagerVask.Ins.Coin);
        DataManagerVask.OnChangeCoin += ColorPrice;
        SceneObject.Require<Button>().Clicked += OnClick;
    }

    private void ColorPrice(int balance) => priceText.Color = balance >= price ? Color.White : Color.Red;

    private void OnClick()
    {
        if (DataManagerVask.Ins.SpendCoin(price))
        {
            OnBuy?.Invoke();
        }
    }
}
