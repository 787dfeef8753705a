/*
 * Presents one offer at a time and pays it out. A caller passes the offer and its reward to the
 * long SetUp, which must run again for each new offer. The get button reaches GetReward by way of
 * an ad and the buy button by its OnBuy event; GetReward then runs the reward and closes the
 * popup.
 */
using API.Ads;
using API.LogEvent;
using HoxExtension.GUI;
using Spirehop.Engine.Drawing;
using Spirehop.Engine.UI;
using Spirehop.Game.GUI.Widgets;
using Spirehop.Game.Managers;

namespace Spirehop.Game.GUI.Outcomes;

/// <summary>Offers a booster or a shop item for an ad, and perhaps for coins.</summary>
public sealed class GiftGUIVask : BasePauseGUI
{
    [Authored] private Text nameText;
    [Authored] private Text descText;
    [Authored] private Image avatarImage;
    [Authored] private Button getButton;
    [Authored] private Button closeButton;
    [Authored] private BuyButtonVask buyButton;
    [Authored] private Image popupImage;

    /// <summary>One for each <see cref="GiftType"/>.</summary>
    [Authored] private List<Sprite> popupSprites;

    private string id = "";
    /// <summary>
    /// The reward still to be paid; null once it has been granted, or if the caller gave none.
    /// </summary>
    private Action? OnGet;

    public void SetUp(
        string id,
        string name,
        string desc,
        int price,
        Sprite? avatar,
        bool canBuy,
        GiftType giftType,
        Action? successCallback)
    {
        this.id = id;
        // The enum's number is the index, so the list needs the booster's sprite at 0 and the shop
        // item's at 1.
        popupImage.Sprite = popupSprites[(int)giftType];
        buyButton.SceneObject.SetActive(canBuy);
        buyButton.SetPrice(price);
        nameText.Value = name;
        descText.Value = desc;
        avatarImage.Sprite = avatar;
        OnGet = successCallback;
    }

    public void OnClickGet() => AdManager.Ins.GrantForAd(id, GetReward);

    public void OnBuy() => GetReward();

    public void OnClickClose() => AdManager.Ins.ShowFull("close_get_" + id, () =>
    {
        AnalyticsLogger.Ins.LogEvent(
            "use_gift",
            new EventParameter("id", id),
            new EventParameter("stage_use", StageManagerVask.Ins.playingMode.StandingLandBeforeID));
        Close();
    });

    protected override void SetUp()
    {
        base.SetUp();
        getButton.Clicked += OnClickGet;
        closeButton.Clicked += OnClickClose;
        buyButton.OnBuy += OnBuy;
    }

    private void GetReward()
    {
        OnGet?.Invoke();
        // Cleared so that a second call for the same offer pays nothing and merely closes.
        OnGet = null;
        Close();
    }
}
