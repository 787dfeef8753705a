namespace Spirehop.Engine.Timing;

/// <summary>What a routine yields: the thing it waits for before its next step.</summary>
public readonly struct Wait
{
    private readonly bool inRealTime;

    private Wait(float duration, bool inRealTime, Func<bool>? condition, IEnumerator<Wait>? inner)
    {
        Duration = duration;
        this.inRealTime = inRealTime;
        Condition = condition;
        Inner = inner;
    }

    public static Wait NextFrame => RealSeconds(0f);

    internal float Duration { get; }
    internal Func<bool>? Condition { get; }
    internal IEnumerator<Wait>? Inner { get; }

    /// <summary>Waits in game time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(seconds, false, null, null);

    /// <summary>Waits in real time, also while the game is paused.</summary>
    public static Wait RealSeconds(float seconds) => new(seconds, true, null, null);

    /// <summary>Asks once a frame; goes on at once if the condition already holds.</summary>
    public static Wait Until(Func<bool> condition) => new(0f, true, condition, null);

    /// <summary>Runs other steps to their end, as a part of this routine.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(0f, true, null, steps);

    /// <summary>The time on the clock that this wait goes by.</summary>
    internal double Read(GameClock clock) => inRealTime ? clock.RealNow : clock.Now;
}
