using Spirehop.Engine.Hosting;
using Spirehop.Engine.Input;
using Spirehop.Engine.Storage;

namespace Spirehop.Testing;

/// <summary>
/// A world without a window, on a stepped clock and a seeded generator. An error that is logged and not taken
/// with <see cref="TakeErrors"/> fails the step, or the disposal, that follows it.
/// </summary>
public class TestWorld : IDisposable
{
    public TestWorld(WorldOptions? options = null)
    {
        Options = options ?? new WorldOptions();
        WallClock = new SteppedWallClock(Options.StartTime);
        Start();
    }

    /// <summary>A frame has ended.</summary>
    public event Action? Stepped;

    public event Action? FrameBeginning;

    public event Action? FrameEnded;

    public WorldOptions Options { get; }

    public Runtime Runtime { get; private set; }

    public Host Host => Runtime.Host;

    public InputDevice Input => Host.Input;

    public Mouse Mouse => new(this);

    public RecordingConsole Console { get; } = new();

    /// <summary>The saved values, which outlive a restart.</summary>
    public PrefStore Store => Options.Store;

    public FakeWeb Web { get; } = new();

    public FakeLinks Links { get; } = new();

    public FakeHaptics Haptics { get; } = new();

    public SteppedWallClock WallClock { get; }

    /// <summary>The shipped content, and whatever the test writes on top of it.</summary>
    public InlineContent Content { get; } = new();

    /// <summary>Whether a logged error fails the next step.</summary>
    public bool FailsOnError { get; set; } = true;

    /// <summary>Puts the objects that a YAML text describes into the scene.</summary>
    public SceneObject Spawn(string yaml) => Runtime.LoadScene(Content.Add(yaml));

    /// <summary>A new object with one component.</summary>
    public T Spawn<T>()
        where T : Component, new() => new SceneObject(typeof(T).Name).Add<T>();

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            WallClock.Advance(TimeSpan.FromSeconds(Options.FrameTime));
            FrameBeginning?.Invoke();
            Runtime.Frame(Options.FrameTime);
            FrameEnded?.Invoke();
            Stepped?.Invoke();
            ThrowOnErrors();
        }
    }

    /// <summary>Steps through so many real seconds.</summary>
    public void Run(float seconds) => Step((int)MathF.Round(seconds / Options.FrameTime));

    /// <summary>Steps until something holds, and gives the real seconds that took.</summary>
    public float RunUntil(
        Func<bool> condition,
        float limit = 30f,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var frames = 0;
        for (; !condition(); frames++)
        {
            if (frames * Options.FrameTime > limit)
            {
                throw new TimeoutException($"After {limit} s it was still not true that {what}");
            }

            Step();
        }

        return frames * Options.FrameTime;
    }

    /// <summary>Presses a key for one frame.</summary>
    public void Tap(Key key)
    {
        Input.Press(key);
        Step();
        Input.Release(key);
        Step();
    }

    /// <summary>Does something that should log errors, and gives those errors.</summary>
    public List<string> TakeErrors(Action action)
    {
        FailsOnError = false;
        action();
        FailsOnError = true;
        return Console.TakeErrors();
    }

    /// <summary>Ends the program and begins it anew: only what it stored is left.</summary>
    public virtual void Restart()
    {
        Runtime.Dispose();
        Start();
    }

    public void Dispose()
    {
        Runtime.Dispose();
        GC.SuppressFinalize(this);
        ThrowOnErrors();
    }

    private void Start()
    {
        StaticState.Reset();
        Runtime = new Runtime(new Host
        {
            Content = Content,
            Console = Console,
            Store = Store,
            Notices = Options.Notices,
            Web = Options.Web ?? Web,
            Links = Links,
            Haptics = Haptics,
            WallClock = WallClock,
            Random = new Random(Options.Seed),
            RunInBackground = Options.RunInBackground,
        });
    }

    private void ThrowOnErrors()
    {
        if (FailsOnError && Console.HasErrors)
        {
            throw new InvalidOperationException("Errors were logged:\n" + string.Join('\n', Console.TakeErrors()));
        }
    }
}
