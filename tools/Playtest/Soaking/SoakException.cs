namespace Spirehop.Playtest.Soaking;

/// <summary>A soak found a fault.</summary>
public sealed class SoakException(string message, Exception? cause = null) : Exception(message, cause);
