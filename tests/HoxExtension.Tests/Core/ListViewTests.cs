/*
 * Checks that a list view fills its rows from data and reuses those it has before it spawns copies
 * of its prefab. The list is built inactive, so each test chooses whether Display comes before or
 * after waking.
 */
using HoxExtension.GUI;

namespace HoxExtension.Tests.Core;

public sealed class ListViewTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly LetterList list;

    public ListViewTests()
    {
        var row = world.Content.Add("{ name: Copy, LetterRow: {} }");
        list = world.Spawn($$"""
            active: false
            LetterList: { prefab: {{row}}, itemParent: . }
            children: [{ name: Ignored, active: false, LetterRow: {} }, { name: Authored, LetterRow: {} }]
            """).Require<LetterList>();
    }

    /// <summary>
    /// Hidden rows are left out, so this shows order, index and data of the rows in use.
    /// </summary>
    private string Shown => string.Concat(
        list.SceneObject.GetAllInChildren<LetterRow>().Select(row => $"{row.Index}{row.HoldingData}"));

    public void Dispose() => world.Dispose();

    [Fact]
    public void Rows_are_reused_in_order_and_made_only_when_too_few()
    {
        list.SceneObject.SetActive(true);

        list.Display([.. "abcde"]);
        Assert.Equal("Authored", list.UsingItems[0].SceneObject.Name);

        list.Display([.. "xy"]);
        Assert.Equal("0x1y", Shown);

        list.Display([]);
        Assert.Equal("", Shown);

        list.Display([.. "vwxyz"]);
        // Five rows with four spawned: the authored row is one of them, the inactive child is not
        // used, and the rows hidden above come back.
        Assert.Equal(("0v1w2x3y4z", 4), (Shown, list.Spawned));
    }

    [Fact]
    public void A_list_filled_before_it_wakes_does_not_count_its_rows_twice()
    {
        // Were the authored row registered again on waking, x and y would land in the same row.
        list.Display([.. "ab"]);
        list.SceneObject.SetActive(true);

        list.Display([.. "xy"]);

        Assert.Equal("0x1y", Shown);
    }

    public sealed class LetterRow : ItemView<char>;

    public sealed class LetterList : ListItemView<LetterRow, char>
    {
        public int Spawned { get; private set; }

        protected override void OnItemSpawned(LetterRow item) => Spawned++;
    }
}
