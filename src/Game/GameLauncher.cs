using HoxExtension;
using Spirehop.Engine.Hosting;

namespace Spirehop.Game;

/// <summary>Starts the game in a runtime whose host already offers the publisher's services.</summary>
public static class GameLauncher
{
    public const string MainScene = "/Scenes/Main";

    public static void Launch(Runtime runtime)
    {
        runtime.LoadScene(MainScene);
        GameExtensions.OnGameStart();
    }
}
