namespace Spirehop.Engine.Content;

/// <summary>Authored data with rules of its own, which the loader checks once everything is bound.</summary>
public interface ISelfChecking
{
    /// <summary>What is wrong, as the end of a sentence; null when all is well.</summary>
    string? FindProblem();
}
