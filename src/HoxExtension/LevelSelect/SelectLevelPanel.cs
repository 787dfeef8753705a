/*
 * Builds the data of all 1800 rows at the start, 9000 levels with ids from 0 to 8999, and hands it
 * to the recycling list with the row to use as its template.
 */
using Spirehop.Engine.UI;

namespace HoxExtension.LevelSelect;

/// <summary>A sample of the recycling list: thousands of levels, whose numbers snake down a grid.</summary>
public sealed class SelectLevelPanel : Component
{
    private const int RowCount = 1800;
    private const int LevelsInRow = 5;

    private readonly RecyclingList<ListSelectLevelItemData> mVerticalDynamicScroll = new() { Spacing = 5f };

    [Authored] private ScrollView verticalScroll;
    [Authored] private SelectLevelItemRow referenceObject;

    protected override void Start() => mVerticalDynamicScroll.Initiate(
        verticalScroll, [.. Enumerable.Range(0, RowCount).Select(BuildRow)], referenceObject);

    private static ListSelectLevelItemData BuildRow(int row)
    {
        var levels = Enumerable.Range(row * LevelsInRow, LevelsInRow).Select(id => new SelectLevelItemData(id));
        // Odd rows are reversed: row 0 reads 0 to 4 and row 1 reads 9 down to 5, so 5 sits right
        // beneath 4.
        return new ListSelectLevelItemData { datas = [.. row % 2 == 0 ? levels : levels.Reverse()] };
    }
}
