/*
 * Buys and tries on skins in the shop as a player would, and checks the result in three places: on
 * the runner, in the saved store and in the analytics. PlayerSteps.Begin starts a game, with a
 * prepared save where a test needs one, and Get then opens the shop and presses the reward button
 * of one skin. Ads are scripted, so a test can choose how they end, and must do so before calling
 * Get. One test boots with a skin list of its own to overfill the shop.
 */
using HoxExtension.GUI;
using Spirehop.Game.Character.Graphics;
using Spirehop.Game.GUI.Screens;
using Spirehop.Game.GUI.Shop;
using Spirehop.Game.GUI.Widgets;
using Spirehop.Playtest.Playing;

namespace Spirehop.Tests.WholeGame;

public sealed class ShopTests
{
    /// <summary>
    /// The skin costs 60 coins. With 100, 40 are left and no ad is shown; with 59, one too few, the
    /// coins are untouched and one ad pays instead.
    /// </summary>
    [Theory]
    [InlineData(100, 40, 0)]
    [InlineData(59, 59, 1)]
    public void A_skin_got_for_coins_or_else_for_an_ad_is_still_worn_after_a_restart(int coins, int coinsLeft, int ads)
    {
        using var game = PlayerSteps.Begin(save => save.SetInt("coin", coins));

        Get(game, "skin_Miso");

        Assert.Equal(ads, game.Ads().Rewarded.Shown.Count);
        Assert.Equal(["own id=skin_Miso placement="], game.Analytics.Named("own"));
        Assert.Equal(["use_shop_item id=skin_Miso"], game.Analytics.Named("use_shop_item"));
        game.Restart();
        Assert.Equal("skin_Miso", game.Runner.Graphic.skinCur?.ID);
        // The default of -1 keeps a missing coin entry from being taken for a real balance.
        Assert.Equal((coinsLeft, 1), (game.Store.GetInt("coin", -1), game.Store.GetInt("FEATURE_OWNED_skin_Miso", 0)));
    }

    [Theory]
    [InlineData(AdOutcome.ClosedEarly)]
    [InlineData(AdOutcome.FailsToDisplay)]
    public void A_refused_ad_gives_nothing(AdOutcome outcome)
    {
        using var game = PlayerSteps.Begin();
        game.Ads().Rewarded.Outcome = outcome;

        Get(game, "skin_Miso");

        // The ad counts as shown in both cases, so what follows proves that showing it is not
        // enough: the old skin stays on, and nothing is stored or logged as owned.
        Assert.Equal(["skin_Miso"], game.Ads().Rewarded.Shown);
        Assert.Equal("skin_Pip", game.Runner.Graphic.skinCur?.ID);
        Assert.False(game.Store.Has("FEATURE_OWNED_skin_Miso"));
        Assert.Empty(game.Analytics.Named("own"));
    }

    [Fact]
    public void The_wheel_reaches_the_skins_that_the_shop_has_no_room_for()
    {
        // The list is replaced before start-up by one skin repeated 20 times, which is more than
        // the shop can show at once.
        var skins = string.Join(", ", Enumerable.Repeat("/Datas/Skins/Pip", 20));
        using var game = TestGame.Boot(prepare: starting =>
            starting.Content.Add("/Datas/_List/Skins", $"{{ type: ListShopDataVask, id: skins, datas: [{skins}] }}"));
        GUIController.Ins.Open<ShopGUIVask>();
        var cards = game.Screen<ShopGUIVask>().SceneObject.GetAllInChildren<SkinItemVask>();
        game.Run(0.5f);
        // Proves that the last card really starts out of reach; otherwise the check after the
        // wheel would say nothing.
        Assert.False(game.Mouse.CanReach(cards[^1]));

        game.Mouse.Wheel(Mouse.PointOf(cards[0]), notches: -10);

        Assert.True(game.Mouse.CanReach(cards[^1]));
    }

    [Fact]
    public void The_shop_lists_what_is_owned_first_and_a_look_at_a_skin_is_not_wearing_it()
    {
        using var game = PlayerSteps.Begin(save =>
        {
            // Hopkins is owned and Chomp is unlocked but not owned, so the order expected below
            // has both kinds to sort.
            save.SetInt("FEATURE_OWNED_skin_Hopkins", 1);
            save.SetInt("FEATURE_UNLOCKED_skin_Chomp", 1);
        });
        game.Click<PlayGUIVask>("Shop");
        var shop = game.Screen<ShopGUIVask>().SceneObject;
        var cards = shop.GetAllInChildren<SkinItemVask>();
        var model = shop.GetInChildren<CharacterGraphicVask>()!;
        // The owned Pip and Hopkins lead. Five cards are compared, so skins listed after them do
        // not matter here.
        Assert.Equal(["Pip", "Hopkins", "Juno", "Chomp", "Miso"], cards.Take(5).Select(card => card.HoldingData.Name));

        game.Mouse.Click(cards[1]);
        // The shop's model has changed to Hopkins while the runner still wears Pip.
        Assert.Equal(("Hopkins", "Pip"), (model.skinCur?.Name, game.Runner.Graphic.skinCur?.Name));
        Assert.Equal([cards[1]], cards.Where(card => card.isSelecting));

        game.Mouse.Click("Wear");
        Assert.Equal("Hopkins", game.Runner.Graphic.skinCur?.Name);
        // Exactly one card may say so, which also proves that Pip's card has lost the mark.
        Assert.Equal([cards[1]], cards.Where(card => card.Texts().Contains("IN USE")));
    }

    [Fact]
    public void A_free_skin_takes_neither_coins_nor_an_ad()
    {
        using var game = PlayerSteps.Begin();

        Get(game, "skin_Juno");

        Assert.Equal(("skin_Juno", 0), (game.Runner.Graphic.skinCur?.ID, game.Store.GetInt("coin")));
        Assert.Empty(game.Ads().Rewarded.Shown);
    }

    /// <summary>
    /// Single throws unless exactly one card has the ID. The half second at the end lets the
    /// purchase or the ad finish, so callers can check the outcome straight away.
    /// </summary>
    private static void Get(TestGame game, string skinId)
    {
        game.Click<PlayGUIVask>("Shop");
        var card = game.Screen<ShopGUIVask>().SceneObject.GetAllInChildren<SkinItemVask>()
            .Single(each => each.HoldingData.ID == skinId);
        game.Mouse.Click(card.SceneObject.GetInChildren<RewardButtonVask>()!);
        game.Run(0.5f);
    }
}
