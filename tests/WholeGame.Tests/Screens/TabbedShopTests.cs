/*
 * Checks a tabbed shop list and its preview figures, which are spawned from small scenes written
 * here instead of being reached through the game's menus. The first test takes one item through
 * looking, getting it for an ad and going back to the old one. The second gives a vehicle preview
 * first a bike and then things that are no vehicle. Both compare what the preview shows with what
 * the player's data or the figure holds.
 */
using Spirehop.Engine.UI;
using Spirehop.Game.Character.Graphics;
using Spirehop.Game.GUI.Shop;
using Spirehop.Game.GUI.Shop.Tabs;
using Spirehop.Game.Managers;
using Spirehop.Playtest.Playing;
using Spirehop.Testing;

namespace Spirehop.Tests.WholeGame.Screens;

public sealed class TabbedShopTests
{
    /// <summary>
    /// A minimal shop: Figure shows the preview, Items holds the cards and Item is the inactive
    /// template they are made from. The names under ShopItemVask refer to the children listed below
    /// it, where each entry with "each" stands for several children, one per listed name.
    /// </summary>
    private const string Shop = """
        use: /UI/Screen
        with: { order: 30 }
        ListShopItemVask: { prefab: Item, itemParent: Items, preview: Figure }
        children:
          - { name: Figure, use: /Characters/Graphic, ShopPreviewSkinVask: { graphic: . } }
          - { name: Items, RectTransform: { anchor: stretch }, Row: }
          - name: Item
            active: false
            RectTransform: { size: [90, 300] }
            Image:
            Button:
            ShopItemVask:
              bgImage: .
              avatarImage: .
              normalBgSprite: /UI/Buttons/blue
              usingBgSprite: /UI/Buttons/green
              lockedBgSprite: /UI/Buttons/grey
              watchButton: Watch
              equipButton: Equip
              selectedGroup: Selected
              usingGroup: Using
              lockedGroup: Locked
            children:
              - { each: [Selected, Using, Locked], name: $item }
              - { each: [Watch, Equip], name: $item, use: /UI/IconButton, with: { icon: ad, anchor: top } }
        """;

    [Fact]
    public void An_item_is_previewed_then_got_for_an_ad_and_the_old_one_can_be_worn_again()
    {
        using var game = TestGame.Boot(prepare: game => ScriptedAdService.Install(game.Host));
        var skins = DataManagerVask.Ins.ShopSkins!;
        var (worn, wanted) = (skins.Using!, skins.GetLockedDatas()[0]);
        // The item starts out locked, so it is unlocked first. It is then still not owned, which
        // is the state in which an ad can get it.
        wanted.Unlock();
        var list = game.Spawn(Shop).Require<ListShopItemVask>();
        list.Display([worn, wanted]);
        game.Run(1);

        // Index 1 is the wanted item, as the cards follow the order given to Display. The click
        // changes the preview and leaves the worn skin alone.
        game.Mouse.Click(list.UsingItems[1]);
        Assert.Equal((wanted, worn), (list.Preview!.previewingData, skins.Using));

        game.Mouse.Click("Watch");
        // Ownership comes some time after the click, once the ad has run, and the new skin is then
        // worn at once.
        game.RunUntil(() => wanted.IsOwned);
        Assert.Equal(wanted, skins.Using);
        Assert.Contains("shop", Assert.Single(game.Analytics.Named("own")));

        game.Run(1);
        game.Mouse.Click("Equip");
        // Equipping the old skin also turns the preview back to it.
        Assert.Equal((worn, worn), (list.Preview.previewingData, skins.Using));
    }

    [Fact]
    public void A_vehicle_preview_rides_on_the_spot_and_keeps_its_model_when_given_no_vehicle()
    {
        using var game = TestGame.Boot();
        var figure = game.Spawn(
            "{ use: /Characters/Graphic, ShopPreviewVehicleVask: { graphic: ., controlType: Bike } }");
        var (preview, graphic) = (figure.Require<ShopPreviewVask>(), figure.Require<CharacterGraphicVask>());

        preview.Preview(DataManagerVask.Ins.Bikes!.Datas[1], renew: false);
        // The figure has no rider's input, yet its vehicle reports that it moves at full speed on
        // the ground. The pattern also fails if there is no vehicle at all.
        Assert.True(graphic.physicVehicle is { IsMoving: true, IsGrounded: true, SpeedPercent: 1 });

        // Neither null nor a skin is a vehicle, so the model from the first call must stay, even
        // with renew set to true.
        preview.Preview(null, renew: true);
        preview.Preview(DataManagerVask.Ins.UsingSkin, renew: true);
        Assert.Equal("Daisy", graphic.Character.Vehicle?.SceneObject.Name);
    }
}
