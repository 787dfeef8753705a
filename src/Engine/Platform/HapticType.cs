namespace Spirehop.Engine.Platform;

/// <summary>The kinds of feedback that a device can give to the hand.</summary>
public enum HapticType
{
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    RigidImpact,
    SoftImpact,
}
