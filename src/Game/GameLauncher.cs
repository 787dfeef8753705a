using HoxExtension;
using HoxExtension.GUI;
using Spirehop.Engine.Hosting;
using Spirehop.Game.GUI;
using Spirehop.Game.GUI.Outcomes;
using Spirehop.Game.GUI.Screens;
using Spirehop.Game.GUI.Shop;

namespace Spirehop.Game;

/// <summary>Starts the game in a runtime whose host already offers the publisher's services.</summary>
public static class GameLauncher
{
    public const string MainScene = "/Scenes/Main";

    private const string ScreensFolder = "/GUI/";

    /// <summary>The screens that a player is sure to see, in the order in which they are likely to come.</summary>
    private static readonly string[] LaterScreens =
    [
        nameof(LoadWorldGUIVask), nameof(PlayGUIVask), nameof(InputGUIVask), nameof(NewLandGUIVask),
        nameof(RipGUIVask), nameof(ClearStageGUIVask), nameof(RateGUI), nameof(GiftGUIVask), nameof(SettingGUIVask),
        nameof(ShopGUIVask),
    ];

    /// <summary>Loads in the background what the first picture needs, which is when the task is done.</summary>
    public static Task Preload(Runtime runtime) =>
        Task.WhenAll(LoadAhead(runtime, MainScene), LoadAhead(runtime, ScreensFolder + GUINamesVask.Loading));

    /// <summary>Loads screens in the background, so that none holds up the frame in which it first opens.</summary>
    public static void PreloadScreens(Runtime runtime) =>
        LoadAhead(runtime, [.. LaterScreens.Select(name => ScreensFolder + name)]);

    public static void Launch(Runtime runtime)
    {
        runtime.LoadScene(MainScene);
        GameExtensions.OnGameStart();
    }

    private static Task LoadAhead(Runtime runtime, params string[] paths) =>
        runtime.Host.RunInBackground(() => Array.ForEach(paths, runtime.Content.LoadAhead));
}
