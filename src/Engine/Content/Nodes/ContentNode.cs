using System.Globalization;
using Spirehop.Engine.Hosting;

namespace Spirehop.Engine.Content;

/// <summary>A value in a content file: a text, a list or a map. It knows where it was written.</summary>
public abstract class ContentNode(Origin origin)
{
    public Origin Origin { get; } = origin;

    /// <summary>Written as nothing, "null" or "~": the field keeps its default.</summary>
    public virtual bool IsNull => false;

    public ContentException Error(string problem) => new($"{Origin}: {problem}");

    public string AsText() => this is TextNode text ? text.Text : throw Error("expected a single value");

    public IReadOnlyList<ContentNode> AsList() => this is ListNode list ? list.Items : throw Error("expected a list");

    public MapNode AsMap() => this as MapNode ?? throw Error("expected named fields");

    public float AsNumber() =>
        float.TryParse(AsText(), NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
        && float.IsFinite(number)
            ? number
            : throw Error($"'{AsText()}' is not a number");

    public int AsInteger() =>
        int.TryParse(AsText(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw Error($"'{AsText()}' is not a whole number");

    public bool AsBool() => AsText() switch
    {
        "true" or "1" => true,
        "false" or "0" => false,
        var other => throw Error($"'{other}' is neither true nor false"),
    };

    /// <summary>A list of so many numbers, or one number that stands for them all.</summary>
    public float[] AsNumbers(int count) => this switch
    {
        TextNode => [.. Enumerable.Repeat(AsNumber(), count)],
        ListNode list when list.Items.Count == count => [.. list.Items.Select(item => item.AsNumber())],
        _ => throw Error($"expected {count} numbers"),
    };

    /// <summary>Euler angles as [pitch, yaw, roll], or one number for the yaw alone.</summary>
    public Quaternion AsRotation() =>
        this is TextNode ? Rotations.Yaw(AsNumber()) : Rotations.Euler(new Vector3(AsNumbers(3)));

    public T AsEnum<T>()
        where T : struct, Enum => (T)AsEnum(typeof(T));

    internal object AsEnum(Type type)
    {
        var names = Enum.GetNames(type);
        return Array.Find(names, name => name.Equals(AsText(), StringComparison.OrdinalIgnoreCase)) is { } match
            ? Enum.Parse(type, match)
            : throw Error($"'{AsText()}' is not one of {string.Join(", ", names)}");
    }
}
