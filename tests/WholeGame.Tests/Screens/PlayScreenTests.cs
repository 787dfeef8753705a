/*
 * Plays through the main play screen with keys, mouse and stick, and checks its hints, boosters,
 * buttons and camera settings. Each test case has its own booted game, reached through the game
 * helper and through singletons such as DataManagerVask.Ins, which stand for the game now running.
 * Where a test asks what lasts, it calls Restart and then looks things up again, as screens found
 * earlier belong to the run before.
 */
using HoxExtension.GUI;
using Spirehop.Engine.Input;
using Spirehop.Engine.UI;
using Spirehop.Game.GUI.Screens;
using Spirehop.Game.Managers;
using Spirehop.Playtest.Playing;
using Spirehop.Testing;

namespace Spirehop.Tests.WholeGame.Screens;

public sealed class PlayScreenTests : IDisposable
{
    private readonly TestGame game = TestGame.Boot();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_hint_goes_when_it_is_followed_and_the_first_run_card_goes_for_good()
    {
        // Takes the names of the rectangles in the scene and keeps those of the three hints.
        // Intersect drops repeats and Order sorts, so expected lists must be in alphabetical
        // order.
        string[] Hints() => [.. Scene.FindAll<RectTransform>().Select(part => part.SceneObject.Name)
            .Intersect(["HowToPlay", "LookHint", "MoveHint"]).Order()];
        Assert.Equal(["HowToPlay", "LookHint", "MoveHint"], Hints());

        game.Tap(Key.W);
        Assert.Equal(["HowToPlay", "LookHint"], Hints());

        // The drag turns the view and the click dismisses the card, so between them the last two
        // hints go.
        game.Mouse.Drag(new Vector2(640, 400), new Vector2(80, 0));
        game.Mouse.Click("GotIt");
        Assert.Empty(Hints());

        game.Restart();
        Assert.DoesNotContain("HowToPlay", Hints());
    }

    [Fact]
    public void The_stick_and_the_jump_button_drive_the_runner()
    {
        // The runner has landed after a second, so the height measured below comes from the jump
        // and not from settling at the start.
        game.Run(1);
        var start = game.Runner.Transform.Position;

        game.Mouse.Click("Jump");
        game.Run(0.3f);
        Assert.True(game.Runner.Transform.Position.Y > start.Y + 1);

        var stick = game.Screen<InputGUIVask>().SceneObject.Child<Image>("StickArea");
        game.Mouse.Drag(Mouse.PointOf(stick), new Vector2(0, 120), seconds: 0.4f);
        // Height is set to 0 in the difference, so that what is left of the jump cannot pass for a
        // walk.
        Assert.True(((game.Runner.Transform.Position - start) with { Y = 0 }).Length() > 1);
    }

    [Fact]
    public void A_booster_asks_for_an_ad_until_the_coins_suffice_and_then_counts_down_in_game_time()
    {
        var button = game.Screen<PlayGUIVask>().SceneObject.Child<Button>("Boosters/DoubleJump");
        // Reads the texts afresh at each call: first the booster's name, then its price, "AD" or
        // the seconds left.
        string[] Texts() => [.. button.SceneObject.GetAllInChildren<Text>().Select(text => text.Value)];
        DataManagerVask.Ins.Coin = 29;
        Assert.Equal(["Double Jump", "AD"], Texts());

        DataManagerVask.Ins.Coin = 30;
        Assert.Equal(["Double Jump", "30"], Texts());

        // Only the 1.5 seconds before the settings open may count. If the three seconds under the
        // pause counted too, the label would stand about three lower than 28.
        game.Mouse.Click(button);
        game.Run(1.5f);
        game.Mouse.Click("Settings");
        game.Run(3);

        Assert.Equal(["Double Jump", "28"], Texts());
        Assert.Equal((0, false), (DataManagerVask.Ins.Coin, button.Interactable));
    }

    [Theory]
    [InlineData("Shop", "click_shop", "ShopGUIVask")]
    [InlineData("Modes", "click_mode", "HomeGUI")]
    [InlineData("Settings", "click_settings", "SettingGUIVask")]
    [InlineData("GoBack", "click_checkpoint", "BackStageGUIVask")]
    public void Each_button_of_the_play_screen_is_logged_and_opens_its_screen(string button, string log, string screen)
    {
        // The value is stored before the restart, so that the new start-up finds it.
        game.Store.SetInt("Tutorial", 1);
        game.Restart();

        game.Mouse.Click(button);
        game.Run(0.5f);

        Assert.Equal([log], game.Analytics.Named(log));
        // Screens are compared by type name because the test data holds strings. The group must be
        // interactable too, so a screen that is merely present in the hierarchy does not count as
        // open.
        Assert.Contains(
            GUIController.Ins.SceneObject.GetAllInChildren<BaseGUI>(),
            each => each.GetType().Name == screen && each.anim.group.Interactable);
    }

    [Fact]
    public void The_view_button_hides_the_screen_and_brings_it_back_and_the_shortcut_hides_it_too()
    {
        var group = game.Screen<PlayGUIVask>().anim.group;

        game.Mouse.Click("HideScreen");
        Assert.Equal(0, group.Alpha);

        // The button must still take clicks while the group's alpha is 0, or the screen could not
        // be brought back.
        game.Mouse.Click("HideScreen");
        Assert.Equal(1, group.Alpha);

        // U stays down while 1 is tapped, which makes the two a key combination.
        game.Input.Press(Key.U);
        game.Tap(Key.Digit1);
        Assert.Equal(0, group.Alpha);
    }

    [Fact]
    public void The_camera_sliders_hold_the_pause_and_keep_their_values()
    {
        game.Mouse.Click("Settings");
        game.Screen<SettingGUIVask>();
        game.Mouse.Click("Camera");
        game.Screen<CameraGUIVask>();
        // The drags of 400 pixels are long enough to push one slider to its top, 1, and the other
        // to its bottom, 0. These are the values looked for after the restart, in the sliders'
        // order in the hierarchy.
        game.Mouse.Drag(Mouse.PointOf(game.Mouse.Find("FieldOfView")), new Vector2(400, 0));
        game.Mouse.Drag(Mouse.PointOf(game.Mouse.Find("Sensitivity")), new Vector2(-400, 0));
        // The camera screen was reached from the settings, and the pause must outlast that change.
        // It ends when the camera screen is closed.
        Assert.Equal(0, Time.Scale);

        game.Mouse.Click("Close");
        Assert.Equal(1, Time.Scale);

        game.Restart();
        GUIController.Ins.Open<CameraGUIVask>();
        var sliders = game.Screen<CameraGUIVask>().SceneObject.GetAllInChildren<Slider>();
        Assert.Equal([1, 0], sliders.Select(slider => slider.Value));
    }
}
