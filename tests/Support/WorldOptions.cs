using Spirehop.Engine.Hosting;
using Spirehop.Engine.Platform;
using Spirehop.Engine.Storage;

namespace Spirehop.Testing;

/// <summary>How a <see cref="TestWorld"/> runs.</summary>
public sealed record WorldOptions
{
    public int FramesPerSecond { get; init; } = 60;

    public int Seed { get; init; } = 1;

    /// <summary>The local time at which the wall clock starts.</summary>
    public DateTime StartTime { get; init; } = new(2030, 6, 10, 12, 0, 0, DateTimeKind.Local);

    public float FrameTime => 1f / FramesPerSecond;

    /// <summary>The saved values that the world starts with.</summary>
    public PrefStore Store { get; init; } = new();

    /// <summary>What the player is to be told of on screen.</summary>
    public PlayerNotices Notices { get; init; } = new();

    /// <summary>A network to use in place of the world's fake one.</summary>
    public IWebClient? Web { get; init; }

    /// <summary>How slow work is done: by default on the spot, so that every run is the same.</summary>
    public Func<Action, Task> RunInBackground { get; init; } = Background.AtOnce;
}
