using System.Diagnostics;

namespace Spirehop.Tests.WholeGame.Window;

/// <summary>An X server of the test's own, with a real keyboard and mouse to work and a screen to look at.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly TempFolder folder = new();
    private readonly Process server;

    public VirtualDisplay()
    {
        // The server picks a free display number and prints it when it is ready.
        string[] arguments = ["-displayfd", "1", "-screen", "0", "1280x720x24", "-noreset", "-fbdir", folder.Path];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new IOException(server.StandardError.ReadToEnd()));
    }

    public string Name { get; }

    public Picture Look() => new(File.ReadAllBytes(folder["Xvfb_screen0"]));

    /// <summary>Looks at the screen until something holds, and gives that picture.</summary>
    public Picture WaitFor(string what, Func<Picture, bool> condition)
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < Patience; Thread.Sleep(50))
        {
            if (Look() is var picture && condition(picture))
            {
                return picture;
            }
        }

        throw new TimeoutException($"The screen never showed {what}.");
    }

    /// <summary>Sends input in xdotool's words, such as "keydown w" or "mousemove 10 20 click 1".</summary>
    public void Send(string input)
    {
        using var sender =
            Process.Start(new ProcessStartInfo("xdotool", input) { Environment = { ["DISPLAY"] = Name } })!;
        sender.WaitForExit();
        Assert.Equal(0, sender.ExitCode);
    }

    public void Dispose()
    {
        server.Terminate();
        server.Dispose();
        folder.Dispose();
    }
}
