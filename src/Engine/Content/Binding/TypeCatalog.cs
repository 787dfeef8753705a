using System.Reflection;

namespace Spirehop.Engine.Content;

/// <summary>The types that content can name: the components and records of our own assemblies, and no others.</summary>
internal static class TypeCatalog
{
    private static readonly Lazy<ILookup<string, Type>> Types = new(() => OurAssemblies()
        .SelectMany(assembly => assembly.GetTypes())
        .Where(type => type is { IsAbstract: false, ContainsGenericParameters: false })
        .Where(type => type.IsSubclassOf(typeof(Entity)))
        .ToLookup(type => type.Name));

    public static bool IsOurs(Assembly assembly) => IsOurs(assembly.FullName);

    public static Type Find(string name, Type kind, ContentNode blamed) =>
        Types.Value[name].Where(kind.IsAssignableFrom).ToList() switch
        {
            [var only] => only,
            [] => throw blamed.Error($"there is no {kind.Name} named {name}"),
            _ => throw blamed.Error($"more than one {kind.Name} is named {name}"),
        };

    public static object Create(Type type) => Activator.CreateInstance(type, nonPublic: true)!;

    private static bool IsOurs(string? assemblyName) =>
        assemblyName?.StartsWith("Spirehop.", StringComparison.Ordinal) == true;

    // Assemblies load when first used, so those that are only referenced so far have to be fetched.
    private static List<Assembly> OurAssemblies()
    {
        var found = AppDomain.CurrentDomain.GetAssemblies().Where(IsOurs).ToList();
        for (var i = 0; i < found.Count; i++)
        {
            var referenced = found[i].GetReferencedAssemblies().Where(name => IsOurs(name.Name)).Select(Assembly.Load);
            found.AddRange([.. referenced.Except(found)]);
        }

        return found;
    }
}
