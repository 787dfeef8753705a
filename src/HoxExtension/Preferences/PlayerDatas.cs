using Spirehop.Engine.Storage;

namespace HoxExtension;

/// <summary>The library's own player settings. Nothing is cached: each access goes to the store.</summary>
public static class PlayerDatas
{
    public static event Action<bool>? OnChangeVibrateSettingCallback;

    public static bool CanVibrate
    {
        get => PlayerPrefsExtension.GetBool(PlayerPrefsKeys.CAN_VIBRATE, true);
        set
        {
            PlayerPrefsExtension.SetBool(PlayerPrefsKeys.CAN_VIBRATE, value);
            OnChangeVibrateSettingCallback?.Invoke(CanVibrate);
        }
    }

    public static bool IsRatedApp
    {
        get => PlayerPrefsExtension.GetBool(PlayerPrefsKeys.IS_RATED_APP, false);
        set => PlayerPrefsExtension.SetBool(PlayerPrefsKeys.IS_RATED_APP, value);
    }

    /// <summary>How many chances to ask for a rating there have been.</summary>
    public static int RateCount
    {
        get => Prefs.GetInt(PlayerPrefsKeys.RATE_COUNT, 0);
        set => Prefs.SetInt(PlayerPrefsKeys.RATE_COUNT, value);
    }

    public static DateTime LastTimeLogin
    {
        get => PlayerPrefsExtension.GetDateTime(PlayerPrefsKeys.LAST_TIME_LOGIN, DateTime.MinValue);
        set => PlayerPrefsExtension.SetDateTime(PlayerPrefsKeys.LAST_TIME_LOGIN, value);
    }

    /// <summary>On how many calendar days the game has been started.</summary>
    public static int DayLogin
    {
        get => Prefs.GetInt(PlayerPrefsKeys.DAY_LOGIN, 0);
        set => Prefs.SetInt(PlayerPrefsKeys.DAY_LOGIN, value);
    }
}
