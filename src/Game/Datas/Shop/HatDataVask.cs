using HoxExtension;

namespace Spirehop.Game.Datas.Shop;

/// <summary>Something worn on the head.</summary>
[Authored]
public sealed class HatDataVask : ShopDataVask
{
    public HatSlot Slot;
    public RecyclableObject ModelPrefab;
}
