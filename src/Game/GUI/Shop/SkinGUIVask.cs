using API.LogEvent;
using HoxExtension.GUI;
using Spirehop.Game.Managers;

namespace Spirehop.Game.GUI.Shop;

/// <summary>The skins in their authored order, with the game paused.</summary>
public sealed class SkinGUIVask : BasePauseGUI
{
    [Authored] private SelectSkinListVask list;

    public override void Open()
    {
        base.Open();
        AnalyticsLogger.Ins.LogEvent("show_select_skin");
        list.Display(DataManagerVask.Ins.ShopSkins?.Datas ?? []);
    }
}
