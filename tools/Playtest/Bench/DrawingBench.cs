using HoxExtension.GUI;
using Spirehop.Desktop.Windowing;
using Spirehop.Game.GUI.Shop;
using Spirehop.Playtest.Playing;
using Spirehop.Testing;

namespace Spirehop.Playtest.Bench;

/// <summary>
/// Times a whole frame in the game's busiest view, the same with the shop open over it, and an empty one in the same
/// window.
/// </summary>
internal static class DrawingBench
{
    private const float SecondsForBotsToGather = 20;
    private const float SecondsForShopToOpen = 1;

    public static IEnumerable<Figure> Measure()
    {
        using var window = new GameWindow(WindowSize.Default, waitsForScreen: false);

        // From a world's first stage the whole of its course is in view.
        var (busiest, frame) = ShippedCourse.WorldStarts()
            .Select(stage => (Stage: stage, Milliseconds: FrameAt(stage, window)))
            .MaxBy(view => view.Milliseconds);
        yield return new Figure("frame_ms", frame, "ms");
        yield return new Figure("shop_frame_ms", FrameAt(busiest, window, withShop: true), "ms");

        using var blank = new TestWorld();
        yield return new Figure("blank_frame_ms", FrameTimer.MedianMilliseconds(window, blank.Runtime), "ms");
    }

    private static double FrameAt(ShippedCourse.Stage stage, GameWindow window, bool withShop = false)
    {
        using var game = TestGame.BootAt(stage);
        game.Run(SecondsForBotsToGather);
        if (withShop)
        {
            GUIController.Ins.Open<ShopGUIVask>();
            game.Run(SecondsForShopToOpen);
        }

        return FrameTimer.MedianMilliseconds(window, game.Runtime);
    }
}
