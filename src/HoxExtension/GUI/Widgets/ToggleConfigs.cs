using Spirehop.Engine.Drawing;
using Spirehop.Engine.UI;

namespace HoxExtension.GUI;

/// <summary>What an image and a title of a <see cref="ToggleButton"/> show in each state.</summary>
[Authored]
public sealed class ToggleConfigs
{
    public Image? MainImage;
    public bool SetNativeSize;
    public Sprite? DisableSprite;
    public Sprite? ActiveSprite;
    public Text? TitleText;
    public string DisableTitle = "";
    public string ActiveTitle = "";

    internal void Show(bool isActive)
    {
        MainImage?.Sprite = isActive ? ActiveSprite : DisableSprite;
        if (SetNativeSize)
        {
            MainImage?.SetNativeSize();
        }

        TitleText?.Value = isActive ? ActiveTitle : DisableTitle;
    }
}
