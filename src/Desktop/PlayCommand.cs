/*
 * Parses the options and runs a whole session from them. Play opens the save first, builds the
 * host around it, then the runtime on that host, and only then the window and speakers. Leaving
 * Play, even by an exception, disposes them in reverse, so the save outlives the runtime that uses
 * its store.
 */
using System.CommandLine;
using API.Local;
using Spirehop.Desktop.Sound;
using Spirehop.Desktop.Windowing;
using Spirehop.Engine.Hosting;
using Spirehop.Engine.Platform;
using Spirehop.Engine.Storage;
using Spirehop.Game;

namespace Spirehop.Desktop;

/// <summary>The program: opens the save and the window, and runs the game until the window is closed.</summary>
internal sealed class PlayCommand : RootCommand
{
    private readonly SizeOption size = new();

    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet; without it the result
    /// would be empty and the default would become relative to the working directory.
    /// </summary>
    private readonly Option<string> dataFolder = new("--data-dir")
    {
        Description = "Where progress and settings are kept.",
        HelpName = "DIR",
        DefaultValueFactory = _ => Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            Application.ProductName),
    };

    private readonly Option<string> remoteConfig = new("--remote-config")
    {
        Description = "A JSON object of remote values, in place of the shipped content/remote-config.json.",
        HelpName = "PATH-or-URL",
    };

    private readonly Option<bool> gizmos = new("--gizmos") { Description = "Shows the debug drawing." };

    public PlayCommand()
        : base("Spirehop: run, jump and climb to the top.")
    {
        Add(dataFolder);
        Add(remoteConfig);
        Add(size);
        Add(gizmos);
        SetAction(Play);
    }

    private void Play(ParseResult options)
    {
        var console = TextConsole.Standard();
        var folder = options.GetRequiredValue(dataFolder);
        var notices = new PlayerNotices();
        // Each line from the save goes to the console and to the same notices object that the host
        // receives below.
        using var save = SaveFolder.Open(folder, line =>
        {
            console.Write(LogLevel.Warning, line);
            notices.Post(line);
        });
        var host = new Host
        {
            Content = ContentFolder.Locate(),
            Console = console,
            Store = save.Store,
            Notices = notices,
        };
        LocalServices.Install(host, folder, options.GetValue(remoteConfig));
        using var runtime = new Runtime(host);

        // Opening the window and loading the scene each take a good part of a second, and need nothing of each other.
        var loading = GameLauncher.Preload(runtime);
        using var window = new GameWindow(options.GetValue(size)) { ShowsGizmos = options.GetValue(gizmos) };
        window.Describe(host);
        using var speakers = Speakers.Open();
        // Sound stays null when no speakers could be opened, and the game still runs.
        host.Sound = speakers?.Mixer;
        // Waits for the preload before launching. GetResult rethrows the load's own exception, not
        // an AggregateException, so CommandRunner can still match its type.
        loading.GetAwaiter().GetResult();

        GameLauncher.Launch(runtime);
        GameLauncher.PreloadScreens(runtime);
        GameLoop.Run(runtime, window);
    }
}
