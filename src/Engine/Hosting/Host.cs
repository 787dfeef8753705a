using Spirehop.Engine.Audio.Mixing;
using Spirehop.Engine.Input;
using Spirehop.Engine.Platform;
using Spirehop.Engine.Storage;

namespace Spirehop.Engine.Hosting;

/// <summary>Everything outside the engine. The desktop program brings the real things; tests bring their own.</summary>
public sealed class Host
{
    public required ContentSource Content { get; init; }

    public required ILogSink Console { get; init; }

    public InputDevice Input { get; } = new();

    public Vector2 DisplaySize { get; set; } = new(1280f, 720f);

    /// <summary>In whole hertz.</summary>
    public int RefreshRate { get; set; } = 60;

    /// <summary>Null where the whole display is safe.</summary>
    public Rect? SafeArea { get; set; }

    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    public Random Random { get; init; } = new();

    /// <summary>Runs slow work beside the frames. Tests run it on the spot, so that every run is the same.</summary>
    public Func<Action, Task> RunInBackground { get; init; } = Task.Run;

    /// <summary>The saved values. By default they are kept nowhere.</summary>
    public PrefStore Store { get; init; } = new();

    public IWebClient Web { get; init; } = new HttpWebClient();

    public ILinkOpener Links { get; init; } = new SystemBrowser();

    /// <summary>Null where nothing can vibrate.</summary>
    public IHapticDevice? Haptics { get; init; }

    /// <summary>What the speakers pull from; null where there are none.</summary>
    public SoundMixer? Sound { get; set; }

    public ServiceRegistry Services { get; } = new();

    /// <summary>What the player is to be told of on screen. By default nothing posts to it.</summary>
    public PlayerNotices Notices { get; init; } = new();
}
