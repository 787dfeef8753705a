namespace HoxExtension;

/// <summary>Owns the time scale: the game stands still while any request to pause is outstanding.</summary>
public sealed class HoxEManager : AutoInstantiateSingletonHox<HoxEManager>
{
    private int numPaused;
    private float timeScale = 1;

    /// <summary>The scale to return to after a pause. Setting it also applies it at once.</summary>
    public float TimeScale
    {
        get => timeScale;
        set => Time.Scale = timeScale = value;
    }

    public bool IsPaused => numPaused > 0;

    public void Pause()
    {
        Time.Scale = 0;
        numPaused++;
    }

    /// <summary>Withdraws one request. The count is not clamped, so pair each call with a <see cref="Pause"/>.</summary>
    public void UnPause()
    {
        numPaused--;
        if (numPaused <= 0)
        {
            Time.Scale = timeScale;
        }
    }
}
