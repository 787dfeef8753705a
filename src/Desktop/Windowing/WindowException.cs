namespace Spirehop.Desktop.Windowing;

/// <summary>There can be no window. The message is one line for the player.</summary>
public sealed class WindowException(string message) : Exception(message);
