namespace HoxExtension.Animation;

/// <summary>An endless animation that starts by itself. Disabling it ends its routines, but not its tweens.</summary>
public abstract class LoopingAnim : Component
{
    [Authored] private bool autoPlay = true;
    [Authored] private bool startInEnable;

    /// <summary>Whether it starts each time it is enabled, and not just once.</summary>
    public bool StartInEnable => MustStartInEnable || startInEnable;

    protected abstract bool MustStartInEnable { get; }

    public abstract void Play();

    public abstract void Stop();

    protected override void OnEnable()
    {
        if (autoPlay && StartInEnable)
        {
            Play();
        }
    }

    protected override void Start()
    {
        if (autoPlay && !StartInEnable)
        {
            Play();
        }
    }
}
