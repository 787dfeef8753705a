namespace Spirehop.Game.GUI.Shop.Tabs;

/// <summary>Marks the page of a tabbed shop.</summary>
public sealed class ShopTabVask : Component;
