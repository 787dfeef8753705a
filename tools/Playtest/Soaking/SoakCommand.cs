/*
 * Turns the two command-line options into one seeded Soak run, and its outcome into printed lines
 * and an exit code: 0 for a pass, 1 for a SoakException.
 */
using System.CommandLine;

namespace Spirehop.Playtest.Soaking;

/// <summary>Plays at random for a long time, to find what breaks.</summary>
internal sealed class SoakCommand : Command
{
    public SoakCommand()
        : base("soak", "Plays at random without a window, and fails on an error, a dead end or a leak.")
    {
        var minutes = new Option<int>("--minutes") { Description = "Minutes of play.", DefaultValueFactory = _ => 10 };
        var seed = new Option<int>("--seed") { Description = "Which random play.", DefaultValueFactory = _ => 1 };
        minutes.Validators.Add(result =>
        {
            // Both ends are allowed: 1 and 600 pass, while 0 and 601 are refused before a game
            // starts.
            if (result.GetValueOrDefault<int>() is < 1 or > 600)
            {
                result.AddError("--minutes must be from 1 to 600.");
            }
        });
        Add(minutes);
        Add(seed);
        SetAction(options => Run(options.GetValue(minutes), options.GetValue(seed)));
    }

    private static int Run(int minutes, int seed)
    {
        try
        {
            using var soak = new Soak(seed);
            // Run takes seconds, so the default 10 minutes becomes 600.
            soak.Run(minutes * 60f);
            Console.WriteLine(soak.Report);
            Console.WriteLine($"seed {seed} passed {minutes} minutes");
            return 0;
        }
        catch (SoakException failure)
        {
            // Soak.Run rethrows whatever breaks during play as a SoakException, so crashes are
            // reported here too, with the last acts.
            Console.WriteLine($"seed {seed} FAILED {failure.Message}");
            return 1;
        }
    }
}
