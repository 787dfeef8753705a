using Spirehop.Engine.UI;

namespace Spirehop.Game.GUI.Widgets;

/// <summary>Shows a height in whole metres.</summary>
public sealed class PlayerHeightDisplayVask : Component
{
    [Authored] private Text heightText;

    public void UpdateHeight(float value) => heightText.Value = ((int)value).ToText() + "m";
}
