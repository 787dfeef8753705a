namespace RuvoBot;

/// <summary>What a bot in test mode is being watched for.</summary>
public enum ParkourTestType
{
    PathFinding,
    Suicide,
}
