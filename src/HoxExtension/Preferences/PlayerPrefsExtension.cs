/*
 * Encodes booleans, dates, vectors, colours and records as the ints, floats and strings that Prefs
 * takes. Dates pass through SetValue and GetValue in the form of JsonDateTime, and those two leave
 * the JSON text to JsonRecord. A value must be read with the method that pairs with the one that
 * wrote it.
 */
using HoxExtension.Extensions;
using Spirehop.Engine.Storage;

namespace HoxExtension;

/// <summary>Stores the values that the preferences can't hold directly. What can't be read gives the default.</summary>
public static class PlayerPrefsExtension
{
    public static void SetBool(string key, bool value) => Prefs.SetInt(key, value ? 1 : 0);

    /// <summary>
    /// Only a stored 1 is true: a stored 2 gives false, even where the default is true.
    /// </summary>
    public static bool GetBool(string key, bool defaultValue = false) => Prefs.GetInt(key, defaultValue ? 1 : 0) == 1;

    public static void SetDateTime(string key, DateTime value) => SetValue<JsonDateTime>(key, value);

    public static DateTime GetDateTime(string key, DateTime defaultValue)
    {
        try
        {
            // The nullable type keeps a missing entry, null, apart from a stored 0, which is
            // DateTime.MinValue. The conversion to DateTime happens here and can throw, so it
            // belongs inside the try.
            return GetValue<JsonDateTime?>(key, null) is { } stored ? stored : defaultValue;
        }
        catch (ArgumentException)
        {
            // Well-formed JSON, but a number that is no date.
            return defaultValue;
        }
    }

    public static void SetVector3(string key, Vector3 vect)
    {
        Prefs.SetFloat(key + "_x", vect.X);
        Prefs.SetFloat(key + "_y", vect.Y);
        Prefs.SetFloat(key + "_z", vect.Z);
    }

    /// <summary>
    /// Each axis falls back by itself, so a half-stored vector mixes stored and default numbers.
    /// </summary>
    public static Vector3 GetVector3(string key, Vector3 defaultVector) => new(
        Prefs.GetFloat(key + "_x", defaultVector.X),
        Prefs.GetFloat(key + "_y", defaultVector.Y),
        Prefs.GetFloat(key + "_z", defaultVector.Z));

    public static void SetColor(string key, Color value) => Prefs.SetString(key, value.ToHexaCode());

    public static Color GetColor(string key, Color defaultValue) => Prefs.GetString(key, "").ToColor(defaultValue);

    public static void SetValue<T>(string key, T value) => Prefs.SetString(key, JsonRecord.Write(value));

    public static T GetValue<T>(string key, T defaultValue)
    {
        var json = Prefs.GetString(key, "");
        return json.Length > 0 && JsonRecord.TryRead<T>(json, out var value) ? value : defaultValue;
    }
}
