using HoxExtension.Datas;
using Spirehop.Engine.Storage;

namespace Spirehop.Game.Datas.Shop;

/// <summary>Shop items of one kind, of which one is in use.</summary>
public class ListShopDataVask : ListBaseData<ShopDataVask>, ISelfChecking
{
    /// <summary>An item was put to use: the id of the one before it, and the item.</summary>
    public static event Action<string, ShopDataVask>? OnChangeUsing;

    public string UsingID
    {
        get => Prefs.GetString(UsingKey, Datas[0].ID);
        set => Prefs.SetString(UsingKey, value);
    }

    public ShopDataVask Using => GetData(UsingID) ?? Datas[0];

    private string UsingKey => field ??= "using_item_" + ID;

    public virtual void Use(ShopDataVask data)
    {
        var previous = UsingID;
        UsingID = data.ID;
        OnChangeUsing?.Invoke(previous, data);
    }

    public ShopDataVask? LockedSkin() => Datas.Find(item => !item.IsUnlocked);

    public List<ShopDataVask> GetCanOwnSkins() => Datas.FindAll(item => item is { IsUnlocked: true, IsOwned: false });

    public List<ShopDataVask> GetLockedDatas() => Datas.FindAll(item => !item.IsUnlocked);

    string? ISelfChecking.FindProblem() => Datas.Count == 0 ? "a shop list needs at least one item" : null;
}
