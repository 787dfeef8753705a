using Spirehop.Game.GUI.Screens;
using Spirehop.Game.GUI.Shop;
using Spirehop.Game.GUI.Widgets;
using Spirehop.Playtest.Playing;

namespace Spirehop.Tests.WholeGame;

public sealed class ShopTests
{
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

        Assert.Equal(["skin_Miso"], game.Ads().Rewarded.Shown);
        Assert.Equal("skin_Pip", game.Runner.Graphic.skinCur?.ID);
        Assert.False(game.Store.Has("FEATURE_OWNED_skin_Miso"));
        Assert.Empty(game.Analytics.Named("own"));
    }

    private static void Get(TestGame game, string skinId)
    {
        game.Click<PlayGUIVask>("Shop");
        var card = game.Screen<ShopGUIVask>().SceneObject.GetAllInChildren<SkinItemVask>()
            .Single(each => each.HoldingData.ID == skinId);
        game.Mouse.Click(card.SceneObject.GetInChildren<RewardButtonVask>()!);
        game.Run(0.5f);
    }
}
