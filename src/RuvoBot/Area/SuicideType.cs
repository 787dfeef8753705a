namespace RuvoBot;

/// <summary>How a bot fails.</summary>
public enum SuicideType
{
    /// <summary>It runs on and drops off the course.</summary>
    Fall,

    /// <summary>It runs a short way into whatever is ahead.</summary>
    Crash,
}
