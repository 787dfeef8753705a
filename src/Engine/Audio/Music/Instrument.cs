using Spirehop.Engine.Audio.Synthesis;

namespace Spirehop.Engine.Audio.Music;

/// <summary>The tones that sound together for each note.</summary>
public sealed class Instrument : Record
{
    [Authored] public List<Tone> Tones { get; set; } = [];
}
