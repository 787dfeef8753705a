/*
 * Finds by reflection the members of an object that carry RemoteValueAttribute, and pairs each key
 * with delegates that read and write the member on that object. RemoteConfigManager puts saved and
 * fetched values in through Set, and asks Refusal whether a value fits the member. AllOf is lazy,
 * so each pass over it reflects anew and makes new records.
 */
using System.Globalization;
using System.Reflection;
using API.Sdk;

namespace API.RemoteConfig;

/// <summary>A field or property of a bound object that is marked as a remote value.</summary>
internal sealed record RemoteMember(
    string Key, Type Type, RemoteValueAttribute Mark, Func<object?> Get, Action<object?> Set)
{
    private const BindingFlags flag = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>The fields and then the properties, each in the order of their declaration.</summary>
    public static IEnumerable<RemoteMember> AllOf(object target)
    {
        foreach (var (field, mark) in Marked(target.GetType().GetFields(flag)))
        {
            yield return new(
                mark.Key, field.FieldType, mark, () => field.GetValue(target), value => field.SetValue(target, value));
        }

        foreach (var (property, mark) in Marked(target.GetType().GetProperties(flag)))
        {
            yield return new(
                mark.Key,
                property.PropertyType,
                mark,
                () => property.GetValue(target),
                value => property.SetValue(target, value));
        }
    }

    /// <summary>What the member's values must be, when this one is not such; null when it may be taken.</summary>
    public string? Refusal(RemoteConfigValue value)
    {
        if (Type == typeof(bool))
        {
            return value.AsBool is null ? "it must be true or false" : null;
        }

        if (Type == typeof(int))
        {
            // An unset bound is infinite, so it is narrowed to the limits of int: with Min at 1
            // and no Max, the range is 1 to 2147483647.
            var min = Math.Max(Mark.Min, int.MinValue);
            var max = Math.Min(Mark.Max, int.MaxValue);
            // Reading as long lets a number just beyond int, such as 2147483648, be read and then
            // refused by the range. A text such as "2.5" is refused as not whole.
            var isWhole = long.TryParse(
                value.Text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var whole);
            return isWhole && whole >= min && whole <= max ? null : $"it must be a whole number {Range(min, max)}";
        }

        if (Type == typeof(float))
        {
            var min = Math.Max(Mark.Min, float.MinValue);
            var max = Math.Min(Mark.Max, float.MaxValue);
            // NaN fails both comparisons, so it is refused like a text that is no number.
            return value.AsFloat is { } number && number >= min && number <= max
                ? null
                : $"it must be a number {Range(min, max)}";
        }

        // Texts and other types have no rule here, and a Min or Max on them is not looked at.
        return null;
    }

    private static string Range(double min, double max) =>
        string.Create(CultureInfo.InvariantCulture, $"from {min} to {max}");

    /// <summary>
    /// Reflection promises no order, so the metadata token gives the order of declaration within a
    /// type. RemoteConfigManager relies on a steady order, as the first member bound to a key sets
    /// its default and its rule.
    /// </summary>
    private static IEnumerable<(T Member, RemoteValueAttribute Mark)> Marked<T>(T[] members)
        where T : MemberInfo =>
        from member in members
        let mark = member.GetCustomAttribute<RemoteValueAttribute>()
        where mark is not null
        orderby member.MetadataToken
        select (member, mark);
}
