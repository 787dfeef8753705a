/*
 * Boots one game and takes it through the worlds, printing a line as each stage's trial ends.
 * WorldTrial loads a world and yields its trials; this command only picks the worlds and counts
 * the faults. The exit code is 0 when no trial had a fault, and 1 when one had or when no world
 * bears the given name.
 */
using System.CommandLine;
using Spirehop.Game.Datas.Course;
using Spirehop.Playtest.Playing;
using Spirehop.Testing;

namespace Spirehop.Playtest.Bots;

/// <summary>Sends bots through every stage, and reports those in which they stick or walk on air.</summary>
internal sealed class BotsCommand : Command
{
    private readonly Option<string> world =
        new("--world") { Description = "Only the world of this name, such as Meadow." };

    private readonly Option<int> fps = new("--fps") { Description = "Frames a second.", DefaultValueFactory = _ => 60 };

    public BotsCommand()
        : base("bots", "Sends bots through every stage with no window, and prints a line a stage.")
    {
        Add(world);
        Add(fps);
        // Rates below 10, zero and negative ones among them, become 10.
        SetAction(options => Run(options.GetValue(world), Math.Max(options.GetValue(fps), 10)));
    }

    private static int Run(string? only, int framesPerSecond)
    {
        using var game = TestGame.Boot(new WorldOptions { FramesPerSecond = framesPerSecond });
        var worlds = WorldTrial.Worlds().Where(entry => only is null || IsNamed(entry.World, only)).ToList();
        if (worlds.Count == 0)
        {
            Console.Error.WriteLine($"There is no world named {only}.");
            return 1;
        }

        var failures = 0;
        // The trials are lazy: a world loads when the loop reaches it, and its bots run as each
        // line is asked for, so enumerating twice would play everything twice.
        foreach (var (stage, trial) in worlds.SelectMany(entry => WorldTrial.Run(game, entry.Mode, entry.World)))
        {
            Console.WriteLine($"{stage,-12} {trial}");
            // A stage that the trial passes over has no fault, so it counts as a success.
            failures += trial.Fault is null ? 0 : 1;
        }

        Console.WriteLine(failures == 0 ? "no bot failed" : $"bots failed in {failures} stages");
        return failures == 0 ? 0 : 1;
    }

    private static bool IsNamed(WorldDataVask world, string name) =>
        world.AssetName.Equals(name, StringComparison.OrdinalIgnoreCase);
}
