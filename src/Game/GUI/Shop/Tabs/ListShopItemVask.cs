/*
 * Keeps one item of the list selected and sends it to the preview. Clicks and the item in use, as
 * it is displayed, both end in SelectItem.
 */
using HoxExtension.GUI;
using Spirehop.Game.Datas.Shop;

namespace Spirehop.Game.GUI.Shop.Tabs;

/// <summary>The items under one tab of a tabbed shop.</summary>
public sealed class ListShopItemVask : ListItemView<ShopItemVask, ShopDataVask>
{
    private ShopItemVask? selectingItem;

    public Action<ShopDataVask>? OnSelectItem { get; set; }

    [Authored] public ShopPreviewVask? Preview { get; set; }

    protected override void OnItemSpawned(ShopItemVask item) => item.OnSelect += SelectItem;

    protected override void OnItemDisplayed(ShopItemVask item, int index)
    {
        if (item.HoldingData.IsUsing)
        {
            SelectItem(item);
        }
        else
        {
            item.Select(false);
        }
    }

    private void SelectItem(ShopItemVask item)
    {
        // The old item is deselected first, so that choosing the same item twice still leaves it
        // selected.
        selectingItem?.Select(false);
        selectingItem = item;
        item.Select(true);
        Preview?.Preview(item.HoldingData, renew: false);
    }
}
