namespace Spirehop.Game.GUI.Outcomes;

/// <summary>What is on offer; it picks the popup's background.</summary>
public enum GiftType
{
    Booster,
    ShopItem,
}
