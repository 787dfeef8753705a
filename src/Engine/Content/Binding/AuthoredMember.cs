/*
 * Finds by reflection the members of a type that content may set, and gives fields and properties
 * the same getter and setter. Of puts a base type's members before those that DeclaredBy finds on
 * the type itself, and IsNested builds on Of. Both keep their answers in static caches, so a type
 * is not searched afresh for every object that is filled or copied.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Spirehop.Engine.Content;

/// <summary>A field or property that content may set.</summary>
internal sealed class AuthoredMember
{
    /// <summary>
    /// DeclaredOnly leaves inherited members out, since Of adds them from the base type. A base's
    /// private fields can be found only on the base itself.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, AuthoredMember[]> Members = new();
    private static readonly ConcurrentDictionary<Type, bool> NestedTypes = new();

    private readonly MemberInfo member;
    private bool? isRequired;

    private AuthoredMember(FieldInfo field) =>
        (member, Type, Get, Set) = (field, field.FieldType, field.GetValue, field.SetValue);

    private AuthoredMember(PropertyInfo property) =>
        (member, Type, Get, Set) = (property, property.PropertyType, property.GetValue, property.SetValue);

    /// <summary>
    /// A field called _speed is "speed" in content.
    /// </summary>
    public string Name => member.Name.TrimStart('_');
    public Type Type { get; }
    public Func<object, object?> Get { get; }
    public Action<object, object?> Set { get; }

    /// <summary>A reference that is not declared nullable.</summary>
    public bool IsRequired => isRequired ??= !Type.IsValueType && NullabilityState.NotNull == (member is FieldInfo info
        ? new NullabilityInfoContext().Create(info)
        : new NullabilityInfoContext().Create((PropertyInfo)member)).ReadState;

    /// <summary>Those of the base classes first.</summary>
    public static AuthoredMember[] Of(Type type) => Members.GetOrAdd(
        type, static key => [.. key.BaseType is { } parent ? Of(parent) : [], .. DeclaredBy(key)]);

    /// <summary>A plain class or struct that content fills in. Each instance has its own copy.</summary>
    public static bool IsNested(Type type) => NestedTypes.GetOrAdd(
        type, static key => !key.IsSubclassOf(typeof(Entity)) && (IsMarked(key) || Of(key).Length > 0));

    /// <summary>
    /// A mark on a base class does not spread to the members that a subclass declares.
    /// </summary>
    private static bool IsMarked(MemberInfo member) => member.IsDefined(typeof(AuthoredAttribute), inherit: false);

    private static IEnumerable<AuthoredMember> DeclaredBy(Type type)
    {
        if (!TypeCatalog.IsOurs(type.Assembly))
        {
            // The walk up the base types ends at object, which has nothing for content to set.
            return [];
        }

        // On a marked type, public writable members need no mark of their own; private ones still
        // do.
        var whole = IsMarked(type);
        var fields = type.GetFields(Declared)
            .Where(field => IsMarked(field) || (whole && field is { IsPublic: true, IsInitOnly: false }))
            .Select(field => new AuthoredMember(field));
        var properties = type.GetProperties(Declared)
            .Where(property => IsMarked(property) || (whole && property.SetMethod is { IsPublic: true }))
            .Select(property => new AuthoredMember(property));
        return fields.Concat(properties);
    }
}
