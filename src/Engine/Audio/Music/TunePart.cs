namespace Spirehop.Engine.Audio.Music;

/// <summary>One player of a tune, who repeats a phrase from one bar to another.</summary>
[Authored]
public sealed class TunePart
{
    public Instrument Instrument { get; set; }

    public Phrase Notes { get; set; }

    /// <summary>The first bar, counted from 1.</summary>
    public int From { get; set; } = 1;

    /// <summary>The last bar; by default the tune's.</summary>
    public int To { get; set; } = int.MaxValue;

    /// <summary>The lowest pitch that chords and their roots are built on.</summary>
    public Pitch Low { get; set; } = new(60);

    public int Transpose { get; set; }

    public float Gain { get; set; } = 1;

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; set; }

    /// <summary>How much of the part goes to the reverberation.</summary>
    public float Room { get; set; }
}
