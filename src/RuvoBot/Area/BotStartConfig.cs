namespace RuvoBot;

/// <summary>A rule for where a new bot runs, relative to the player.</summary>
[Authored]
public sealed class BotStartConfig
{
    /// <summary>Where the bot starts, in stages above the player's.</summary>
    public int StageOffset;

    /// <summary>How many stages it runs.</summary>
    public int TotalStage;

    /// <summary>Where it starts, in stages above the first area, when the offset would not put it above that.</summary>
    public int MinStage;
}
