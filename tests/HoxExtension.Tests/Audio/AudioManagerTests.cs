/*
 * Drives the audio manager in a test world and judges it by the engine's playing sources and the
 * mixer's decibels. The constructor boots the manager, and a test that restarts the world has to
 * Boot again. Tests move time on by running or stepping the world, then read Playing, a fresh
 * snapshot at each use.
 */
using HoxExtension.Audio;
using Spirehop.Engine.Audio;

namespace HoxExtension.Tests.Audio;

public sealed class AudioManagerTests : IDisposable
{
    private readonly TestWorld world = new();

    public AudioManagerTests() => Boot();

    private static AudioManager Manager => AudioManager.Ins;

    private static AudioClip Coin => Resources.Load<AudioClip>("/Audio/Sfx/coin");

    private static AudioClip Song => Resources.Load<AudioClip>("/Audio/Songs/One");

    private List<AudioSource> Playing => [.. world.Runtime.Audio.Playing];

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_mixer_follows_the_settings_at_once_and_after_a_restart()
    {
        Assert.Equal([0, -20, 0], Decibels());

        // Switching off mutes the group at -120 dB but leaves its volume alone: the 0.01 set
        // meanwhile gives 20 * log10(0.01) = -40 once it is on again. Master at 0.5 gives -6.
        HoxAudioSettings.Toggle(AudioMixerGroupType.SFX);
        HoxAudioSettings.SetVolumn(AudioMixerGroupType.SFX, 0.01f);
        HoxAudioSettings.SetVolumn(AudioMixerGroupType.Master, 0.5f);
        Assert.Equal([-6, -20, -120], Decibels());

        world.Restart();
        Boot();
        Assert.Equal([-6, -20, -120], Decibels());
        Assert.Equal((0, 0.01f), (world.Store.GetInt("is_audio_on_SFX", 1), world.Store.GetFloat("audio_volumn_SFX")));

        HoxAudioSettings.SetOn(AudioMixerGroupType.SFX, true);
        Assert.Equal([-6, -20, -40], Decibels());
    }

    [Fact]
    public void Effects_end_while_the_game_is_paused_and_their_items_play_the_next_ones()
    {
        Time.Scale = 0;
        Manager.PlaySFX([Coin, Coin]);
        Manager.Play3DSFX(Coin, Vector3.One, 20, AudioRolloffMode.Linear);
        // A null clip adds no source, so the list below has three entries.
        Manager.PlaySFX((AudioClip?)null);
        Assert.Equal([false, false, true], Playing.Select(source => source.IsSpatial));

        world.Run(Coin.Length + 0.15f);
        Assert.Empty(Playing);
        Manager.PlaySFX([Coin, Coin, Coin]);

        // Three children after six sounds mean the items were reused, and the one that played in
        // 3D must have lost its spatial setting.
        Assert.Equal(3, Manager.Transform.Children.Count);
        Assert.Equal(3, Playing.Count(source => source is { IsSpatial: false, Group.Name: "Sfx" }));
    }

    [Fact]
    public void An_effect_played_over_and_over_allocates_nothing_once_its_item_is_made()
    {
        Manager.PlaySFX(Coin);
        world.Run(Coin.Length + 0.15f);

        // The count covers world.Run too. Playing builds a new list, so it is read only after the
        // second count.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 20; i++)
        {
            Manager.PlaySFX(Coin);
            world.Run(Coin.Length + 0.15f);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Empty(Playing);
    }

    [Fact]
    public void An_item_handed_back_twice_still_serves_only_one_sound()
    {
        var item = Manager.PlaySound(Song, AudioMixerGroupType.SFX, isLoop: true)!;

        // Were the item queued twice, both coins would share one source and the list below would
        // hold one entry.
        new List<AudioItem> { item, item }.Recyle();
        Manager.PlaySFX([Coin, Coin]);

        Assert.Equal([false, false], Playing.Select(source => source.Loop));
    }

    [Fact]
    public void The_same_music_plays_on_unless_it_is_told_to_start_again()
    {
        Manager.ChangeBGMusic(Song);
        world.Run(2);
        Manager.ChangeBGMusic(Song);
        Manager.ChangeBGMusic(null);
        Manager.PauseBGMusic();
        world.Run(1);
        Assert.Empty(Playing);

        Manager.UnPauseBGMusic();
        // Elapsed is still 2: the repeated song did not restart it, null did not drop it, and the
        // paused second did not count.
        Assert.Equal(2, Assert.Single(Playing).Elapsed, 0.01f);

        Manager.ChangeBGMusic(Song, overrideClip: true);
        Assert.True(Assert.Single(Playing) is { Elapsed: 0, Volume: 1, Loop: true, Group.Name: "BgMusic" });
    }

    [Fact]
    public void An_effect_asked_for_every_frame_plays_at_once_and_then_at_its_interval()
    {
        world.Run(0.2f);

        for (var frame = 0; frame < 150; frame++)
        {
            Manager.PlayDelaySFX(Song, 1);
            world.Step();
        }

        // The 150 steps make 2.5 s, with plays at 0, 1 and 2 s; the calls in between add nothing.
        Assert.Equal([2.5, 1.5, 0.5], Playing.Select(source => Math.Round(source.Elapsed, 1)));
    }

    [Fact]
    public void A_smooth_pause_fades_first_and_an_immediate_unpause_calls_it_off()
    {
        var item = Manager.PlaySound(Song, AudioMixerGroupType.SFX, isLoop: true)!;

        item.PauseSmoothy(5);
        world.Run(0.2f);
        Assert.InRange(item.Source.Volume, 0.25f, 0.4f);
        // Unless this ends the fade, the next 2 s would let it reach its pause, as it does at the
        // end of the test.
        item.UnpauseImmedietely();
        world.Run(2);
        Assert.True(item is { IsPlaying: true, Source.Volume: 1 });

        item.PauseSmoothy(5);
        world.Run(2);
        Assert.False(item.IsPlaying);
    }

    private static double[] Decibels() => [.. new[] { "MasterVolume", "BgMusicVolume", "SfxVolume" }
        .Select(name => Math.Round(Resources.Load<AudioMixer>("/Audio/Mixer").GetVolume(name)))];

    private void Boot()
    {
        world.Spawn("{ use: /Prefabs/AudioManager, AudioManager: { defaultBGMusicVolume: 0.1 } }");
        world.Step();
    }
}
