/*
 * Checks coins, boosters, skins and the ad pad on a walkway. The runner is led over a pickup, an
 * offer is taken or an ad given a set outcome, and the balance, the skin in use or the booster is
 * read. Tests that must show a pickup is spent go back to the start and walk over it again,
 * expecting no offer. Balances are compared with the one before, not with a fixed number.
 */
using Spirehop.Engine.Input;
using Spirehop.Game.Datas.Shop;
using Spirehop.Game.GUI.Outcomes;
using Spirehop.Game.Managers;

namespace Spirehop.Tests.Game.Map;

public sealed class PickupTests
{
    private const string Walk = "{ use: /Props/Block, with: { size: [6, 1, 40] } }\n";

    [Fact]
    public void Each_coin_pays_once()
    {
        using var yard = new Yard(Walk + "{ use: /Props/CoinRow, at: [0, 0, 3], with: { count: 3, value: 7 } }");
        var before = DataManagerVask.Ins.Coin;

        yard.Hold(Key.W, 1.5f);
        // The way back leads over the same row after a revive, so a coin that was restored would
        // pay again; 3 * 7 = 21 is the sum of one pass.
        yard.Game.Player.Revive();
        yard.Hold(Key.S, 1.5f);

        Assert.Equal(before + 21, DataManagerVask.Ins.Coin);
    }

    [Fact]
    public void A_booster_pickup_gives_its_booster_for_an_ad_and_then_offers_no_more()
    {
        using var yard = new Yard(
            Walk + "{ use: /Props/BoosterPickup, at: [0, 0, 4], with: { booster: /Datas/Boosters/DoubleJump } }");

        AcceptOffer(yard);

        Assert.True(yard.Runner.DoubleJumpOn);
        AssertNoOffer(yard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_skin_pickup_is_gone_once_the_skin_is_got_here_or_elsewhere(bool here)
    {
        using var yard = new Yard(
            Walk + "{ use: /Props/SkinPickup, at: [0, 0, 4], with: { skin: /Datas/Skins/Chomp } }");
        var skin = Resources.Load<SkinDataVask>("/Datas/Skins/Chomp");
        // One step is run before looking, after which the stand must hold exactly one model.
        yard.Game.Step();
        Assert.Single(yard["SkinPickup/Dancer"].Transform.Children);

        if (here)
        {
            AcceptOffer(yard);
        }
        else
        {
            // Owning the skin elsewhere must have the same effect as the offer: it is put in use
            // and the stand empties.
            skin.Own("shop");
        }

        Assert.Same(skin, DataManagerVask.Ins.UsingSkin);
        Assert.False(yard["SkinPickup/Dancer"].ActiveSelf);
        AssertNoOffer(yard);
    }

    [Theory]
    [InlineData(AdOutcome.Watched, 50)]
    [InlineData(AdOutcome.ClosedEarly, 0)]
    public void The_ad_pad_needs_standing_on_and_pays_only_for_a_whole_ad(AdOutcome outcome, int paid)
    {
        using var yard = new Yard(Walk + "{ use: /Props/AdPad, at: [0, 0, 4], with: { coins: 50 } }");
        var before = DataManagerVask.Ins.Coin;
        // The outcome is set before the pad can ask for an ad, as the ad shown later ends in the
        // way set here.
        yard.Ads.Rewarded.Outcome = outcome;
        yard.Hold(Key.W, 1);
        yard.Game.Run(2);
        // Running across the pad is not enough; the ad comes after the runner is put on it and
        // left there.
        Assert.Empty(yard.Ads.Rewarded.Shown);

        yard.Put(0, 0.05f, 4);
        yard.Game.Run(4);

        // The ad is shown in both cases; just the payment depends on how it ended.
        Assert.Equal(["get_coins"], yard.Ads.Rewarded.Shown);
        Assert.Equal(before + paid, DataManagerVask.Ins.Coin);
    }

    /// <summary>
    /// Waits for the offer to appear before clicking, and then long enough for the ad and the
    /// reward to finish, so callers can check the result at once.
    /// </summary>
    private static void AcceptOffer(Yard yard)
    {
        yard.RunOnUntil(() => yard.Game.Showing<GiftGUIVask>() is not null);
        yard.Game.Screen<GiftGUIVask>();
        yard.Game.Mouse.Click("Get");
        yard.Game.Run(3);
    }

    /// <summary>
    /// Puts the runner back at the start and runs for 1 second, the way that leads over a pickup at
    /// z = 4. It proves something just after that pickup has been used.
    /// </summary>
    private static void AssertNoOffer(Yard yard)
    {
        yard.Put(0, 0.05f, 0);
        yard.Hold(Key.W, 1);
        Assert.Null(yard.Game.Showing<GiftGUIVask>());
    }
}
