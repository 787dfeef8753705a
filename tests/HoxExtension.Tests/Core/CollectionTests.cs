/*
 * Covers the list helpers, the bag that draws without repeats, the weighted picker and the
 * component lists. Random results are checked by groups that must be complete or by shares over
 * many picks.
 */
namespace HoxExtension.Tests.Core;

public sealed class CollectionTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void An_empty_list_gives_the_default()
    {
        List<string> none = [];

        Assert.All(
            [
                none.RandomElement(), none.FirstElement(), none.LastElement(), none.GetElementClamp(3),
                none.PopFirstElement(), none.PopLastElement(), none.PopRandomElement(), none.Remove(_ => true),
                new UniquePopList<string>(none).Pop(), new WeightRandomer<string>().GetRandomItem(),
            ],
            Assert.Null);
        // Even with repeats allowed, an empty source has nothing to give, and the draw must still
        // end.
        Assert.Empty(none.RandomElements(3, allowRepeat: true));
    }

    [Fact]
    public void Picks_and_pops_take_the_right_end()
    {
        List<int> list = [1, 2, 3, 4, 5];

        Assert.Equal((1, 5), (list.GetElementClamp(-4), list.GetElementClamp(7)));
        // Runs left to right on one list: 1 and 5 go, then Remove takes 2, the first even number,
        // which leaves 3 and 4.
        Assert.Equal((1, 5, 2), (list.PopFirstElement(), list.PopLastElement(), list.Remove(n => n % 2 == 0)));
        Assert.Equal([4, 3], list.ReverseList());
    }

    [Fact]
    public void Draws_give_every_item_once_before_any_again()
    {
        List<int> source = [1, 2, 3];
        var bag = new UniquePopList<int>(source);

        Assert.Equal(source, source.RandomElements(5, allowRepeat: false).Order());
        Assert.All(source.RandomElements(30, allowRepeat: true).Chunk(3), cycle => Assert.Equal(source, cycle.Order()));
        var cycles = Enumerable.Range(0, 30).Select(_ => bag.Pop()).Chunk(3).ToList();
        Assert.All(cycles, cycle => Assert.Equal([1, 2, 3], cycle.Order()));
        // With six equally likely orders, ten cycles would all match by chance about once in ten
        // million runs.
        Assert.Contains(cycles, cycle => !cycle.SequenceEqual(cycles[0]));
    }

    /// <summary>
    /// A negative weight counts as zero, and when none is positive the items share equally. The
    /// tolerance is a tenth of the share, so a share of 0 allows no pick at all.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 0, 1 }, new[] { 0.75, 0, 0.25 })]
    [InlineData(new[] { 1, -5, 1 }, new[] { 0.5, 0, 0.5 })]
    [InlineData(new[] { 0, -2 }, new[] { 0.5, 0.5 })]
    public void A_weighted_pick_follows_the_weights(int[] weights, double[] shares)
    {
        var randomer = new WeightRandomer<int>();
        foreach (var (index, weight) in weights.Index())
        {
            randomer.AddItem(index, weight);
        }

        var picks = Enumerable.Range(0, 2000).Select(_ => randomer.GetRandomItem()).ToList();

        Assert.All(shares, (share, item) => Assert.Equal(share, picks.Count(item.Equals) / 2000.0, share / 10));
    }

    [Fact]
    public void Components_are_listed_by_their_own_identity()
    {
        var one = world.Spawn<Identificator>();
        var sibling = one.SceneObject.Add<Identificator>();
        List<Identificator> list = [one, one];

        // The sibling sits on the same scene object as one, yet it is added, and only once.
        // Removing one then clears both of its entries.
        list.AddUniqueComponent(sibling);
        list.AddUniqueComponent(sibling);
        list.RemoveComponent(one);

        Assert.Equal([sibling], list);
        Assert.Null(list.PopComponent(one));
    }
}
