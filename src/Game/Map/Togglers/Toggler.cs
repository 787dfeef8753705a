namespace Spirehop.Game.Map.Togglers;

/// <summary>A course object with an open and a closed state.</summary>
public abstract class Toggler : Component
{
    /// <summary>Takes a state at once.</summary>
    public abstract void SetState(bool isOpen);

    /// <summary>Starts to open, and calls back on arriving unless another move has taken over.</summary>
    public abstract void Open(Action? finish = null);

    /// <summary>Starts to close, and calls back on arriving unless another move has taken over.</summary>
    public abstract void Close(Action? finish = null);
}
