namespace HoxExtension.LevelSelect;

/// <summary>One level of the grid.</summary>
public sealed record SelectLevelItemData(int id);
