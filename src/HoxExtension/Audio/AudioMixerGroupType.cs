namespace HoxExtension.Audio;

/// <summary>The groups that the player can switch and set apart. The names are part of the saved keys.</summary>
public enum AudioMixerGroupType
{
    Master,
    BgMusic,
    SFX,
}
