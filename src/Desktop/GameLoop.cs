using Spirehop.Desktop.Windowing;
using Spirehop.Engine.Drawing;
using Spirehop.Engine.Hosting;

namespace Spirehop.Desktop;

/// <summary>Steps and shows frames until the window is closed, the program is told to stop or the game quits.</summary>
public static class GameLoop
{
    public const string FirstPictureNotice = "The first picture is on the screen.";

    public static void Run(Runtime runtime, GameWindow window)
    {
        using var stop = new StopSignals();

        // The game opens on its loading screen, which need not wait for the world that it hides.
        runtime.Frame(0);
        window.ShowScreensOnly(runtime);
        Log.Info(FirstPictureNotice);
        window.SetIcon(Resources.Load<Sprite>("/UI/Icons/tower"));

        Action showHeldPicture = window.ShowHeldPicture;
        var pacer = new FramePacer();
        while (!window.IsClosing && !stop.HasCome && !runtime.IsQuitRequested)
        {
            var elapsed = pacer.Wait(runtime.Settings.TargetFrameRate, showHeldPicture);
            window.ReportTo(runtime);
            runtime.Frame(elapsed);
            window.Show(runtime);
        }
    }
}
