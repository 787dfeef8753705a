namespace Spirehop.Game.Datas.Shop;

/// <summary>Where on the head an item is worn.</summary>
public enum HatSlot
{
    Hat,
    Glass,
}
