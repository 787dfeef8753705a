using Spirehop.Game.Character.Graphics;

namespace Spirehop.Game.Datas.Shop;

/// <summary>A look for a character.</summary>
public sealed class SkinDataVask : ShopDataVask
{
    [Authored] public CharacterModelVask ModelPrefab;
}
