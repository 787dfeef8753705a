/*
 * Checks the sound of audio clips by measuring their finished samples. Most tests write a short
 * piece of music through Tune, which adds it to the test world's content and loads it as a clip;
 * one takes the shipped clips instead and holds each to its own stated length and peak.
 */
using Spirehop.Engine.Audio;

namespace Spirehop.Engine.Tests.Audio;

public sealed class ClipTests : IDisposable
{
    private readonly TestWorld world = new();

    /// <summary>
    /// Gathered from the shipped content itself, so a clip added in one of these places is tested
    /// without a change here.
    /// </summary>
    public static TheoryData<string> ShippedClips =>
    [
        .. Records("/Audio/Sfx"),
        .. Records("/Audio/Songs"),
        .. InlineContent.Shipped.FilePaths.Where(path => path.StartsWith("/Audio/Music/")),
    ];

    public void Dispose() => world.Dispose();

    // Each case is two bars of a second each, heard in the middle of every half bar.
    [Theory]
    [InlineData("notes: a4 . | c#5 bb3", 440, 0, 554, 233)]
    [InlineData("notes: . a4 | - a5", 0, 440, 440, 880)]
    [InlineData("notes: 1 3", 440, 523, 349, 440)]
    [InlineData("notes: 5 8, low: c3, transpose: 12, from: 2", 0, 0, 523, 698)]
    [InlineData("notes: x, low: a4, to: 1", 440, 440, 0, 0)]
    public void A_part_plays_the_written_pitches_at_the_written_times(string part, params int[] expected)
    {
        // Numbers count from each bar's chord: 1 and 3 are A and C (440, 523) over Am, but F and A
        // (349, 440) over F. A silent half bar is expected as 0.
        var tune = Tune("Am | F", part);

        var heard = Ear.Left(tune);

        Assert.Equal(2, tune.Length);
        Assert.All(expected, (hertz, half) =>
            Assert.Equal(hertz, Ear.Hertz(heard, half / 2f + 0.1f, half / 2f + 0.3f), 1f));
    }

    [Theory]
    [InlineData("C", "notes: c4 h4", "'h4' is not a note")]
    [InlineData("C | Cx", "notes: c4", "'Cx' is not a chord")]
    [InlineData("C", "notes: . .", "nothing to play")]
    public void A_mistake_in_the_music_names_its_file(string chords, string part, string problem)
    {
        var error = Assert.Throws<ContentException>(() => Tune(chords, part));

        Assert.Contains(problem, error.Message);
        Assert.Contains(".yaml:", error.Message);
    }

    [Fact]
    public void What_rings_past_the_end_of_a_loop_is_heard_at_its_start()
    {
        // The a4 starts half a second into a bar of one second, so 440 Hz during the opening rest
        // can only be its tail, carried round.
        var heard = Ear.Left(Tune("C", "notes: . a4", tone: "hold: 0.9"));

        Assert.Equal(440, Ear.Hertz(heard, 0, 0.3f), 1f);
        Assert.InRange(Ear.Steepest([.. heard, .. heard]), 0, 0.04f);
    }

    [Theory]
    [MemberData(nameof(ShippedClips))]
    public void A_shipped_clip_is_as_long_and_as_loud_as_it_says_and_has_no_click_at_its_ends(string path)
    {
        var clip = Resources.Load<AudioClip>(path);

        var heard = Ear.Left(clip);

        Assert.Equal(clip.Length, heard.Length / (float)AudioClip.SampleRate, 0.001f);
        Assert.InRange(Ear.Peak(heard), clip.Peak / 2, clip.Peak);
        Assert.InRange(Math.Abs(heard[^1] - heard[0]), 0, 0.03f);
    }

    [Fact]
    public async Task A_long_tune_is_made_with_little_more_memory_than_its_finished_samples()
    {
        // A minute of one note a second, with the hall's reverberation.
        var chords = string.Join(" | ", Enumerable.Repeat("C", 60));
        var tune = Tune(chords, "notes: c5, room: 0.4", tone: "wave: Sine, release: 0.2");

        // Counting starts after loading and covers all threads. The finished samples take 1 of the
        // 1.25 allowed, which leaves a quarter of their size for working memory.
        var before = GC.GetTotalAllocatedBytes(precise: true);
        var samples = await tune.Samples;
        var allocated = GC.GetTotalAllocatedBytes(precise: true) - before;

        Assert.Equal(2 * 60 * AudioClip.SampleRate, samples.Length);
        Assert.InRange(allocated, 0, 1.25 * samples.Length * sizeof(short));
    }

    private static IEnumerable<string> Records(string file) =>
        InlineContent.Shipped.ReadFile(file)!["records"]!.AsMap().Fields.Select(record => $"{file}/{record.Key}");

    /// <summary>
    /// The part is pasted into a YAML map, so it can bring more keys after a comma, such as low or
    /// transpose. At tempo 240 four beats last one second, and the times in the tests rest on that.
    /// </summary>
    private AudioClip Tune(string chords, string part, string tone = "wave: Sine") => Resources.Load<AudioClip>(
        world.Content.Add($$"""
            type: Tune
            seamless: true
            tempo: 240
            chords: {{chords}}
            parts: [ { instrument: { tones: [ { {{tone}} } ] }, {{part}} } ]
            """));
}
