using Spirehop.Engine.Animation;

namespace HoxExtension;

/// <summary>Lets code listen, by name, to the clip events of the animator on its object.</summary>
public sealed class AnimationEventTrigger : Component, IAnimationEventListener
{
    private readonly Observer trigger = new();

    public void RegisterEvent(string name, Action callback) => trigger.RegisterEvent(name, callback);

    public void UnregisterEvent(string name, Action callback) => trigger.UnregisterEvent(name, callback);

    public void ClearEvents() => trigger.ClearEvents();

    public void PatchEvent(string name) => trigger.PatchEvent(name);

    void IAnimationEventListener.OnAnimationEvent(string name) => PatchEvent(name);
}
