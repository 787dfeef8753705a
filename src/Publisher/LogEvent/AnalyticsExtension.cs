using System.Text.RegularExpressions;

namespace API.LogEvent;

/// <summary>Brings event names into the form that analytics accepts.</summary>
public static partial class AnalyticsExtension
{
    /// <summary>Lower case, with one underscore for each run of anything but letters and digits.</summary>
    public static string ToAnalyticsEvent(this string eventName) =>
        OtherCharacters().Replace(eventName, "_").ToLowerInvariant();

    [GeneratedRegex("[^0-9a-zA-Z]+")]
    private static partial Regex OtherCharacters();
}
