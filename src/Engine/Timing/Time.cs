using Spirehop.Engine.Hosting;

namespace Spirehop.Engine.Timing;

/// <summary>Time in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    public const float FixedDelta = GameClock.FixedDelta;

    public static float Now => (float)Clock.Now;
    public static float Delta => Clock.Delta;
    public static float RealNow => (float)Clock.RealNow;
    public static float RealDelta => Clock.RealDelta;

    /// <summary>The game time of the latest physics step.</summary>
    public static float FixedNow => (float)Clock.FixedNow;

    public static long Frame => Clock.Frame;

    /// <summary>How fast game time runs, from the next frame on; 0 pauses it.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    /// <summary>The local date and time of day.</summary>
    public static DateTime WallClock => Runtime.Current.Host.WallClock.GetUtcNow().LocalDateTime;

    private static GameClock Clock => Runtime.Current.Clock;
}
