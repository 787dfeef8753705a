/*
 * Checks the loading of the item lists, the coin balance and the choice of the item in use. Values
 * meant to look like an earlier session are put into the world's store before the code that reads
 * them runs. Events are written as text into one shared list, so a test compares their order as
 * well as their content. The test that uses the manager's lists first runs the world until
 * IsLoaded is true.
 */
using Spirehop.Game.Datas.Shop;
using Spirehop.Game.Managers;

namespace Spirehop.Tests.Game.Datas;

public sealed class DataManagerTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly List<string> heard = [];

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_list_that_is_missing_or_of_another_kind_stays_empty_and_loading_still_ends()
    {
        // One list is taken away and another replaced by a record of the wrong type before the
        // manager is spawned, so its loading meets both; they end as null while the others fill.
        world.Content.Remove("/Datas/_List/Vehicles/Boards");
        world.Content.Add("/Datas/_List/Vehicles/Bikes", "type: ListBoosterVask");
        var data = world.Spawn<DataManagerVask>();
        // Two steps are not enough to finish, which shows that loading is spread over frames and
        // has to be waited for.
        world.Step(2);
        Assert.False(data.IsLoaded);

        world.RunUntil(() => data.IsLoaded);

        Assert.True(data is { Boards: null, Bikes: null, ShopSkins.Datas.Count: > 0, Booters.Datas.Count: 5 });
    }

    [Fact]
    public void Coins_are_spent_only_if_they_suffice_and_the_balance_is_told_before_the_gain()
    {
        var data = world.Spawn<DataManagerVask>();
        DataManagerVask.OnChangeCoin += balance => heard.Add($"balance {balance}");
        DataManagerVask.OnGetCoin += icons => heard.Add($"icons {icons}");

        // The first number is the whole gain and the quantity is just the number of icons told:
        // the balance becomes 30, not 90.
        data.GetCoin(30, quantity: 3);

        // A refused spend of 31 tells nothing, whereas a spend of 0 succeeds and still announces
        // the balance, hence two entries of "balance 0".
        Assert.Equal([false, true, true], [data.SpendCoin(31), data.SpendCoin(30), data.SpendCoin(0)]);
        Assert.Equal(["balance 30", "icons 3", "balance 0", "balance 0"], heard);
    }

    [Fact]
    public void A_huge_balance_does_not_wrap_round()
    {
        // One below the maximum plus 5 would turn negative in plain int arithmetic; the sum has to
        // stop at int.MaxValue.
        world.Store.SetInt("coin", int.MaxValue - 1);

        world.Spawn<DataManagerVask>().GetCoin(5, quantity: 1);

        Assert.Equal(int.MaxValue, world.Store.GetInt("coin"));
    }

    [Fact]
    public void Each_list_keeps_its_own_item_in_use_and_a_change_is_told_by_its_kind()
    {
        var data = world.Spawn<DataManagerVask>();
        world.RunUntil(() => data.IsLoaded);
        var (skins, bikes) = (data.ShopSkins!, data.Bikes!);
        DataManagerVask.OnChangeUsingSkin += skin => heard.Add($"skin {skin.Name}");
        DataManagerVask.OnChangeUsingBike += bike => heard.Add($"bike {bike.Name}");
        ListShopDataVask.OnChangeUsing += (previous, _) => heard.Add($"after {previous}");

        skins.Use(skins.Datas[1]);
        // The first bike is already in use, so its previous id is its own: choosing the current
        // item again is still announced.
        bikes.Use(bikes.Datas[0]);

        Assert.Equal(["skin Juno", "after skin_Pip", "bike Scout", $"after {bikes.Datas[0].ID}"], heard);
        Assert.Equal(("skin_Juno", bikes.Datas[0]), (world.Store.GetString("using_item_skins"), bikes.Using));
    }

    [Fact]
    public void A_shop_list_tells_locked_from_unowned_and_falls_back_on_its_first_item()
    {
        var skins = Resources.Load<ListShopDataVask>("/Datas/_List/Skins");
        world.Store.SetString("using_item_skins", "skin_Gone");

        // Unlocking makes a skin obtainable without making it owned, so it leaves GetLockedDatas
        // but stays in what Datas.LockedDatas returns.
        skins.LockedSkin()!.Unlock();

        Assert.Equal("Pip", skins.Using.Name);
        Assert.Equal(["Juno", "Hopkins", "Miso"], skins.GetCanOwnSkins().Select(skin => skin.Name));
        Assert.Equal(skins.Datas[4..], skins.GetLockedDatas());
        // Despite the like names the two differ: GetLockedDatas skips the first four skins, this
        // one skips just the first and so still holds the three that can be owned.
        Assert.Equal(skins.Datas[1..], skins.Datas.LockedDatas());
    }
}
