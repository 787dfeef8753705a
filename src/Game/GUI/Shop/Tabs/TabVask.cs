/*
 * Holds one shop list and shows whether its tab is selected. A click only raises OnSelect; the
 * look and the flag change when the listener calls Select or Deselect, which leaves it to the
 * listener to deselect the other tab.
 */
using Spirehop.Engine.Drawing;
using Spirehop.Engine.UI;
using Spirehop.Game.Datas.Shop;

namespace Spirehop.Game.GUI.Shop.Tabs;

/// <summary>The tab of one shop list.</summary>
public sealed class TabVask : Component
{
    [Authored] private Image bgImage;
    [Authored] private Image avatarImage;

    /// <summary>Normal, then selected.</summary>
    [Authored] private List<Sprite> bgSprites;

    public event Action<TabVask>? OnSelect;

    public ListShopDataVask? ShopData { get; private set; }

    [Authored] public ShopPreviewVask? Preview { get; set; }

    public bool isSelected { get; private set; }

    public void SetShopData(ListShopDataVask list)
    {
        ShopData = list;
        avatarImage.Sprite = list.Avatar;
    }

    /// <summary>
    /// The flag and the background change together; bgSprites needs two entries, or the index
    /// throws.
    /// </summary>
    public void Select() => (isSelected, bgImage.Sprite) = (true, bgSprites[1]);

    public void Deselect() => (isSelected, bgImage.Sprite) = (false, bgSprites[0]);

    protected override void Start() => SceneObject.Require<Button>().Clicked += Click;

    private void Click()
    {
        if (!isSelected)
        {
            OnSelect?.Invoke(this);
        }
    }
}
