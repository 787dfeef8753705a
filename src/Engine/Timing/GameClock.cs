namespace Spirehop.Engine.Timing;

/// <summary>The runtime's clocks. They count in doubles, so that a long run loses no precision.</summary>
public sealed class GameClock
{
    public const float FixedDelta = 0.02f;

    /// <summary>The longest frame: a stall or a minimised window is no leap.</summary>
    public const float MaxDelta = 0.1f;

    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public double FixedNow { get; private set; }
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public long Frame { get; private set; }
    public float Scale { get; set => field = MathF.Max(value, 0f); } = 1f;

    /// <summary>Stops game time without touching the scale, which belongs to the game.</summary>
    public bool IsSuspended { get; internal set; }

    internal void Advance(float elapsed)
    {
        RealDelta = Math.Clamp(elapsed, 0f, MaxDelta);
        Delta = IsSuspended ? 0f : RealDelta * Scale;
        RealNow += RealDelta;
        Now += Delta;
        Frame++;
    }

    /// <summary>Moves the physics clock on by one step, if a whole one is due.</summary>
    internal bool TakeFixedStep()
    {
        if (FixedNow + FixedDelta > Now)
        {
            return false;
        }

        FixedNow += FixedDelta;
        return true;
    }
}
