/*
 * Draws one shop item and offers the step that fits its state: an ad when it is unlocked but not
 * owned, equipping when it is owned but not in use. A click or a change of the item in use raises
 * OnSelect, and the listening list answers with Select. Equipping only calls Use on the data; the
 * redraw comes through the static OnChangeUsing event.
 */
using API.Ads;
using API.LogEvent;
using HoxExtension.GUI;
using Spirehop.Engine.Drawing;
using Spirehop.Engine.UI;
using Spirehop.Game.Datas.Shop;

namespace Spirehop.Game.GUI.Shop.Tabs;

/// <summary>One item of a tabbed shop, which is got for an ad once it is unlocked.</summary>
public sealed class ShopItemVask : ItemView<ShopDataVask>
{
    [Authored] private Image bgImage;
    [Authored] private Sprite normalBgSprite;
    [Authored] private Sprite usingBgSprite;
    [Authored] private Sprite lockedBgSprite;
    [Authored] private Image avatarImage;
    [Authored] private Button watchButton;
    [Authored] private Button equipButton;
    [Authored] private SceneObject selectedGroup;
    [Authored] private SceneObject usingGroup;
    [Authored] private SceneObject lockedGroup;

    public event Action<ShopItemVask>? OnSelect;

    public bool isSelected { get; private set; }

    public override void SetData(ShopDataVask data, int index)
    {
        base.SetData(data, index);
        avatarImage.Sprite = data.Avatar;
        ResetStates();
    }

    public void Select(bool value)
    {
        isSelected = value;
        selectedGroup.SetActive(value);
    }

    public void Preview() => OnSelect?.Invoke(this);

    protected override void Start()
    {
        SceneObject.Require<Button>().Clicked += OnClick;
        watchButton.Clicked += OnClickWatch;
        equipButton.Clicked += OnClickEquip;
        ListShopDataVask.OnChangeUsing += OnChangeUsing;
    }

    private void ResetStates()
    {
        // The watch and equip buttons are never shown together, as one needs IsOwned false and the
        // other true. An item that is neither owned nor unlocked shows no button but the locked
        // group.
        var isWorn = HoldingData is { IsOwned: true, IsUsing: true };
        watchButton.SceneObject.SetActive(HoldingData is { IsOwned: false, IsUnlocked: true });
        equipButton.SceneObject.SetActive(HoldingData is { IsOwned: true, IsUsing: false });
        lockedGroup.SetActive(!HoldingData.IsUnlocked);
        usingGroup.SetActive(isWorn);
        bgImage.Sprite = isWorn ? usingBgSprite : HoldingData.IsUnlocked ? normalBgSprite : lockedBgSprite;
    }

    private void OnClick()
    {
        if (!isSelected)
        {
            AnalyticsLogger.Ins.LogEvent("preview", new EventParameter("id", HoldingData.ID));
            Preview();
        }
    }

    private void OnClickWatch()
    {
        // The item is held in a local because the grant comes later, and SetData may have given
        // this view other data by then.
        var item = HoldingData;
        AdManager.Ins.GrantForAd("shop_buy_" + item.ID, () => item.Own("shop"));
    }

    private void OnClickEquip() => HoldingData.Use();

    private void OnChangeUsing(string lastUseID, ShopDataVask data)
    {
        // A hidden item must not raise OnSelect, or it would change the selection and the preview
        // from out of sight.
        if (!SceneObject.ActiveInHierarchy)
        {
            return;
        }

        // Both the item and its list must match, so that an equal ID in another list does not
        // count as this one.
        var isNowUsed = data.HasSameID(HoldingData) && data.Manager.HasSameID(HoldingData.Manager);
        // Two items need a redraw: the one now used and the one used before it.
        if (isNowUsed || HoldingData.HasSameID(lastUseID))
        {
            ResetStates();
        }

        if (isNowUsed)
        {
            Preview();
        }
    }
}
