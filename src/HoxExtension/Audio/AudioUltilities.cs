namespace HoxExtension.Audio;

/// <summary>Translates the player's settings into the mixer's terms.</summary>
public static class AudioUltilities
{
    public static string GetMixerGroupName(AudioMixerGroupType type) => type switch
    {
        AudioMixerGroupType.Master => AudioGroupName.Master,
        AudioMixerGroupType.BgMusic => AudioGroupName.BgMusic,
        _ => AudioGroupName.Sfx,
    };

    public static string GetVolumnParamName(AudioMixerGroupType type) => type switch
    {
        AudioMixerGroupType.Master => AudioVolumnParamName.Master,
        AudioMixerGroupType.BgMusic => AudioVolumnParamName.BgMusic,
        _ => AudioVolumnParamName.Sfx,
    };

    /// <summary>A linear volume in decibels: -120 at 0, about 0 at 1.</summary>
    public static float GetDbValue(float volume) => 20 * MathF.Log10(volume + 0.000001f);
}
