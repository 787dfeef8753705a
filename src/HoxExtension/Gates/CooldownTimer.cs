namespace HoxExtension;

/// <summary>A gate that lets one call through and then stays shut for a while of game time.</summary>
public class CooldownTimer
{
    private float nextTime;

    public bool CanCall => Time.Now > nextTime;

    /// <summary>True when the gate was open, in which case it is shut again.</summary>
    public bool Call()
    {
        if (!CanCall)
        {
            return false;
        }

        ResetNextTime();
        return true;
    }

    /// <summary>Shuts the gate for a full delay from now.</summary>
    public virtual void ResetNextTime()
    {
    }

    public void SetNextTime(float nextTime) => this.nextTime = nextTime;

    /// <summary>Negative once the gate is open.</summary>
    public float GetTimeLeft() => nextTime - Time.Now;

    /// <summary>The clock that a delay counts from. Opening is always judged on the game clock.</summary>
    protected static float CurrentTime(bool fixedTime) => fixedTime ? Time.FixedNow : Time.Now;
}
