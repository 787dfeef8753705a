using System.Reflection;

namespace Spirehop.Engine.Content;

/// <summary>Finds the objects that content names inside the templates being built.</summary>
internal sealed class ReferenceResolver
{
    private const string AllChildren = "/*";

    private readonly Dictionary<ObjectPlan, SceneObject> built = [];

    public SceneObject this[ObjectPlan plan]
    {
        get => built[plan];
        set => built[plan] = value;
    }

    /// <summary>The object itself or its component, whichever is of the type.</summary>
    public static Entity? Part(Entity entity, Type type) => type.IsInstanceOfType(entity)
        ? entity
        : (entity as SceneObject)?.Components.FirstOrDefault(type.IsInstanceOfType);

    public void Clear() => built.Clear();

    public Entity Resolve(ContentNode node, Type type) =>
        Part(Find(node, node.AsText()), type) ?? throw node.Error($"{node.AsText()} has no {type.Name}");

    /// <summary>What "Name/*" stands for: those children of Name that fit. Null for any other value.</summary>
    public IEnumerable<object>? ResolveChildren(ContentNode node, Type type) =>
        node is TextNode { Text: var path } && path.EndsWith(AllChildren, StringComparison.Ordinal)
            ? Find(node, path[..^AllChildren.Length]).Transform.Children
                .Select(child => Part(child.SceneObject, type)).OfType<object>()
            : null;

    /// <summary>"Type.Method" on the nearest such component here or above; "Name:" before it starts there.</summary>
    public Action ResolveCall(ContentNode node)
    {
        var (start, call) = node.AsText().Split(':') is [var name, var rest] ? (name, rest) : (".", node.AsText());
        if (call.Split('.') is not [var typeName, var methodName])
        {
            throw node.Error("expected Component.Method");
        }

        var type = TypeCatalog.Find(typeName, typeof(Component), node);
        var method = type.GetMethod(methodName, BindingFlags.Instance | BindingFlags.Public, []);
        if (method?.ReturnType != typeof(void))
        {
            throw node.Error($"{typeName} has no public {methodName}() to call");
        }

        for (var around = Find(node, start).Transform; around is not null; around = around.Parent)
        {
            if (Part(around.SceneObject, type) is { } target)
            {
                return method.CreateDelegate<Action>(target);
            }
        }

        throw node.Error($"there is no {typeName} here or above");
    }

    private SceneObject Find(ContentNode node, string path) => (node as TextNode)?.Site?.Resolve(path) is { } plan
        ? built[plan]
        : throw node.Error($"there is no object named {path} (a resource path begins with /)");
}
