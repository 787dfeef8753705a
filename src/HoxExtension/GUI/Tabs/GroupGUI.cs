/*
 * SetUp builds the tabs from Datas and Titles, and both Open and a click on a tab end in
 * SetSelectedTab, which moves the selection and displays the item. Open picks a tab by index, so
 * the tabs must exist by then and OpenTabIndex must be within their range.
 */
namespace HoxExtension.GUI;

/// <summary>A popup with one tab for each of its items.</summary>
public abstract class GroupGUI<T> : BasePopupGUI
{
    private readonly List<BaseTab<T>> tabs = [];

    [Authored] private BaseTab<T> tabPrefab;
    [Authored] private Transform tabsParent;

    private BaseTab<T>? selectedTab;

    protected abstract List<T> Datas { get; }

    /// <summary>One for each item.</summary>
    protected abstract List<string> Titles { get; }

    protected virtual int OpenTabIndex => 0;

    public override void Open()
    {
        base.Open();
        SetTab(OpenTabIndex);
    }

    public void SetTab(int index) => SetSelectedTab(tabs[index]);

    public void SetPosition(int position) => GoTo(position);

    /// <summary>Adds a tab for each item.</summary>
    public void SetDatas(List<T> datas)
    {
        // Tabs are appended: two items after an earlier three make five tabs, with the new ones at
        // 3 and 4. Titles is read by the index in datas, so it needs an entry for each.
        for (var i = 0; i < datas.Count; i++)
        {
            var tab = Scene.Instantiate(tabPrefab, tabsParent);
            tab.OnSelect += OnSelectTab;
            tab.SetData(datas[i]);
            tab.SetSelect(false);
            tab.SetTitle(Titles[i]);
            tabs.Add(tab);
        }
    }

    /// <summary>Shows the item of the tab that has been selected.</summary>
    protected abstract void Display(T data);

    protected virtual void GoTo(int position) { }

    protected override void SetUp()
    {
        base.SetUp();
        SetDatas(Datas);
    }

    private void OnSelectTab(BaseTab<T> tab) => SetSelectedTab(tab);

    private void SetSelectedTab(BaseTab<T> tab)
    {
        // The old tab is cleared first, so that choosing the same tab again leaves it selected.
        selectedTab?.SetSelect(false);
        selectedTab = tab;
        tab.SetSelect(true);
        Display(tab.Data);
    }
}
