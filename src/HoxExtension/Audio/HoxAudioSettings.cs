/*
 * Stores a switch and a volume per group and announces each change by event. GetVolumn combines
 * the two, falling back on an in-memory default when no volume is saved. AudioManager supplies
 * those defaults at its start and listens to both events.
 */
using System.Diagnostics.CodeAnalysis;
using Spirehop.Engine.Storage;

namespace HoxExtension.Audio;

/// <summary>The player's saved switch and volume for each group.</summary>
public static class HoxAudioSettings
{
    /// <summary>
    /// Indexed by the enum's numeric value, which works while its members count up from 0 without
    /// gaps.
    /// </summary>
    private static List<float>? defaultVolums;

    public static event Action<AudioMixerGroupType>? OnChangeAudioState;

    public static event Action<AudioMixerGroupType>? OnChangeAudioVolumn;

    public static bool IsOn(AudioMixerGroupType type) => PlayerPrefsExtension.GetBool(IsOnKey(type), true);

    public static void SetOn(AudioMixerGroupType type, bool isOn)
    {
        PlayerPrefsExtension.SetBool(IsOnKey(type), isOn);
        // Raised after saving, since listeners read the setting back.
        OnChangeAudioState?.Invoke(type);
    }

    public static void Toggle(AudioMixerGroupType type) => SetOn(type, !IsOn(type));

    /// <summary>0 while the group is off; its saved volume waits for it to be switched on again.</summary>
    public static float GetVolumn(AudioMixerGroupType type) =>
        IsOn(type) ? Scalar.Clamp01(Prefs.GetFloat(VolumeKey(type), GetDefault(type))) : 0;

    public static void SetVolumn(AudioMixerGroupType type, float value)
    {
        // Saved as given and clamped on reading: 1.4 is stored, but GetVolumn returns 1.
        Prefs.SetFloat(VolumeKey(type), value);
        OnChangeAudioVolumn?.Invoke(type);
    }

    /// <summary>
    /// Fills the list with 1 on the first call; later calls keep whatever SetDefault has put there.
    /// </summary>
    [MemberNotNull(nameof(defaultVolums))]
    public static void InitDefault() => defaultVolums ??= [.. Enum.GetNames<AudioMixerGroupType>().Select(_ => 1f)];

    public static void SetDefault(AudioMixerGroupType type, float value)
    {
        InitDefault();
        defaultVolums[(int)type] = value;
    }

    public static float GetDefault(AudioMixerGroupType type)
    {
        InitDefault();
        return defaultVolums[(int)type];
    }

    private static string IsOnKey(AudioMixerGroupType type) => PlayerPrefsKeys.IS_AUDIO_ON + type;

    private static string VolumeKey(AudioMixerGroupType type) => PlayerPrefsKeys.AUDIO_VOLUMN + type;
}
