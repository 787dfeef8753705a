using API.Ads;
using Spirehop.Game.Managers;
using Spirehop.Playtest.Playing;

namespace Spirehop.Playtest.Soaking;

/// <summary>Looks after every frame for what must never be, and counts what the game goes through.</summary>
internal sealed class Sentry
{
    private const float SweepInterval = 5f;

    /// <summary>Well under the water, which ends every fall.</summary>
    private const float Abyss = -200f;

    private readonly TestGame game;
    private readonly SortedDictionary<string, int> events = new(StringComparer.Ordinal);
    private float nextSweep;

    public Sentry(TestGame game)
    {
        this.game = game;
        game.Stepped += Check;
        StageManagerVask.OnLoadWorldStart += () => Count("load");
        AdManager.OnShowAdsSucess += (format, _) => Count("ad_" + format);
    }

    public string Summary => string.Join(", ", events.Select(each => $"{each.Key} {each.Value}"));

    private static void CheckPose(Transform transform)
    {
        if (!float.IsFinite(transform.Position.LengthSquared() + transform.Rotation.LengthSquared()))
        {
            throw new SoakException(
                $"{transform.SceneObject.Path} is at {transform.Position}, turned {transform.Rotation}");
        }
    }

    private void Check()
    {
        CheckLog();
        CheckPose(game.Runner.Transform);
        if (game.Runner.IsDestroyed || game.Runner.Transform.Position.Y < Abyss)
        {
            throw new SoakException($"the runner is lost, last seen at {game.Runner.Transform.Position}");
        }

        if (Time.RealNow >= nextSweep)
        {
            nextSweep = Time.RealNow + SweepInterval;
            Scene.FindAll<Transform>().ToList().ForEach(CheckPose);
            EmptyRecordings();
        }
    }

    private void CheckLog()
    {
        // An interstitial that fails to display is rightly logged as an error, and those failures are our own doing.
        if (game.Console.HasErrors && game.Console.TakeErrors().Find(line => line != FlakyAds.Excuse) is { } error)
        {
            throw new SoakException("an error was logged: " + error);
        }
    }

    /// <summary>What the test world keeps for a test to read would pass for a leak of the game's.</summary>
    private void EmptyRecordings()
    {
        game.Analytics.Events.ForEach(line => Count(line.Split(' ')[0]));
        game.Analytics.Events.Clear();
        game.Console.Lines.Clear();
        game.Haptics.Played.Clear();
        game.Web.Requests.Clear();
    }

    private void Count(string name) => events[name] = events.GetValueOrDefault(name) + 1;
}
