using Spirehop.Engine.Input;
using Spirehop.Game.Character.Human;
using Spirehop.Playtest.Playing;

namespace Spirehop.Tests.Game.Map;

/// <summary>The real game, with a few props set up far from its course for the real runner to meet.</summary>
internal sealed class Yard : IDisposable
{
    private static readonly Vector3 Origin = new(600, 80, 0);

    private readonly SceneObject root;

    /// <param name="props">One YAML map a line. The runner starts at the origin, facing +Z.</param>
    /// <param name="framesPerSecond">The frame rate.</param>
    public Yard(string props, int framesPerSecond = 60)
    {
        Game = TestGame.Boot(
            new WorldOptions { FramesPerSecond = framesPerSecond }, game => Ads = ScriptedAdService.Install(game.Host));
        root = Game.Spawn("children:\n" + string.Concat(props.Trim().Split('\n').Select(line => $"  - {line}\n")));
        root.Transform.Position = Origin;
        Put(0, 0.05f, 0);
    }

    public TestGame Game { get; }

    public ScriptedAdService Ads { get; private set; } = null!;

    public HumanControllerVask Runner => Game.Runner;

    /// <summary>The runner's feet, from the yard's origin.</summary>
    public Vector3 Feet => Runner.Transform.Position - Origin;

    public bool IsCarried => Runner.Transform.IsInside(root.Transform);

    public SceneObject this[string path] => root.Transform.Find(path)?.SceneObject ?? throw new ArgumentException(path);

    public Vector3 PlaceOf(string path) => this[path].Transform.Position - Origin;

    public void Put(float x, float y, float z)
    {
        var mark = new SceneObject("Mark");
        mark.Transform.Position = Origin + new Vector3(x, y, z);
        Game.Player.SetPosition(mark.Transform, refocus: true);
        mark.Destroy();
    }

    public void Hold(Key key, float seconds)
    {
        Game.Input.Press(key);
        Game.Run(seconds);
        Game.Input.Release(key);
    }

    /// <summary>Runs along +Z until something holds.</summary>
    public void RunOnUntil(Func<bool> condition)
    {
        Game.Input.Press(Key.W);
        Game.RunUntil(condition, limit: 6);
        Game.Input.Release(Key.W);
    }

    /// <summary>Lets time pass, and gives the greatest height that the runner reached.</summary>
    public float PeakWithin(float seconds)
    {
        var peak = Feet.Y;
        for (var time = 0f; time < seconds; time += Game.Options.FrameTime)
        {
            Game.Step();
            peak = MathF.Max(peak, Feet.Y);
        }

        return peak;
    }

    public void Dispose() => Game.Dispose();
}
