namespace Spirehop.Engine.Audio.Synthesis;

/// <summary>Where a sound sits in a recording: its level, its side (-1 left to 1 right), its reverberation.</summary>
internal readonly record struct Placement(float Gain, float Pan, float Room);
