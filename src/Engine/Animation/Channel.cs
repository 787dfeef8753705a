namespace Spirehop.Engine.Animation;

/// <summary>What a track does to its joint. Each is a change from the rest pose, so 0 leaves the joint alone.</summary>
public enum Channel
{
    /// <summary>Metres along the parent's axes, as are <see cref="Y"/> and <see cref="Z"/>.</summary>
    X,
    Y,
    Z,

    /// <summary>Degrees about the joint's own axes, as are <see cref="Yaw"/> and <see cref="Roll"/>.</summary>
    Pitch,
    Yaw,
    Roll,

    /// <summary>The share by which the joint grows in every direction; at -1 it vanishes.</summary>
    Grow,

    /// <summary>The share by which the joint grows taller, and no wider.</summary>
    Stretch,
}
