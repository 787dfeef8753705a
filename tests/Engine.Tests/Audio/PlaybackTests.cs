/*
 * Plays a hum through a SoundMixer and measures the samples that come out. A test starts sources
 * with Play, moves the game on through the TestWorld, then draws samples from the mixer with Hear
 * and judges them with Ear. Frames and listening are separate clocks: stepping the world reads no
 * samples and Hear runs no frame, so a test has to drive both.
 */
using Spirehop.Engine.Audio;
using Spirehop.Engine.Audio.Mixing;

namespace Spirehop.Engine.Tests.Audio;

public sealed class PlaybackTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly SoundMixer speakers = new();
    private readonly AudioClip hum;

    public PlaybackTests()
    {
        world.Host.Sound = speakers;
        hum = Resources.Load<AudioClip>(world.Content.Add("{ type: SoundEffect, tones: [ { hz: 103, hold: 1 } ] }"));
        // The samples come from a task, so waiting here keeps its duration out of what the tests
        // measure.
        hum.Samples.Wait();
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void Sound_goes_on_between_frames_and_only_a_loop_outlasts_its_clip()
    {
        var source = Play();
        // Only one frame has run since the source started, yet a whole second comes out, so the
        // mixer carries on by itself between frames.
        Assert.Equal(Ear.Left(hum)[..44100], Hear(1).Left, (a, b) => Math.Abs(a - b) < 1e-4f);
        Hear(0.1f);
        Assert.Equal(0, Ear.Peak(Hear(0.5f).Left));

        source.Loop = true;
        source.Play();
        world.Run(3);
        Hear(3);
        Assert.Equal(0.5f, Ear.Peak(Hear(0.5f).Left), 0.01f);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void A_source_keeps_real_time_without_speakers()
    {
        world.Host.Sound = null;
        Time.Scale = 0;
        var source = Play();

        source.Pause();
        // Five seconds outlast the hum, so a pause that let time run on would leave nothing to
        // play after Unpause.
        world.Run(5);
        source.Unpause();

        Assert.Equal(hum.Length, world.RunUntil(() => !source.IsPlaying), 0.05f);
    }

    [Fact]
    public void Pausing_resuming_and_deactivating_make_no_click()
    {
        var source = Play();
        var heard = new List<float>(Hear(0.1f).Left);
        (Action Change, float Level)[] script =
            [(source.Pause, 0), (source.Unpause, 0.5f), (() => source.SceneObject.SetActive(false), 0)];

        foreach (var (change, level) in script)
        {
            change();
            world.Step();
            heard.AddRange(Hear(0.1f).Left);
            // Only the last 2000 of the 4410 samples count, which leaves room for a fade and still
            // spans more than four waves of about 428 samples.
            Assert.Equal(level, Ear.Peak([.. heard[^2000..]]), 0.01f);
        }

        // A 103 Hz wave of height 0.5 moves at most 0.5 * 2π * 103 / 44100, about 0.0073, between
        // samples, so 0.012 allows a quick fade but no jump.
        Assert.InRange(Ear.Steepest([.. heard]), 0, 0.012f);
    }

    [Fact]
    public void A_group_is_scaled_by_its_own_volume_and_its_parents_only()
    {
        var mixer = Resources.Load<AudioMixer>("/Audio/Mixer");
        mixer.SetVolume("MasterVolume", -6.02f);
        mixer.SetVolume("SfxVolume", -20);
        mixer.SetVolume("BgMusicVolume", float.NaN);

        Play(source => source.Group = mixer.Group("Sfx"));
        Play(source => source.Group = mixer.Group("BgMusic"));

        // -6.02 dB halves and -20 dB leaves a tenth, so the hum of 0.5 peaks at 0.5 * 0.5 * 0.1 =
        // 0.025. The group at NaN adds nothing.
        Assert.Equal(0.025f, Ear.Peak(Hear(0.1f).Left), 0.001f);
    }

    [Theory]
    [InlineData(AudioRolloffMode.Linear, 0, 0, 0.5f, 0.5f)]
    [InlineData(AudioRolloffMode.Linear, 5, 0, 0.25f, 0.25f)]
    [InlineData(AudioRolloffMode.Linear, 0, -5, 0.075f, 0.25f)]
    [InlineData(AudioRolloffMode.Logarithmic, 2, 0, 0.2f, 0.2f)]
    [InlineData(AudioRolloffMode.Logarithmic, 11, 0, 0, 0)]
    public void A_placed_sound_fades_with_distance_and_comes_from_its_side(
        AudioRolloffMode rolloff, float x, float z, float left, float right)
    {
        // The turn makes x the distance ahead, heard alike in both ears, and puts negative z on
        // the right.
        world.Spawn("{ turn: 90, AudioListener: {} }");

        Play(source =>
        {
            (source.IsSpatial, source.Rolloff, source.MinDistance, source.MaxDistance) = (true, rolloff, 0, 10);
            source.Transform.Position = new Vector3(x, 0, z);
        });

        var heard = Hear(0.1f);
        Assert.Equal(left, Ear.Peak(heard.Left), 0.005f);
        Assert.Equal(right, Ear.Peak(heard.Right), 0.005f);
    }

    [Fact]
    public void A_pile_of_sounds_is_turned_down_and_not_clipped()
    {
        for (var count = 0; count < 10; count++)
        {
            Play();
        }

        var heard = Hear(0.5f).Left;

        Assert.InRange(Ear.Peak(heard), 0.9f, 1);
        // A wave scaled to a peak of 1 is above 0.94 for about 22% of the time. Ten hums adding up
        // to 5 and cut off at 1 would be there for about 88%.
        Assert.InRange(heard.Count(sample => Math.Abs(sample) > 0.94f), 1, heard.Length / 4);
    }

    private AudioSource Play(Action<AudioSource>? setUp = null)
    {
        var source = world.Spawn<AudioSource>();
        source.Clip = hum;
        source.Play();
        // Runs before the first frame, so that frame already sees the group or position set here.
        setUp?.Invoke(source);
        world.Step();
        return source;
    }

    private (float[] Left, float[] Right) Hear(float seconds)
    {
        // Left and right samples alternate, hence two per moment. Each read goes on where the last
        // one stopped.
        var samples = new float[2 * (int)(seconds * AudioClip.SampleRate)];
        speakers.Read(samples);
        return ([.. samples.Where((_, index) => index % 2 == 0)], [.. samples.Where((_, index) => index % 2 == 1)]);
    }
}
