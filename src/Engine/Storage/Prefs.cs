using Spirehop.Engine.Hosting;

namespace Spirehop.Engine.Storage;

/// <summary>The player's saved values. A key that is missing or holds another type reads as the fallback.</summary>
public static class Prefs
{
    private static PrefStore Store => Runtime.Current.Host.Store;

    public static int GetInt(string key, int fallback = 0) => Store.GetInt(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Store.GetFloat(key, fallback);

    public static string GetString(string key, string fallback = "") => Store.GetString(key, fallback);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    /// <summary>What has been set is the player's progress: it reaches the disk now. See <see cref="PrefStore.Commit"/>.</summary>
    public static void Commit() => Store.Commit();

    /// <summary>The stored value cannot be used, and the game goes on with another. See <see cref="PrefStore.Refuse"/>.</summary>
    public static void Refuse(string key, string usedInstead) => Store.Refuse(key, usedInstead);
}
