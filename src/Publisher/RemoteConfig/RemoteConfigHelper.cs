/*
 * Reads one key of the remote config service as a bool, a number or a text. The typed getters
 * share Read, whose conversion gives null for a value that does not fit: a missing key falls back
 * silently, an unfit value with a warning.
 */
using API.Sdk;

namespace API.RemoteConfig;

/// <summary>The service's current values. One that is missing or does not convert reads as the fallback.</summary>
public static class RemoteConfigHelper
{
    public static bool GetBool(string key, bool fallback = false) => Read(key, value => value.AsBool, fallback);

    public static int GetInt(string key, int fallback = 0) => Read(key, value => value.AsInt, fallback);

    public static float GetFloat(string key, float fallback = 0) => Read(key, value => value.AsFloat, fallback);

    public static string GetString(string key, string fallback = "") =>
        Services.RemoteConfig.AllValues.TryGetValue(key, out var value) ? value.Text : fallback;

    private static T Read<T>(string key, Func<RemoteConfigValue, T?> convert, T fallback)
        where T : struct
    {
        if (!Services.RemoteConfig.AllValues.TryGetValue(key, out var value))
        {
            return fallback;
        }

        // T is a struct, so T? is a Nullable: false and 0 count as converted, and only null as a
        // failure.
        if (convert(value) is { } converted)
        {
            return converted;
        }

        Log.Warning($"The remote value \"{key}\" does not read as {typeof(T).Name} and was ignored.");
        return fallback;
    }
}
