using API.LogEvent;
using HoxExtension.GUI;
using Spirehop.Game.Managers;

namespace Spirehop.Game.GUI.Shop;

/// <summary>
/// The skin shop: what is owned first, then what is unlocked, then the rest. The game goes on behind it.
/// </summary>
public sealed class ShopGUIVask : BasePopupGUI
{
    [Authored] private SelectSkinListVask list;

    public override void Open()
    {
        base.Open();
        AnalyticsLogger.Ins.LogEvent("show_select_skin");
        var skins = DataManagerVask.Ins.ShopSkins?.Datas ?? [];
        list.Display([.. skins.OrderBy(skin => skin.IsOwned ? 0 : skin.IsUnlocked ? 1 : 2)]);
    }

    public override void Close()
    {
        if (AppRemoteDatasVask.Ins.CloseInterShop)
        {
            GameplayManagerVask.Ins.ShowInter("close_shop", base.Close);
        }
        else
        {
            base.Close();
        }
    }
}
