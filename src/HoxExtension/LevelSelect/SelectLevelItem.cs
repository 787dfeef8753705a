/*
 * Writes the level's id into a text unchanged, so an id of 0 is shown as 0.
 */
using System.Globalization;
using Spirehop.Engine.UI;

namespace HoxExtension.LevelSelect;

/// <summary>Shows the number of one level.</summary>
public sealed class SelectLevelItem : Component
{
    [Authored] private Text levelText;

    public void SetUp(SelectLevelItemData data) => levelText.Value = data.id.ToString(CultureInfo.InvariantCulture);
}
