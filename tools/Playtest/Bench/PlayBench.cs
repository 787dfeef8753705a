using RuvoBot;
using Spirehop.Playtest.Playing;

namespace Spirehop.Playtest.Bench;

/// <summary>
/// What a frame costs without drawing, while the autopilot climbs a world among bots. Every world is played, and the
/// figures are those of the heaviest.
/// </summary>
internal static class PlayBench
{
    public static IEnumerable<Figure> Measure()
    {
        var starts = ShippedCourse.WorldStarts();

        // The JIT has to see the game played before it settles on its best code.
        Play(starts[0], bots: 10);

        var plays = starts.Select(start => (Start: start, Meter: Play(start, bots: 10))).ToList();
        var heaviest = plays.MaxBy(play => play.Meter.Milliseconds.Median());
        return
        [
            new Figure("sim_ms", heaviest.Meter.Milliseconds.Median(), "ms"),
            new Figure("sim_p99_ms", plays.Max(play => play.Meter.Milliseconds.Percentile(99)), "ms"),
            new Figure("sim_ms_100_bots", Play(heaviest.Start, bots: 100).Milliseconds.Median(), "ms"),
            new Figure("alloc_bytes_per_frame", Math.Round(plays.Max(play => play.Meter.MeanBytes)), "B"),
        ];
    }

    /// <summary>From the first checkpoint of a world to its last.</summary>
    private static FrameMeter Play(ShippedCourse.Stage start, int bots)
    {
        using var game = TestGame.BootAt(start);
        var manager = ParkourBotManager.Ins;
        (manager.minBotNum, manager.maxBotNum) = (bots, bots);
        game.RunUntil(() => manager.GetActiveBots().Count >= bots);

        var meter = new FrameMeter(game);
        game.Autopilot.RunToStage(game.StageNumber + game.Course.Stages.Count - 1);
        return meter;
    }
}
