using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace HoxExtension;

/// <summary>The JSON form of a plain record: its public members under their own names.</summary>
public static class JsonRecord
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>False when the text is not such a record. Members that it leaves out keep their defaults.</summary>
    public static bool TryRead<T>(string json, [NotNullWhen(true)] out T? record)
    {
        try
        {
            record = JsonSerializer.Deserialize<T>(json, Options);
            return record is not null;
        }
        catch (JsonException)
        {
            record = default;
            return false;
        }
    }
}
