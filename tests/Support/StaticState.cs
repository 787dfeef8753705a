using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Spirehop.Testing;

/// <summary>
/// Puts the static fields of the game and its libraries back to how a new process has them: singletons, events,
/// counters. The game itself runs once in a process and needs no code for this.
/// </summary>
internal static class StaticState
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly string[] Libraries = ["HoxExtension", "Publisher", "RuvoBot", "Game"];

    private static readonly List<Action> Resets = FindResets();

    public static void Reset() => Resets.ForEach(reset => reset());

    private static List<Action> FindResets()
    {
        var libraries = Libraries.Select(name => "Spirehop." + name)
            .Where(name => File.Exists(Path.Combine(AppContext.BaseDirectory, name + ".dll")))
            .Select(Assembly.Load)
            .ToList();

        // A generic base such as a singleton's has one set of statics for each class that derives from it.
        return [.. AppDomain.CurrentDomain.GetAssemblies()
            .Where(assembly => assembly.FullName!.StartsWith("Spirehop.", StringComparison.Ordinal))
            .SelectMany(assembly => assembly.GetTypes())
            .SelectMany(WithBases)
            .Distinct()
            .Where(type => libraries.Contains(type.Assembly) && !type.ContainsGenericParameters && !IsGenerated(type))
            .SelectMany(type => type.GetFields(Statics))
            .Where(field => !field.IsLiteral)
            .Select(ResetOf)
            .OfType<Action>()];
    }

    private static IEnumerable<Type> WithBases(Type type) =>
        type.BaseType is { } parent ? [type, .. WithBases(parent)] : [type];

    private static bool IsGenerated(Type type) =>
        type.IsDefined(typeof(CompilerGeneratedAttribute)) || type.FullName!.Contains('<');

    private static Action? ResetOf(FieldInfo field) => field.GetValue(null) switch
    {
        var first when !field.IsInitOnly => () => field.SetValue(null, first),
        IList { Count: 0, IsFixedSize: false } list => list.Clear,
        IDictionary { Count: 0 } dictionary => dictionary.Clear,
        _ => null,
    };
}
