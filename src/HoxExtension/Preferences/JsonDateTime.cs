namespace HoxExtension;

/// <summary>A date and time in the form that is stored: its 64-bit binary value.</summary>
public struct JsonDateTime
{
    public long value;

    public static implicit operator JsonDateTime(DateTime dateTime) => new() { value = dateTime.ToBinary() };

    public static implicit operator DateTime(JsonDateTime json) => DateTime.FromBinary(json.value);
}
