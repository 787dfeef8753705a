using System.Globalization;

namespace API.Sdk;

/// <summary>A remote value: a text that may also read as other types. Each reading is null when it does not.</summary>
public readonly record struct RemoteConfigValue(string Text)
{
    public bool? AsBool => Text.Trim().ToLowerInvariant() switch
    {
        "true" or "1" => true,
        "false" or "0" => false,
        _ => null,
    };

    /// <summary>A 64-bit whole number, cut to 32 bits.</summary>
    public int? AsInt =>
        long.TryParse(Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? (int)value : null;

    public float? AsFloat =>
        float.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : null;

    public static RemoteConfigValue Of(object value) =>
        new(Convert.ToString(value, CultureInfo.InvariantCulture) ?? "");
}
