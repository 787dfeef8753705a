/*
 * Opens the game's screens one after another at several window sizes and inspects how each is laid
 * out. OpenAndInspect opens a screen, fills it if need be, lets it run, hands it to Inspect and
 * waits until it has gone. Inspect checks that controls can be reached by the mouse and that texts
 * fit their boxes, stay legible and lie in the window. Parts that are scrolled out of view are
 * left out of both checks. A new screen needs its own line in the test to be covered.
 */
using HoxExtension.GUI;
using Spirehop.Engine.Hosting;
using Spirehop.Engine.UI;
using Spirehop.Game.GUI.Outcomes;
using Spirehop.Game.GUI.Screens;
using Spirehop.Game.GUI.Shop;
using Spirehop.Playtest.Playing;

namespace Spirehop.Tests.WholeGame.Screens;

public sealed class ScreenLayoutTests
{
    /// <summary>
    /// Text may shrink to fit its box, but not below this font size.
    /// </summary>
    private const float LeastLegibleSize = 11;

    /// <summary>
    /// The sizes cover an ordinary wide window, a very wide one and a square one, where width is
    /// scarcest.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    [InlineData(600, 600)]
    public void Every_screen_is_in_the_window_with_its_texts_legible_and_its_controls_in_reach(int width, int height)
    {
        // The size is set while the game is being prepared, so the screens are laid out for it
        // from the start.
        using var game = TestGame.Boot(prepare: game => game.Host.DisplaySize = new Vector2(width, height));
        game.Run(1);
        Inspect(game, game.Screen<PlayGUIVask>());
        Inspect(game, game.Screen<InputGUIVask>());

        OpenAndInspect<ShopGUIVask>(game);
        OpenAndInspect<SkinGUIVask>(game);
        OpenAndInspect<HomeGUI>(game);
        OpenAndInspect<SettingGUIVask>(game);
        OpenAndInspect<CameraGUIVask>(game);
        OpenAndInspect<NameGUIVask>(game);
        OpenAndInspect<NewLandGUIVask>(game);
        OpenAndInspect<CurrencyGUIVask>(game);
        OpenAndInspect<LoadWorldGUIVask>(game);
        OpenAndInspect<RipGUIVask>(game);
        OpenAndInspect<BackStageGUIVask>(game);
        OpenAndInspect<GiftGUIVask>(game);
        OpenAndInspect<RestartGameGUIVask>(game);
        OpenAndInspect<ClearStageGUIVask>(game);
        OpenAndInspect<WaitAdsGUIVask>(game);
        // This screen and the next get long messages with long paths, since short ones would not
        // show whether the text still fits when it wraps or shrinks.
        OpenAndInspect<BrokenWorldGUIVask>(game, screen => screen.Tell(
            "Owl Garden",
            "content/Stages/RedLight/RedLight04.yaml:112: children: While parsing a flow mapping, did not find " +
            "expected ',' or '}'. A stage that is written in one long line of flow mapping is hard to mend.",
            backTo: "Owl Garden"));
        OpenAndInspect<NoticeGUIVask>(game, screen => screen.Tell([
            "The save /home/someone-with-a-long-name/.local/share/Spirehop/prefs.json cannot be read (Access to the "
                + "path is denied.). It was kept as prefs.damaged-12.json.",
            "The save /home/someone-with-a-long-name/.local/share/Spirehop/prefs.previous.json is damaged. It was "
                + "kept as prefs.damaged-13.json.",
            "No copy of the save can be loaded, so the game starts afresh. What could not be loaded is kept in "
                + "/home/someone-with-a-long-name/.local/share/Spirehop.",
        ]));
    }

    private static void OpenAndInspect<T>(TestGame game, Action<T>? setUp = null)
        where T : BaseGUI
    {
        var screen = GUIController.Ins.Open<T>();
        // The content is set before the screen runs, so that the inspection sees the layout with
        // its final texts.
        setUp?.Invoke(screen);
        game.Run(0.5f);
        Inspect(game, screen);
        screen.Close();
        // Closing takes time. Without the wait, a screen still on its way out could cover the
        // controls of the next one.
        game.RunUntil(() => game.Showing<T>() is null);
    }

    /// <summary>
    /// Without a scroll view around the part, the left side is null, and null != false is true, so
    /// the part counts as in view. Inside one, the part's mouse point must lie in the viewport.
    /// </summary>
    private static bool IsScrolledIntoView(Component part) =>
        part.SceneObject.GetInParents<ScrollView>()?.Viewport.ContainsScreenPoint(Mouse.PointOf(part)) != false;

    private static void Inspect(TestGame game, BaseGUI screen)
    {
        // The window is widened by one pixel on each side to forgive rounding: at 1280 by 720 it
        // runs from (-1, -1) to (1281, 721).
        var window = new Rect(-Vector2.One, Display.Size + new Vector2(2));
        var controls = screen.SceneObject.GetAllInChildren<Control>().Where(IsScrolledIntoView);
        Assert.All(controls, control => Assert.True(game.Mouse.CanReach(control)));
        Assert.All(screen.SceneObject.GetAllInChildren<Text>().Where(IsScrolledIntoView), text =>
        {
            var (layout, onScreen) = (text.Arrange(), text.RectTransform.ScreenRect);
            // The width that the arranged text takes is held against its box, again with one pixel
            // to spare.
            Assert.True(layout.Size.X <= text.RectTransform.Size.X + 1, "it is wider than its box");
            Assert.True(layout.FontSize >= LeastLegibleSize, "it has shrunk too far");
            Assert.True(window.Contains(onScreen.Min) && window.Contains(onScreen.Max), "it leaves the window");
        });
    }
}
