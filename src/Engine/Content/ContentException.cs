namespace Spirehop.Engine.Content;

/// <summary>Content that cannot be used. The message is one line that names the file, the line and the field.</summary>
public sealed class ContentException(string message) : Exception(message);
