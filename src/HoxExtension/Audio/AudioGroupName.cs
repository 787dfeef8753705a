namespace HoxExtension.Audio;

/// <summary>The names of the mixer's groups.</summary>
public static class AudioGroupName
{
    public const string Master = "Master";
    public const string BgMusic = "BgMusic";
    public const string Sfx = "Sfx";
}
