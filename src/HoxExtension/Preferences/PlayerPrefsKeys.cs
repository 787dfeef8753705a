namespace HoxExtension;

/// <summary>The keys under which the library stores the player's settings.</summary>
public static class PlayerPrefsKeys
{
    public const string CAN_VIBRATE = "can_vibrate";

    /// <summary>A prefix, followed by the audio group's name.</summary>
    public const string IS_AUDIO_ON = "is_audio_on_";

    /// <summary>A prefix, followed by the audio group's name.</summary>
    public const string AUDIO_VOLUMN = "audio_volumn_";

    public const string IS_RATED_APP = "is_rated_app";
    public const string LAST_TIME_LOGIN = "last_time_login";
    public const string DAY_LOGIN = "day_login";
    public const string RATE_COUNT = "rate_count";
}
