namespace Spirehop.Engine.Audio.Mixing;

/// <summary>What the game wants of a voice: its left and right gains, and whether it loops or waits.</summary>
internal readonly record struct VoiceControls(Vector2 Gains, bool Loop, bool IsPaused);
