using Spirehop.Desktop.Windowing;
using Spirehop.Engine.Hosting;

namespace Spirehop.Desktop;

/// <summary>Steps and shows frames until the window is closed or the program is told to stop.</summary>
public static class GameLoop
{
    public const string FirstPictureNotice = "The first picture is on the screen.";

    public static void Run(Runtime runtime, GameWindow window)
    {
        using var stop = new StopSignals();
        var pacer = new FramePacer();
        for (var isFirst = true; !window.IsClosing && !stop.HasCome; isFirst = false)
        {
            var elapsed = pacer.Wait(runtime.Settings.TargetFrameRate);
            window.ReportTo(runtime);
            runtime.Frame(elapsed);
            window.Show(runtime);
            if (isFirst)
            {
                Log.Info(FirstPictureNotice);
            }
        }
    }
}
