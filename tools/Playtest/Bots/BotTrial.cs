using System.Globalization;
using RuvoBot;
using Spirehop.Engine.Physics;
using Spirehop.Testing;

namespace Spirehop.Playtest.Bots;

/// <summary>How a few bots that neither rest nor choose to fail got on in one stage.</summary>
/// <param name="Summary">For a person: the time taken, or why there was no run.</param>
/// <param name="Fault">What went wrong and where, in the stage's own space.</param>
/// <param name="Brushed">The solid things that a bot passed through.</param>
public sealed record BotTrial(string Summary, string? Fault, IReadOnlyCollection<string> Brushed)
{
    private const int Runners = 4;
    private const float TimeLimit = 180;

    /// <summary>Sends bots through the loaded area at a position in the world's list.</summary>
    public static BotTrial Run(TestWorld world, int position)
    {
        var areas = ParkourAreaManager.Ins;
        var area = areas.Areas[position];
        if (area.Skip || position == areas.TotalArea - 1)
        {
            return new BotTrial(area.Skip ? "skipped: bots pass it at once" : "bots leave at its checkpoint", null, []);
        }

        var watches = Enter(areas.FirstAreaIndex + position);
        var (began, brushed) = (Time.RealNow, new SortedSet<string>());
        while (watches.Exists(watch => watch.Bot.IsConnected))
        {
            var before = watches.ConvertAll(watch => watch.Bot.Transform.Position);
            world.Step();
            foreach (var (watch, place) in watches.Zip(before).Where(pair => pair.First.Bot.IsConnected))
            {
                brushed.UnionWith(Touched(watch.Bot, area.Transform));
                if (FindFault(watch, Time.RealNow - began) is { } fault)
                {
                    var at = area.Transform.InverseTransformPoint(place);
                    return new BotTrial(
                        "FAILED", Invariant($"a bot {fault} at [{at.X:0.#}, {at.Y:0.#}, {at.Z:0.#}]"), brushed);
                }
            }
        }

        return new BotTrial(Invariant($"{Time.RealNow - began:0.0} s"), null, brushed);
    }

    public override string ToString() => Summary + (Fault is null ? "" : $": {Fault}")
        + (Brushed.Count == 0 ? "" : $" (through {string.Join(", ", Brushed)})");

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

    private static List<BotWatch> Enter(int stage)
    {
        var bots = ParkourBotManager.Ins;
        (bots.IsOn, bots.test, bots.playerProfile!.Stage) = (false, true, stage);
        bots.ClearBots();
        for (var i = 0; i < Runners; i++)
        {
            bots.CreateCurrentStageBot(1);
        }

        return bots.GetActiveBots().ConvertAll(bot => new BotWatch(bot));
    }

    private static string? FindFault(BotWatch watch, float seconds) =>
        watch.Bot.IsSuiciding ? "walks on air"
        : watch.Bot.dieCount > 0 ? "finds no way on"
        : seconds > TimeLimit ? "is still under way"
        : watch.FindFault();

    private static IEnumerable<string> Touched(ParkourBot bot, Transform stage)
    {
        List<Collider> touched = [];
        var chest = bot.Transform.Position + Vectors.Up * 1.2f;
        Overlaps.Capsule(chest, chest, 0.05f, touched, ~LayerMask.Of(Layer.Character), Triggers.Ignore);
        return touched.Select(collider => collider.SceneObject.Path.Replace(stage.SceneObject.Path + "/", ""));
    }
}
