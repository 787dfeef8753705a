namespace RuvoBot;

/// <summary>A place where a bot may choose to fail.</summary>
public sealed class BotSuicidePoint : Component
{
    [Authored] public SuicideType SuicideType;

    /// <summary>How far a crashing bot keeps moving forward, in metres.</summary>
    [Authored] public float CrashDistance = 0.5f;
}
