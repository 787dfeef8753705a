using Spirehop.Engine.Audio.Music;
using Spirehop.Engine.Audio.Synthesis;

namespace Spirehop.Engine.Audio;

/// <summary>A short sound made of tones laid over one another.</summary>
public sealed class SoundEffect : AudioClip
{
    private const float RoomSeconds = 0.5f;

    [Authored] public List<Tone> Tones { get; set; } = [];

    /// <summary>How much of the sound goes to the reverberation.</summary>
    [Authored] public float Room { get; set; }

    public override float Length
    {
        get
        {
            var end = 0f;
            foreach (var tone in Tones)
            {
                end = Math.Max(end, tone.At + tone.Hold + (Seamless ? 0 : tone.Release));
            }

            return Room > 0 && !Seamless ? end + RoomSeconds : end;
        }
    }

    private protected override void Perform(Recording recording) =>
        recording.Add(Oscillator.Render(Tones, Pitch.ConcertA, 0), 0, new Placement(1, 0, Room));
}
