/*
 * Checks inventories that refill by the wall clock, prices made of several inventories, and the
 * bars that display them. xUnit builds a new instance for each test, so the constructor registers
 * both assets in a new world and Dispose ends it. The tests change the assets through Hearts and
 * Gems, then read the outcome from the assets, from Prefs or from a spawned text.
 */
using System.Globalization;
using HoxExtension.Inventories;
using Spirehop.Engine.Storage;
using Spirehop.Engine.UI;

namespace HoxExtension.Tests.Inventories;

public sealed class InventoryTests : IDisposable
{
    private const string StartKey = "TIME_START_COUNT_DOWN_KEYheart";

    private readonly TestWorld world = new();

    public InventoryTests()
    {
        world.Content.Add(
            "/Hearts", "{ type: LimitedInventory, id: heart, defaultQuantity: 5, maxQuantity: 5, timeRefill: 600 }");
        world.Content.Add("/Gems", "{ type: InventoryData, id: gem, defaultQuantity: 10 }");
    }

    /// <summary>
    /// Loads at each use instead of keeping a reference, so after world.Restart() a test asks
    /// Resources again.
    /// </summary>
    private static LimitedInventory Hearts => Resources.Load<LimitedInventory>("Hearts");

    private static InventoryData Gems => Resources.Load<InventoryData>("Gems");

    public void Dispose() => world.Dispose();

    /// <summary>
    /// A unit takes 600 seconds, so 25 minutes turn 2 into 4 and move the start by 20 minutes,
    /// leaving 300 seconds to wait. After 120 minutes the count stops at 5, yet the start moves by
    /// all 120. A start 30 minutes in the future gives nothing and stays put. Seven units, above
    /// the maximum, are not cut and have no wait.
    /// </summary>
    [Theory]
    [InlineData(2, 25, 4, 300, 20)]
    [InlineData(2, 120, 5, 600, 120)]
    [InlineData(2, -30, 2, 600, 0)]
    [InlineData(7, 25, 7, 0, 0)]
    public void Units_accrue_by_the_wall_clock_across_a_restart(
        int quantity, int minutesAgo, int refilled, int wait, int minutesMoved)
    {
        var start = Time.WallClock.AddMinutes(-minutesAgo);
        Hearts.SetQuantity(quantity);
        Hearts.TimeStartCountDownHeart = start;
        world.Restart();

        Assert.Equal(wait, Hearts.Refill());
        Assert.Equal(refilled, Prefs.GetInt("INVENTORY_QUANTITIESheart", 0));
        Assert.Equal(start.AddMinutes(minutesMoved), Hearts.TimeStartCountDownHeart);
    }

    [Fact]
    public void Leaving_the_full_state_restarts_the_countdown_and_a_later_consumption_does_not()
    {
        Hearts.TimeStartCountDownHeart = Time.WallClock.AddDays(-1);

        Hearts.TryConsume(2);
        world.WallClock.Advance(TimeSpan.FromSeconds(100));
        // The count is already below 5 here, so the start set by the first consumption stands and
        // 600 - 100 = 500 seconds remain.
        Hearts.TryConsume(1);

        Assert.Equal(500, Hearts.Refill());
        Assert.Equal(2, Hearts.Quantity);
    }

    [Fact]
    public void The_start_is_stored_alike_in_every_locale_and_an_unreadable_one_counts_as_now()
    {
        var dotted = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        dotted.DateTimeFormat.ShortDatePattern = "dd.MM.yyyy";
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = dotted;
        Hearts.TryConsume(1);
        CultureInfo.CurrentCulture = before;
        Assert.Equal("06/10/2030 12:00:00", Prefs.GetString(StartKey, ""));

        // Read as a date, this would lie months back and fill the hearts to 5. Counted as now, it
        // leaves 4 and the full 600 seconds.
        Prefs.SetString(StartKey, "31.12.2029 23:59:59");

        Assert.Equal(600, Hearts.Refill());
        Assert.Equal(4, Hearts.Quantity);
    }

    [Fact]
    public void A_price_takes_what_can_be_paid_and_names_what_cannot()
    {
        List<string> heard = [];
        InventoryData.OnChangeQuantity += (data, isAdd) => heard.Add($"{data.ID} {data.Quantity} {isAdd}");
        var price = new ListTemporaryInventory
        {
            Temporaries = [new() { Data = Gems, Quantity = 4 }, new() { Data = Hearts, Quantity = 6 }],
        };
        Assert.False(price.HasEnoughQuantities);
        Assert.Same(Hearts, price.GetNotEnoughInventory());

        // Gems drop from 10 to 6, but 5 hearts cannot pay 6, so they stay and raise no event.
        // Adding back ignores what was really taken, so hearts reach 11, past their maximum.
        price.SubtractQuantity();
        price.AddQuantity();

        Assert.Equal(["gem 6 False", "gem 10 True", "heart 11 True"], heard);
    }

    [Fact]
    public void A_limited_bar_counts_down_to_its_next_unit_and_rests_when_full()
    {
        var screen = world.SpawnCanvas("""
            - name: Bar
              RectTransform:
              Text:
              Button:
              LimitedInventoryBar:
                { inventoryData: /Hearts, getButton: ., quantityText: ., plusIcon: Plus, heartTimer: Time }
              children: [{ name: Plus }, { name: Time, RectTransform: {}, Text: {}, Timer: { type: minute } }]
            """);
        var (count, time) = (screen.Child<Text>("Bar"), screen.Child<Text>("Bar/Time"));
        Hearts.TryConsume(1);
        Assert.Equal(("4/5", "10:00"), (count.Value, time.Value));

        // The wall clock moves while focus is away, so the timer has to catch up on its return:
        // 600 - 597 = 3 seconds.
        world.Runtime.SetFocus(false);
        world.WallClock.Advance(TimeSpan.FromSeconds(597));
        world.Runtime.SetFocus(true);
        Assert.Equal("00:03", time.Value);
        world.Run(4.2f);

        Assert.Equal("5/5", count.Value);
        Assert.False(time.SceneObject.ActiveSelf || screen.Child<Button>("Bar").Interactable);
    }

    [Fact]
    public void A_bar_shows_its_own_resource_until_it_is_destroyed()
    {
        var bar = world.SpawnCanvas("""
            - name: Bar
              RectTransform:
              Image:
              Text:
              GetPointBar: { target: ., iconPrefab: /Prefabs/JumpIcon }
              InventoryBar: { data: /Gems, quantityText: ., getPointBar: . }
            """).Child<InventoryBar>("Bar");
        var text = bar.SceneObject.Require<Text>();

        bar.Get(Vector3.Zero, 15, () => Gems.AddQuantity(15));
        Assert.Equal(1.6f, world.RunUntil(() => text.Value == "25"), 0.1f);
        bar.SceneObject.Destroy();
        world.Step();
        // The asset outlives the bar. A bar that still listened would turn the text to 26.
        Gems.AddQuantity(1);

        Assert.Equal("25", text.Value);
    }
}
