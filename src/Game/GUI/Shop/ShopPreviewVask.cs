using Spirehop.Game.Character.Graphics;
using Spirehop.Game.Datas.Shop;

namespace Spirehop.Game.GUI.Shop;

/// <summary>Shows a shop item on a live figure.</summary>
public abstract class ShopPreviewVask : Component
{
    [Authored] protected CharacterGraphicVask graphic;

    public ShopDataVask? previewingData { get; private set; }

    /// <summary>Shows an item, unless it is on show already and <paramref name="renew"/> is not set.</summary>
    public virtual void Preview(ShopDataVask? shopData, bool renew)
    {
        if (shopData is not null && (renew || previewingData?.HasSameID(shopData) != true))
        {
            previewingData = shopData;
            Dress(shopData);
        }
    }

    protected abstract void Dress(ShopDataVask shopData);
}
