using System.Reflection;

namespace API.RemoteConfig;

/// <summary>A field or property of a bound object that is marked as a remote value.</summary>
internal sealed record RemoteMember(string Key, Type Type, Func<object?> Get, Action<object?> Set)
{
    private const BindingFlags flag = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>The fields and then the properties, each in the order of their declaration.</summary>
    public static IEnumerable<RemoteMember> AllOf(object target)
    {
        foreach (var (field, key) in Marked(target.GetType().GetFields(flag)))
        {
            yield return new(
                key, field.FieldType, () => field.GetValue(target), value => field.SetValue(target, value));
        }

        foreach (var (property, key) in Marked(target.GetType().GetProperties(flag)))
        {
            yield return new(
                key, property.PropertyType, () => property.GetValue(target), value => property.SetValue(target, value));
        }
    }

    private static IEnumerable<(T Member, string Key)> Marked<T>(T[] members)
        where T : MemberInfo =>
        from member in members
        let mark = member.GetCustomAttribute<RemoteValueAttribute>()
        where mark is not null
        orderby member.MetadataToken
        select (member, mark.Key);
}
