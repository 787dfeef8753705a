/*
 * Fills the level items under one parent from a row's data, pairing them by position each time the
 * list shows the row.
 */
using System.Globalization;
using Spirehop.Engine.UI;

namespace HoxExtension.LevelSelect;

/// <summary>Shows a row of levels in the items under its item parent.</summary>
public sealed class SelectLevelItemRow : RecyclingRow<ListSelectLevelItemData>
{
    [Authored] private Transform selectLevelItemParent;

    public float CurrentHeight { get; private set; }

    public float CurrentWidth { get; private set; }

    public bool isInit { get; private set; }

    public override void Show(ListSelectLevelItemData item, int index)
    {
        base.Show(item, index);
        var views = selectLevelItemParent.SceneObject.GetAllInChildren<SelectLevelItem>();
        // Zip ends with the shorter side: surplus levels are not shown, and surplus items keep
        // their earlier text.
        foreach (var (view, level) in views.Zip(item.datas))
        {
            view.SetUp(level);
        }

        Log.Info(item.datas.Count.ToString(CultureInfo.InvariantCulture));
        isInit = true;
    }

    /// <summary>
    /// The size is taken once, so a later resize does not reach these two properties.
    /// </summary>
    protected override void Awake() => (CurrentWidth, CurrentHeight) = (RectTransform.Size.X, RectTransform.Size.Y);
}
