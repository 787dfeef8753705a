using Spirehop.Playtest.Piloting;
using Spirehop.Testing;

namespace Spirehop.Playtest.Playing;

/// <summary>The autopilot on the shipped course, with a line of report for each stage.</summary>
public sealed class CourseRun(int framesPerSecond, TextWriter report)
{
    private int cleared;

    /// <summary>Plays each mode from a fresh save to its end. True if all was cleared without an error.</summary>
    public bool PlayAll()
    {
        var modes = ShippedCourse.Read();
        foreach (var mode in modes)
        {
            Attempt(() =>
            {
                using var game = TestGame.Boot(Options());
                game.WalkIntoMode(mode.Id);
                mode.Stages.ForEach(_ => Clear(game));
            });
        }

        return Conclude(modes.Sum(mode => mode.Stages.Count));
    }

    /// <summary>Plays some stages, each from its own checkpoint: for whoever is designing them.</summary>
    public bool PlayEach(string namePrefix)
    {
        var chosen = ShippedCourse.Read().SelectMany(mode => mode.Stages)
            .Where(stage => stage.Name.StartsWith(namePrefix, StringComparison.OrdinalIgnoreCase))
            .ToList();
        foreach (var stage in chosen)
        {
            Attempt(() =>
            {
                using var game = TestGame.BootAt(stage, Options());
                Clear(game);
            });
        }

        return Conclude(chosen.Count);
    }

    private WorldOptions Options() => new() { FramesPerSecond = framesPerSecond };

    private void Attempt(Action play)
    {
        try
        {
            play();
        }
        catch (Exception failure) when (failure is AutopilotException or TimeoutException or InvalidOperationException)
        {
            report.WriteLine($"FAILED: {failure.Message}");
        }
    }

    private void Clear(TestGame game)
    {
        var (stage, seconds, failures) = game.Autopilot.ClearStage();
        cleared++;
        var reasons = failures.Count > 0 ? $" ({string.Join("; ", failures)})" : "";
        report.WriteLine(FormattableString.Invariant(
            $"{stage.AssetName,-11} {stage.Name,-22} {seconds,5:0.0} s  {failures.Count} retries{reasons}"));
    }

    private bool Conclude(int total)
    {
        report.WriteLine($"cleared {cleared} of {total} stages");
        return total > 0 && cleared == total;
    }
}
