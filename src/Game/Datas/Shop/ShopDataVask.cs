using API.LogEvent;
using HoxExtension.Datas;
using Spirehop.Engine.Storage;

namespace Spirehop.Game.Datas.Shop;

/// <summary>Something that can be owned and then used: a skin or a vehicle.</summary>
public abstract class ShopDataVask : LockedFeatureData
{
    /// <summary>The list that it belongs to.</summary>
    [Authored] public ListShopDataVask Manager;
    [Authored] public int Price;
    [Authored] public int TotalUnlockProgress;
    [Authored] public int UnlockStage;

    public bool IsUsing => Manager.UsingID == ID;

    public int UnlockProgress
    {
        get => Prefs.GetInt(progressKey, 0);
        set => Prefs.SetInt(progressKey, value);
    }

    public float UnlockPercent => TotalUnlockProgress == 0 ? 1f : (float)UnlockProgress / TotalUnlockProgress;

    public bool CanUnlock => UnlockProgress >= TotalUnlockProgress;

    private string progressKey => "get_skin_progress_" + ID;

    public void Use()
    {
        AnalyticsLogger.Ins.LogEvent("use_shop_item", new EventParameter("id", ID));
        Manager.Use(this);
    }

    /// <summary>Owns the item and puts it to use at once.</summary>
    public override void Own(string placement)
    {
        base.Own(placement);
        AnalyticsLogger.Ins.LogEvent("own", new EventParameter("id", ID), new EventParameter("placement", placement));
        Use();
    }
}
