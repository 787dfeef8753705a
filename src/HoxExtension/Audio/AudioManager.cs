/*
 * Plays clips on pooled AudioItems and turns the saved settings into mixer volumes. A sound takes
 * an idle item or a new one, is routed to its group and started; one-shot effects return their
 * item through a completion callback, while callers of PlaySound must return theirs. Background
 * music keeps one item of its own, outside that cycle. Start subscribes to HoxAudioSettings, so
 * later changes of a switch or volume reach the mixer.
 */
using Spirehop.Engine.Audio;

namespace HoxExtension.Audio;

/// <summary>Plays all of the game's sound, and keeps the mixer at the player's settings.</summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    private const float FirstDelayTime = 0.1f;

    private readonly Queue<AudioItem> UnuseAudioItems = [];
    /// <summary>
    /// Keyed by the clip's instance ID, so each clip is throttled separately from the others.
    /// </summary>
    private readonly Dictionary<int, SoundPlayer> soundPlayers = [];

    [Authored] private AudioMixer mainMixer;
    [Authored] private AudioItem audioItemPrefab;
    [Authored] private float defaultBGMusicVolume = 1;
    [Authored] private float defaultSfxVolume = 1;
    [Authored] private AudioClip? buttonClickAudio;

    private int playingBGMusicID;
    private AudioItem? bgAudioItem;

    public void PlaySFX(AudioClip? clip)
    {
        var item = PlaySound(clip, AudioMixerGroupType.SFX, isLoop: false);
        item?.RecycleWhenDone();
    }

    public void PlaySFX(List<AudioClip> clips) => clips.ForEach(PlaySFX);

    /// <summary>Plays on an item that the caller keeps, until it hands the item back.</summary>
    public AudioItem? PlaySound(AudioClip? clip, AudioMixerGroupType type, bool isLoop)
    {
        if (clip is null)
        {
            return null;
        }

        var item = GetAudioItem(type);
        if (isLoop)
        {
            item.PlaySoundLoop(clip);
        }
        else
        {
            item.PlaySoundOnce(clip);
        }

        return item;
    }

    public void Play3DSFX(AudioClip? clip, Vector3 position, float maxDistance, AudioRolloffMode rolloff)
    {
        if (PlaySound(clip, AudioMixerGroupType.SFX, isLoop: false) is not { } item)
        {
            return;
        }

        item.Transform.Position = position;
        item.Set3DSound(rolloff, 0, maxDistance);
        // Spatial mode is switched off before the item is queued, or the next ordinary sound to
        // reuse it would still be positioned in space.
        item.OnCompleted(() =>
        {
            item.SetNormalSound();
            RecycleAudioItem(item);
        });
    }

    /// <summary>Plays the clip unless it was played too lately, for callers that ask every frame.</summary>
    public void PlayDelaySFX(AudioClip? clip, float timeDelay)
    {
        if (clip is null)
        {
            return;
        }

        if (!soundPlayers.TryGetValue(clip.InstanceId, out var player))
        {
            soundPlayers[clip.InstanceId] = player = new SoundPlayer(FirstDelayTime);
        }

        // The request is tested against the interval given by the previous one. With 0.5 passed
        // each frame, a play at 10 s is followed by the next just after 10.5 s.
        if (player.Request(timeDelay))
        {
            PlaySFX(clip);
        }
    }

    public void PlayButtonClickSFX() => PlaySFX(buttonClickAudio);

    /// <param name="overrideClip">Whether music that is already playing starts again.</param>
    public void ChangeBGMusic(AudioClip? clip, bool overrideClip = false)
    {
        // Asking again for the current clip changes nothing, so music that is paused stays paused
        // unless overrideClip is set.
        if (clip is null || (clip.InstanceId == playingBGMusicID && !overrideClip))
        {
            return;
        }

        playingBGMusicID = clip.InstanceId;
        bgAudioItem ??= GetAudioItem(AudioMixerGroupType.BgMusic);
        bgAudioItem.PlaySoundLoop(clip);
    }

    public void PauseBGMusic() => bgAudioItem?.PauseImmedietely();

    public void UnPauseBGMusic() => bgAudioItem?.UnpauseImmedietely();

    public void ReplayBGMusic()
    {
        // Pausing sets the volume to 0 and Play leaves it as it is, so without this step the
        // restarted music would be silent.
        bgAudioItem?.UnpauseImmedietely();
        bgAudioItem?.Play();
    }

    public void SetMixerVolume(AudioMixerGroupType type, float value) =>
        SetMixerVolume(AudioUltilities.GetVolumnParamName(type), value);

    /// <summary>
    /// Takes a linear volume and converts it to decibels: 0.5 becomes about -6.
    /// </summary>
    public void SetMixerVolume(string parameter, float value) =>
        mainMixer.SetVolume(parameter, AudioUltilities.GetDbValue(value));

    public void ResetMixerVolumn(AudioMixerGroupType type) => SetMixerVolume(type, HoxAudioSettings.GetVolumn(type));

    public AudioMixerGroup GetMixerGroup(AudioMixerGroupType type) =>
        mainMixer.Group(AudioUltilities.GetMixerGroupName(type));

    public void RecycleAudioItem(AudioItem item)
    {
        // Queued twice, an item would be handed to two sounds at once.
        if (UnuseAudioItems.Contains(item))
        {
            return;
        }

        UnuseAudioItems.Enqueue(item);
        // Ends a running fade and lifts a pause, so that neither carries over to the item's next
        // sound.
        item.UnpauseImmedietely();
        item.Transform.SetParent(Transform);
        item.SceneObject.SetActive(false);
    }

    protected override void Start()
    {
        HoxAudioSettings.OnChangeAudioState += ResetMixerVolumn;
        HoxAudioSettings.OnChangeAudioVolumn += ResetMixerVolumn;
        // Defaults go in before the mixer is set below, because GetVolumn falls back on them when
        // nothing is saved. SetDefault raises no event, so the final pass over the groups is what
        // applies them.
        HoxAudioSettings.SetDefault(AudioMixerGroupType.BgMusic, defaultBGMusicVolume);
        HoxAudioSettings.SetDefault(AudioMixerGroupType.SFX, defaultSfxVolume);
        Array.ForEach(Enum.GetValues<AudioMixerGroupType>(), ResetMixerVolumn);
    }

    private AudioItem GetAudioItem(AudioMixerGroupType type)
    {
        // An empty queue makes a new item, so the pool grows to the largest number in use at once.
        var item = UnuseAudioItems.TryDequeue(out var idle) ? idle : Scene.Instantiate(audioItemPrefab, Transform);
        item.SetMixer(GetMixerGroup(type));
        return item;
    }
}
