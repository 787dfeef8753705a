namespace Spirehop.Playtest.Piloting;

/// <summary>The autopilot gave up; the message says where and why.</summary>
public sealed class AutopilotException(string message) : Exception(message);
