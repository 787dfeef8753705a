namespace HoxExtension.Audio;

/// <summary>The names of the volumes that the mixer exposes.</summary>
public static class AudioVolumnParamName
{
    public const string Master = "MasterVolume";
    public const string BgMusic = "BgMusicVolume";
    public const string Sfx = "SfxVolume";
}
