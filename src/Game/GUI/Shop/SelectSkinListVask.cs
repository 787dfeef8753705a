/*
 * Keeps one skin item selected and previewed. Each spawned item reports to OnSeleted, and
 * displaying the item in use selects it too.
 */
using HoxExtension.GUI;
using Spirehop.Game.Datas.Shop;

namespace Spirehop.Game.GUI.Shop;

/// <summary>The list of skins; the selected one is on show.</summary>
public sealed class SelectSkinListVask : ListItemView<SkinItemVask, ShopDataVask>
{
    [Authored] private ShopPreviewSkinVask preview;

    private SkinItemVask? selectingSkin;

    protected override void OnItemSpawned(SkinItemVask item) => item.OnSelected = OnSeleted;

    protected override void OnItemDisplayed(SkinItemVask item, int index)
    {
        if (item.HoldingData.IsUsing)
        {
            OnSeleted(item);
        }
        else
        {
            item.SetSelected(false);
        }
    }

    private void OnSeleted(SkinItemVask item)
    {
        // The old item is cleared before the new one is marked, so choosing the same item again
        // leaves it selected.
        selectingSkin?.SetSelected(false);
        selectingSkin = item;
        item.SetSelected(true);
        preview.Preview(item.HoldingData, renew: false);
    }
}
