using HoxExtension;
using Spirehop.Engine.Hosting;
using Spirehop.Game.GUI;

namespace Spirehop.Game;

/// <summary>Starts the game in a runtime whose host already offers the publisher's services.</summary>
public static class GameLauncher
{
    public const string MainScene = "/Scenes/Main";

    /// <summary>
    /// Does the slow part of a launch in the background. Leave the runtime alone until the task is done.
    /// </summary>
    public static Task Preload(Runtime runtime)
    {
        runtime.Host.RunInBackground(() => runtime.Host.Content.ReadAhead($"/GUI/{GUINamesVask.Loading}"));
        return runtime.Host.RunInBackground(() => runtime.Content.Load<SceneObject>(MainScene));
    }

    public static void Launch(Runtime runtime)
    {
        runtime.LoadScene(MainScene);
        GameExtensions.OnGameStart();
    }
}
