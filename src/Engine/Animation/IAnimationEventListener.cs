namespace Spirehop.Engine.Animation;

/// <summary>A component, on an animator's object, that hears the events of the clips it plays.</summary>
public interface IAnimationEventListener
{
    void OnAnimationEvent(string name);
}
