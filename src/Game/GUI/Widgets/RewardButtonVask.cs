/*
 * Shows what the reward costs and collects it on a click. SetPrice and the coin event both lead to
 * ShowTerms, which records in canBuy whether the balance suffices; OnClick then takes the same way
 * that was shown. Both ways end in Get, which raises OnGetSucess.
 */
using API.Ads;
using Spirehop.Engine.UI;
using Spirehop.Game.Managers;

namespace Spirehop.Game.GUI.Widgets;

/// <summary>
/// A button that grants something: for nothing, for coins, or for an ad when the coins do not suffice.
/// </summary>
public sealed class RewardButtonVask : Component
{
    [Authored] private int price;
    [Authored] private SceneObject adsGroup;
    [Authored] private SceneObject buyGroup;
    [Authored] private SceneObject freeGroup;
    [Authored] private Text priceText;

    private bool canBuy;

    public event Action? OnGetSucess;

    /// <summary>The placement of its ad.</summary>
    [Authored] public string ID { get; set; } = "";

    public bool Interactable
    {
        get => button.Interactable;
        set => button.Interactable = value;
    }

    /// <summary>
    /// Looked up on first use, as other components may set Interactable before this one wakes.
    /// </summary>
    private Button button => field ??= SceneObject.Require<Button>();

    public void SetPrice(int price)
    {
        priceText.Value = price.ToText();
        this.price = price;
        ShowTerms(DataManagerVask.Ins.Coin);
    }

    public void Get() => OnGetSucess?.Invoke();

    protected override void Awake() => button.Clicked += OnClick;

    protected override void Start()
    {
        ShowTerms(DataManagerVask.Ins.Coin);
        DataManagerVask.OnChangeCoin += ShowTerms;
    }

    private void ShowTerms(int balance)
    {
        // At a price of 100, a balance of 100 shows the coin terms and 99 shows the ad. A price of
        // 0 shows as free.
        canBuy = balance >= price;
        freeGroup.SetActive(price == 0);
        buyGroup.SetActive(price > 0 && canBuy);
        adsGroup.SetActive(price > 0 && !canBuy);
    }

    private void OnClick()
    {
        if (ID == "")
        {
            Log.Error("ID is Empty. Cant use this button.");
        }
        else if (!canBuy)
        {
            AdManager.Ins.GrantForAd(ID, Get);
        }
        else if (DataManagerVask.Ins.SpendCoin(price))
        {
            Get();
        }
    }
}
