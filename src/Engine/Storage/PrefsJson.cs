using System.Globalization;
using System.Text.Json;

namespace Spirehop.Engine.Storage;

/// <summary>The save's format: one flat JSON object, in which a float always has a point or an exponent.</summary>
internal static class PrefsJson
{
    public static void Write(Stream stream, List<KeyValuePair<string, PrefValue>> values)
    {
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        foreach (var (key, value) in values)
        {
            if (value.Integer is { } integer)
            {
                json.WriteNumber(key, integer);
            }
            else if (value.Text is { } text)
            {
                json.WriteString(key, text);
            }
            else if (value.Float is { } number && float.IsFinite(number))
            {
                // JSON cannot spell the floats that are not finite: those last only until the game ends.
                var digits = number.ToString(CultureInfo.InvariantCulture);
                json.WritePropertyName(key);
                json.WriteRawValue(LooksLikeFloat(digits) ? digits : digits + ".0");
            }
        }

        json.WriteEndObject();
    }

    /// <summary>The stream's values, or null when it holds no JSON object. Values of other types are dropped.</summary>
    public static Dictionary<string, PrefValue>? Read(Stream stream)
    {
        try
        {
            using var document = JsonDocument.Parse(stream);
            var values = new Dictionary<string, PrefValue>();
            foreach (var member in document.RootElement.EnumerateObject())
            {
                if (ValueOf(member.Value) is { } value)
                {
                    values[member.Name] = value;
                }
            }

            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    private static PrefValue? ValueOf(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => new PrefValue(Text: element.GetString()),
        JsonValueKind.Number when !LooksLikeFloat(element.GetRawText()) =>
            element.TryGetInt32(out var integer) ? new PrefValue(Integer: integer) : null,
        JsonValueKind.Number when element.TryGetSingle(out var number) && float.IsFinite(number) =>
            new PrefValue(Float: number),
        _ => null,
    };

    private static bool LooksLikeFloat(string digits) => digits.AsSpan().ContainsAny(".eE");
}
