namespace RuvoBot.Area;

/// <summary>What is climbed.</summary>
public enum ClimbLinkType
{
    Normal,
    Lader,
}
