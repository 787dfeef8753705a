namespace HoxExtension;

/// <summary>Callbacks kept by event name.</summary>
public sealed class Observer
{
    private readonly Dictionary<string, Action?> events = [];

    public void RegisterEvent(string name, Action callback) => events[name] = events.GetValueOrDefault(name) + callback;

    public void UnregisterEvent(string name, Action callback)
    {
        if (events.TryGetValue(name, out var callbacks))
        {
            events[name] = callbacks - callback;
        }
    }

    /// <summary>Runs an event's callbacks in the order in which they were registered.</summary>
    public void PatchEvent(string name) => events.GetValueOrDefault(name)?.Invoke();

    public void ClearEvents() => events.Clear();
}
