namespace HoxExtension.GUI;

/// <summary>What to do at the three moments of a transition. Each callback runs once.</summary>
public sealed class TransitionSettings
{
    private Action? onOpenComplete;
    private Action? onClose;
    private Action? onFinished;

    /// <summary>When the curtain has covered the screen.</summary>
    public TransitionSettings OnOpenComplete(Action? callback)
    {
        onOpenComplete = callback;
        return this;
    }

    /// <summary>When the curtain begins to lift.</summary>
    public TransitionSettings OnClose(Action? callback)
    {
        onClose = callback;
        return this;
    }

    /// <summary>When the curtain is gone.</summary>
    public TransitionSettings OnFinish(Action? callback)
    {
        onFinished = callback;
        return this;
    }

    public void CallbackOpenComplete() => RunOnce(ref onOpenComplete);

    public void CallbackClose() => RunOnce(ref onClose);

    public void CallbackFinish() => RunOnce(ref onFinished);

    private static void RunOnce(ref Action? slot)
    {
        slot?.Invoke();
        slot = null;
    }
}
