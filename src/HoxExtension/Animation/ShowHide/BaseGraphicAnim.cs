namespace HoxExtension.Animation;

/// <summary>One part of a screen's show and hide animation. It runs on real time, even in a pause.</summary>
public abstract class BaseGraphicAnim : Component
{
    /// <summary>Whether a <see cref="GraphicScale"/> reports its end when it gets there, or as it sets off.</summary>
    [Authored] protected bool mustWait = true;

    /// <summary>Whether the <see cref="GUIAnim"/> above plays this part. If not, its owner does.</summary>
    [Authored]
    public bool ControlByGUIAnim { get; set; } = true;

    /// <summary>Travels to a state, starting from the opposite one.</summary>
    public abstract void PlayAnimation(GraphicState state, Action? finish = null);

    /// <summary>Stops where it is. The finish callback of the stopped animation never runs.</summary>
    public abstract void KillAnimation();

    /// <summary>Shows a state at once, without stopping a running animation.</summary>
    public abstract void SetState(GraphicState state);
}
