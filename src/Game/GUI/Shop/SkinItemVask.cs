/*
 * Draws one skin and turns its buttons into calls on the data it holds. SetData redraws the whole
 * item, while a change of the skin in use redraws only the parts that depend on it. The item does
 * not select itself: it raises OnSelected, and the listener answers with SetSelected. The reward
 * button takes the payment or shows the ad, and reports back through OnGetSucess.
 */
using HoxExtension.GUI;
using Spirehop.Engine.Drawing;
using Spirehop.Engine.UI;
using Spirehop.Game.Datas.Shop;
using Spirehop.Game.GUI.Widgets;

namespace Spirehop.Game.GUI.Shop;

/// <summary>One skin in the shop: to look at, to get and to wear.</summary>
public sealed class SkinItemVask : ItemView<ShopDataVask>
{
    [Authored] private Image avatarImage;
    [Authored] private Image bgImage;
    [Authored] private Sprite lockBGSprite;
    [Authored] private Sprite unlockBGSprite;
    [Authored] private Sprite ownBGSprite;
    [Authored] private Sprite usingBGSprite;
    [Authored] private Text nameText;
    [Authored] private SceneObject lockedGroup;
    [Authored] private SceneObject unlockedGroup;
    [Authored] private SceneObject usingGroup;
    [Authored] private Button mainButton;
    [Authored] private Button useButton;
    [Authored] private RewardButtonVask rewardButton;
    [Authored] private SceneObject selectedGroup;

    public Action<SkinItemVask>? OnSelected { get; set; }

    public bool isSelecting { get; private set; }

    public override void SetData(ShopDataVask data, int index)
    {
        base.SetData(data, index);
        ResetStates();
    }

    public void SetSelected(bool selected)
    {
        isSelecting = selected;
        selectedGroup.SetActive(selected);
    }

    protected override void Start()
    {
        ListShopDataVask.OnChangeUsing += OnChangeUsing;
        useButton.Clicked += OnClickUse;
        mainButton.Clicked += Select;
        rewardButton.OnGetSucess += OwnSkin;
    }

    private void ResetStates()
    {
        rewardButton.SetPrice(HoldingData.Price);
        rewardButton.SceneObject.SetActive(!HoldingData.IsOwned);
        // The reward button refuses clicks while its ID is empty, so it needs the skin's ID before
        // it can grant anything.
        rewardButton.ID = HoldingData.ID;
        unlockedGroup.SetActive(HoldingData.IsUnlocked);
        lockedGroup.SetActive(!HoldingData.IsUnlocked);
        avatarImage.Sprite = HoldingData.Avatar;
        nameText.Value = HoldingData.Name;
        ShowUseState();
    }

    private void ShowUseState()
    {
        useButton.SceneObject.SetActive(HoldingData is { IsOwned: true, IsUsing: false });
        usingGroup.SetActive(HoldingData is { IsOwned: true, IsUsing: true });
        // The first match wins, so the order matters: a skin in use shows as such whatever else
        // holds, and a locked one shows as locked even if owned. Unlocked but not owned falls
        // through to the last case.
        bgImage.Sprite = HoldingData switch
        {
            { IsUsing: true } => usingBGSprite,
            { IsUnlocked: false } => lockBGSprite,
            { IsOwned: true } => ownBGSprite,
            _ => unlockBGSprite,
        };
    }

    private void Select()
    {
        // A click on the selected skin is dropped, so the listener hears only of a change.
        if (!isSelecting)
        {
            OnSelected?.Invoke(this);
        }
    }

    private void OnClickUse()
    {
        HoldingData.Use();
        Select();
    }

    private void OwnSkin()
    {
        HoldingData.Own("");
        // Owning changes more than the use state: the reward button has to go as well, so
        // everything is drawn again.
        ResetStates();
    }

    private void OnChangeUsing(string previousID, ShopDataVask data)
    {
        // Compares the lists and not the skins, because the skin that was in use before must lose
        // its mark too.
        if (data.Manager.HasSameID(HoldingData.Manager))
        {
            ShowUseState();
        }
    }
}
