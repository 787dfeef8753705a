namespace Spirehop.Game.Datas.Shop;

/// <summary>Queries on plain lists of shop items.</summary>
public static class ShopDataExtension
{
    /// <summary>The items that are not owned yet.</summary>
    public static List<ShopDataVask> LockedDatas(this List<ShopDataVask> list) => list.FindAll(item => !item.IsOwned);
}
