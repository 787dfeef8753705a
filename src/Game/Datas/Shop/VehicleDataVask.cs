using HoxExtension;
using Spirehop.Game.Character;

namespace Spirehop.Game.Datas.Shop;

/// <summary>A board, a bike or a jetpack.</summary>
[Authored]
public sealed class VehicleDataVask : ShopDataVask
{
    public VehicleSlot Slot;

    /// <summary>Tells the animator how it is ridden.</summary>
    public int VehicleType;

    /// <summary>How far the vehicle lifts the character.</summary>
    public float CharacterHeight;

    public RecyclableObject ModelPrefab;
}
