using API.Ads;
using Spirehop.Engine.Storage;
using Spirehop.Game.Managers;
using Spirehop.Playtest.Playing;
using Spirehop.Testing;

namespace Spirehop.Playtest.Soaking;

/// <summary>One game in a <see cref="Monkey"/>'s hands, watched for errors, dead ends and leaks.</summary>
public sealed class Soak : IDisposable
{
    private const int ActsInReport = 15;

    private static readonly int[] FrameRates = [20, 60, 30, 60, 120];

    private readonly Queue<string> lastActs = new();
    private readonly Sentry sentry;
    private readonly Monkey monkey;
    private readonly Stocktaking stock;

    /// <param name="seed">Decides the frame rate, and all that the game and the monkey leave to chance.</param>
    /// <param name="save">What the game starts from, if not a fresh save.</param>
    public Soak(int seed, PrefStore? save = null)
    {
        var random = new Random(seed);
        var options = new WorldOptions
        {
            Seed = seed,
            FramesPerSecond = FrameRates[(uint)seed % FrameRates.Length],
            Store = save ?? new PrefStore(),
        };
        Game = TestGame.Start(options, starting => FlakyAdService.Install(starting.Host, random));
        Game.FailsOnError = false;
        sentry = new Sentry(Game);
        monkey = new Monkey(Game, random);
        stock = new Stocktaking(Game);
    }

    public TestGame Game { get; }

    /// <summary>What the game went through, and what it held from one count to the next.</summary>
    public string Report => $"{sentry.Summary}\n{stock.Summary}";

    /// <summary>Plays for so many seconds of the game's own real time, which a pause does not stop.</summary>
    /// <exception cref="SoakException">A fault was found. The message ends with what led up to it.</exception>
    public void Run(float seconds)
    {
        try
        {
            Game.RunUntilInControl();
            stock.WarmUp();
            HastenRareEvents();
            var start = Time.RealNow;
            for (var round = 1; round <= Stocktaking.Rounds; round++)
            {
                PlayUntil(start + seconds * round / Stocktaking.Rounds);
                Note(nameof(stock.Count));
                stock.Count();
            }

            stock.Check();
        }
        catch (Exception failure)
        {
            var what = failure is SoakException ? failure.Message : failure.ToString();
            var when = FormattableString.Invariant($"at {Time.RealNow:0.0} s");
            throw new SoakException($"{when}: {what}\nThe last acts: {string.Join(", ", lastActs)}", failure);
        }
    }

    public void Dispose() => Game.Dispose();

    /// <summary>As shipped, random play would hardly meet these ads or the hint at the mode button.</summary>
    private static void HastenRareEvents()
    {
        AdManager.Ins.RemoteSettings = new AdsRemoteSetting { TimeBetweenShowFull = 5, TimeBetweenInterRewardAOA = 2 };
        AppRemoteDatasVask.Ins.ShowModeSelect = 3f;
    }

    private void PlayUntil(float end)
    {
        while (Time.RealNow < end)
        {
            var act = monkey.Choose();
            Note(act.Method.Name);
            act();
        }
    }

    private void Note(string act)
    {
        lastActs.Enqueue(FormattableString.Invariant($"{Time.RealNow:0.0} {act}"));
        if (lastActs.Count > ActsInReport)
        {
            lastActs.Dequeue();
        }
    }
}
