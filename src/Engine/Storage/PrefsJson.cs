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
                json.WritePropertyName(key);
                json.WriteRawValue(Digits(number));
            }
        }

        json.WriteEndObject();
    }

    /// <summary>
    /// The bytes' values, or null when they hold no JSON object. A value of no type that the store holds is left out
    /// of them and added, as its JSON, to <paramref name="unreadable"/>.
    /// </summary>
    public static Dictionary<string, PrefValue>? Read(
        ReadOnlyMemory<byte> bytes, List<KeyValuePair<string, string>> unreadable)
    {
        try
        {
            using var document = JsonDocument.Parse(bytes);
            var values = new Dictionary<string, PrefValue>();
            var odd = new List<KeyValuePair<string, string>>();
            foreach (var member in document.RootElement.EnumerateObject())
            {
                if (ValueOf(member.Value) is { } value)
                {
                    values[member.Name] = value;
                    odd.RemoveAll(earlier => earlier.Key == member.Name);
                }
                else
                {
                    values.Remove(member.Name);
                    odd.Add(new(member.Name, member.Value.GetRawText()));
                }
            }

            unreadable.AddRange(odd);
            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>A value as the save spells it.</summary>
    public static string Show(PrefValue value) => value switch
    {
        { Integer: { } integer } => integer.ToString(CultureInfo.InvariantCulture),
        { Text: { } text } => $"\"{JsonEncodedText.Encode(text)}\"",
        { Float: { } number } => Digits(number),
        _ => "null",
    };

    private static PrefValue? ValueOf(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => new PrefValue(Text: element.GetString()),
        JsonValueKind.Number when !LooksLikeFloat(element.GetRawText()) =>
            element.TryGetInt32(out var integer) ? new PrefValue(Integer: integer) : null,
        JsonValueKind.Number when element.TryGetSingle(out var number) && float.IsFinite(number) =>
            new PrefValue(Float: number),
        _ => null,
    };

    private static string Digits(float number)
    {
        var digits = number.ToString(CultureInfo.InvariantCulture);
        return LooksLikeFloat(digits) || !float.IsFinite(number) ? digits : digits + ".0";
    }

    private static bool LooksLikeFloat(string digits) => digits.AsSpan().ContainsAny(".eE");
}
