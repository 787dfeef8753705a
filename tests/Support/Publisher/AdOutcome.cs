namespace Spirehop.Testing;

/// <summary>What becomes of a scripted ad that is shown.</summary>
public enum AdOutcome
{
    /// <summary>It is seen to its end, with its reward if it has one.</summary>
    Watched,

    /// <summary>The player closes it early, and so refuses the reward.</summary>
    ClosedEarly,
    FailsToDisplay,

    /// <summary>It stays up until the test closes it.</summary>
    StaysOpen,
}
