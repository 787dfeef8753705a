/*
 * Fills an object's authored members from a map of content nodes. Bind matches each field name to
 * a member, and Read turns the node into a value of that member's type. Nested objects and inline
 * records go through Filled back to Bind, so the code recurses as deep as the content does.
 * Objects named inside a template must be built before Bind runs, as references are looked up at
 * once.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Spirehop.Engine.Content;

/// <summary>Sets authored members from expanded nodes.</summary>
internal sealed class Binder(ContentLibrary library, ReferenceResolver references)
{
    /// <summary>
    /// FindNotation's answer for any other type is kept here too, null included, so that a type
    /// without a notation is not searched again. The delegates hold no binder, which lets all
    /// binders share them.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, Func<ContentNode, object>?> Notations = new(
        new Dictionary<Type, Func<ContentNode, object>?>
        {
            [typeof(string)] = node => node.AsText(),
            [typeof(bool)] = node => node.AsBool(),
            [typeof(int)] = node => node.AsInteger(),
            [typeof(float)] = node => node.AsNumber(),
            [typeof(Vector2)] = node => new Vector2(node.AsNumbers(2)),
            [typeof(Vector3)] = node => new Vector3(node.AsNumbers(3)),
            [typeof(Vector4)] = node => new Vector4(node.AsNumbers(4)),
            [typeof(Quaternion)] = node => node.AsRotation(),
        });

    public void Bind(object target, MapNode fields)
    {
        var members = AuthoredMember.Of(target.GetType());
        foreach (var (name, value) in fields.Fields)
        {
            // Base members come first, so the last match is the most derived one where a subclass
            // declares the same name again.
            var member = Array.FindLast(members, known => known.Name.Equals(name, StringComparison.OrdinalIgnoreCase))
                ?? throw value.Error($"{target.GetType().Name} has no such field; it has {Names(members)}");
            // A null node leaves the default in place, though its name must still exist.
            if (!value.IsNull)
            {
                member.Set(target, Read(value, member.Type, member.Get(target)));
            }
        }

        // This looks at the members and not at the fields given, so a required reference also
        // passes if its class sets a default.
        if (Array.Find(members, member => member.Get(target) is null && member.IsRequired) is { } unset)
        {
            throw fields.Error($"{target.GetType().Name} needs a value for '{unset.Name}'");
        }

        if (target is ISelfChecking checking)
        {
            // The check is put off, as components further on in TemplateBuilder's list may not be
            // bound yet.
            library.CheckLater(checking, fields);
        }
    }

    /// <summary>A nested class is filled into <paramref name="present"/>, and so keeps its defaults.</summary>
    private object? Read(ContentNode node, Type type, object? present = null)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        var isEntity = type.IsSubclassOf(typeof(Entity));
        if (isEntity && node is TextNode { Text: ['/', ..] } path)
        {
            return library.Load(path, type);
        }

        if (Notations.GetOrAdd(type, FindNotation) is { } notation)
        {
            return notation(node);
        }

        // The first arm that fits wins. The list arm asks what a List can be assigned to, so a
        // member declared as IReadOnlyList or IEnumerable gets a List.
        return type switch
        {
            _ when type.IsAssignableTo(typeof(Record)) => ReadInlineRecord(node, type),
            _ when isEntity => references.Resolve(node, type),
            _ when type == typeof(Action) => references.ResolveCall(node),
            { IsArray: true } => ReadArray(node, type.GetElementType()!),
            { GenericTypeArguments: [var item] } when type.IsAssignableFrom(ListOf(item)) => ReadList(node, item),
            { GenericTypeArguments: [var key, var item] } when type.IsAssignableTo(typeof(IDictionary)) =>
                ReadDictionary(node, type, key, item),
            _ when AuthoredMember.IsNested(type) => Filled(present ?? TypeCatalog.Create(type), node.AsMap()),
            _ => throw node.Error($"content cannot describe a {type.Name}"),
        };
    }

    /// <summary>An empty record of the kind that its "type" names, or else of the expected one.</summary>
    public static Record CreateRecord(MapNode fields, Type expected) => (Record)TypeCatalog.Create(fields["type"] switch
    {
        { } name => TypeCatalog.Find(name.AsText(), expected, name),
        null when expected.IsAbstract => throw fields.Error($"needs a 'type' to say which {expected.Name} it is"),
        null => expected,
    });

    private static string Names(AuthoredMember[] members) => string.Join(", ", members.Select(member => member.Name));

    private static Type ListOf(Type item) => typeof(List<>).MakeGenericType(item);

    private static Func<ContentNode, object>? FindNotation(Type type)
    {
        if (type.IsEnum)
        {
            return node => node.AsEnum(type);
        }

        var hasOwn = type.GetInterfaces().Any(contract => contract.IsGenericType
            && contract.GetGenericTypeDefinition() == typeof(IAuthoredValue<>)
            && contract.GenericTypeArguments[0] == type);
        return hasOwn
            ? typeof(Binder).GetMethod(nameof(ReadOwnNotation), BindingFlags.NonPublic | BindingFlags.Static)!
                .MakeGenericMethod(type).CreateDelegate<Func<ContentNode, object>>()
            : null;
    }

    /// <summary>
    /// A method that returns a struct cannot itself become a Func that returns object, so this
    /// wrapper boxes the result.
    /// </summary>
    private static object ReadOwnNotation<T>(ContentNode node)
        where T : IAuthoredValue<T> => T.Read(node);

    /// <summary>
    /// A struct arrives boxed and Bind writes into that box, so the same reference must be handed
    /// back.
    /// </summary>
    private object Filled(object target, MapNode fields)
    {
        Bind(target, fields);
        return target;
    }

    /// <summary>
    /// Bind would take "type" for a member's name, so it is dropped once CreateRecord has used it.
    /// </summary>
    private object ReadInlineRecord(ContentNode node, Type type) => node is MapNode fields
        ? Filled(CreateRecord(fields, type), fields.Without("type"))
        : throw node.Error($"expected the path of a {type.Name}, beginning with /, or its fields");

    private IList ReadList(ContentNode node, Type item)
    {
        var list = (IList)TypeCatalog.Create(ListOf(item));
        foreach (var entry in node is TextNode ? [node] : node.AsList())
        {
            var many = item.IsSubclassOf(typeof(Entity)) ? references.ResolveChildren(entry, item) : null;
            foreach (var value in many ?? [Read(entry, item)!])
            {
                list.Add(value);
            }
        }

        return list;
    }

    private Array ReadArray(ContentNode node, Type item)
    {
        var list = ReadList(node, item);
        var array = Array.CreateInstance(item, list.Count);
        list.CopyTo(array, 0);
        return array;
    }

    /// <summary>
    /// Keys are read just as values are, so an enum or a number can be a key. Where two names read
    /// to equal keys, the later value replaces the earlier.
    /// </summary>
    private IDictionary ReadDictionary(ContentNode node, Type type, Type key, Type item)
    {
        var dictionary = (IDictionary)TypeCatalog.Create(type);
        foreach (var (name, value) in node.AsMap().Fields)
        {
            dictionary[Read(new TextNode(value.Origin, name), key)!] = Read(value, item);
        }

        return dictionary;
    }
}
