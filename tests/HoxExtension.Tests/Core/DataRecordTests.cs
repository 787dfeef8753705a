/*
 * Checks feature records, whose flags live in the store under a prefix plus the ID, and the list
 * that looks records up. The constructor hooks both static events into one log, so a test can
 * assert the order across records.
 */
using HoxExtension.Datas;

namespace HoxExtension.Tests.Core;

public sealed class DataRecordTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly List<string> events = [];

    public DataRecordTests()
    {
        LockedFeatureData.OnUnlocked += id => events.Add("unlocked " + id);
        LockedFeatureData.OnOwned += id => events.Add("owned " + id);
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void Owning_cascades_depth_first_and_ends_at_a_cycle()
    {
        var (a, b, c) = (Feature("A"), Feature("B"), Feature("C"));
        (a.FeaturesToUnlock, a.FeaturesToOwn, b.FeaturesToOwn) = ([c], [b], [a, b]);

        a.Own("shop");
        // Own unlocks the record and its FeaturesToUnlock, owns its FeaturesToOwn and only then
        // reports itself owned. B lists A and itself, both already under way, so the walk turns
        // back there.
        Assert.Equal(["unlocked A", "unlocked C", "unlocked B", "owned B", "owned A"], events);
        Assert.Equal((true, false), (c.IsUnlocked, c.IsOwned));

        events.Clear();
        a.Own("shop");
        // A second Own walks the cascade again, but A and B are already unlocked and do not report
        // that anew.
        Assert.Equal(["unlocked C", "owned B", "owned A"], events);
    }

    [Fact]
    public void The_flags_belong_to_the_identity_and_fall_back_to_the_defaults()
    {
        Feature("hat").Own("");
        Assert.Equal((1, 1), (world.Store.GetInt("FEATURE_UNLOCKED_hat"), world.Store.GetInt("FEATURE_OWNED_hat")));

        var twin = new LockedFeatureData { ID = "hat", DefaultUnlocked = true };
        Assert.True(twin.IsOwned);

        // The reset drops the shared ownership, while unlocked falls back to this instance's
        // DefaultUnlocked.
        twin.ResetData();
        Assert.Equal((true, false), (twin.IsUnlocked, twin.IsOwned));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public void A_record_without_an_identity_keeps_its_flags_under_the_bare_prefixes(string? id)
    {
        new LockedFeatureData { ID = id! }.Own("");

        Assert.Equal((1, 1), (world.Store.GetInt("FEATURE_UNLOCKED_"), world.Store.GetInt("FEATURE_OWNED_")));
        Assert.False(world.Store.Has(""));
    }

    [Fact]
    public void A_list_finds_the_first_record_of_an_exact_identity()
    {
        var list = new ListBaseData<BaseData> { Datas = [Feature("a"), Feature("b"), Feature("b")] };

        Assert.Same(list.Datas[1], list.GetData("b"));
        Assert.Null(list.GetData("B"));
        Assert.True(list.Has("a"));
        // The third record gives index 1, since the search goes by ID and stops at the first b.
        Assert.Equal((1, -1), (list.GetIndex(list.Datas[2]), list.GetIndex(Feature("z"))));
    }

    private static LockedFeatureData Feature(string id) => new() { ID = id };
}
