using System.Diagnostics;
using HoxExtension.GUI;
using Spirehop.Desktop.Windowing;
using Spirehop.Game;
using Spirehop.Game.GUI.Shop;
using Spirehop.Playtest.Playing;
using Spirehop.Testing;

namespace Spirehop.Playtest.Bench;

/// <summary>
/// Starts the game, goes to each of its worlds in turn and opens the shop, in real time and with real background
/// threads, and looks for the longest frames. What the process holds at its peak is the game's need of memory.
/// </summary>
internal static class LoadingBench
{
    /// <summary>What a load has put off must be counted with it.</summary>
    private const float SecondsAfterLoad = 2;

    public static IEnumerable<Figure> Measure()
    {
        using var window = GameWindow.HasDisplay ? new GameWindow(WindowSize.Default, waitsForScreen: false) : null;
        using var speakers = new SilentSpeakers();
        using var game = TestGame.Start(new WorldOptions { RunInBackground = Task.Run }, starting =>
        {
            starting.Host.Sound = speakers.Mixer;
            GameLauncher.Preload(starting.Runtime).Wait();
        });
        GameLauncher.PreloadScreens(game.Runtime);
        game.Step();
        window?.ShowScreensOnly(game.Runtime);
        var frames = ShowInRealTime(game, window);

        // The first world's load begins by itself, once the game has started.
        game.RunUntil(() => game.Course.IsLoading);
        var worstAtStart = frames.Max();
        var loads = game.Course.Mode.Datas.Select(world => WorstFrame(() => game.Course.Go(world.Datas[0])));
        double[] worstFrames = [WorstFrame(() => { }), .. loads];
        yield return new Figure("world_load_worst_frame_ms", worstFrames.Max(), "ms");
        yield return new Figure("start_worst_frame_ms", worstAtStart, "ms");
        yield return new Figure("shop_open_worst_frame_ms", WorstFrame(() => GUIController.Ins.Open<ShopGUIVask>()), "ms");
        if (window is null)
        {
            Console.WriteLine("# There is no display, so those frames were not drawn, and rss_mb is left out.");
            yield break;
        }

        yield return new Figure("rss_mb", Math.Round(Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0), "MB");

        double WorstFrame(Action request)
        {
            frames.Clear();
            game.FrameBeginning += request;
            game.Step();
            game.FrameBeginning -= request;
            game.RunUntilInControl();
            game.Run(SecondsAfterLoad);
            return frames.Max();
        }
    }

    /// <summary>From now on each step is shown and paced, and its milliseconds are added to the list.</summary>
    private static List<double> ShowInRealTime(TestGame game, GameWindow? window)
    {
        var (frames, clock, pacer) = (new List<double>(), new Stopwatch(), new FramePacer());
        Action? showHeldPicture = window is null ? null : window.ShowHeldPicture;
        game.FrameBeginning += clock.Restart;
        game.FrameEnded += () =>
        {
            window?.Show(game.Runtime);
            frames.Add(clock.Elapsed.TotalMilliseconds);
            pacer.Wait(game.Options.FramesPerSecond, showHeldPicture);
        };
        return frames;
    }
}
