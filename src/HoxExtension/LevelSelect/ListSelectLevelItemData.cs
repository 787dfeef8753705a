namespace HoxExtension.LevelSelect;

/// <summary>One row of the grid, from left to right.</summary>
public sealed class ListSelectLevelItemData
{
    public List<SelectLevelItemData> datas { get; init; } = [];
}
