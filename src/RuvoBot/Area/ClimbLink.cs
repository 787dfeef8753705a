namespace RuvoBot.Area;

/// <summary>Marks the link on its object as one to be climbed, not jumped.</summary>
public sealed class ClimbLink : Component
{
    [Authored] public ClimbLinkType ClimbType;

    /// <summary>The point on the ledge where the climber ends, turned the way that it faces.</summary>
    [Authored] public Transform ClimbPoint;
}
