namespace Spirehop.Engine.Content;

/// <summary>An object of a template, with every "use", parameter and loop worked out.</summary>
internal sealed class ObjectPlan(ObjectPlan? parent, string name)
{
    public ObjectPlan? Parent { get; } = parent;

    public string Name { get; } = name;

    public List<ObjectPlan> Children { get; } = [];

    /// <summary>The lower-case keys: at, turn, scale, tag, layer, active.</summary>
    public Dictionary<string, ContentNode> Properties { get; } = [];

    public OrderedDictionary<string, MapNode> Components { get; } = [];

    /// <summary>The uses of files that wrote this object or amended it.</summary>
    public List<FileUse> Authors { get; } = [];

    public ObjectPlan? Child(string name) => Children.Find(child => child.Name == name);

    /// <summary>This object and its descendants, shallowest first.</summary>
    public IEnumerable<ObjectPlan> Outwards()
    {
        Queue<ObjectPlan> waiting = new([this]);
        while (waiting.TryDequeue(out var plan))
        {
            yield return plan;
            plan.Children.ForEach(waiting.Enqueue);
        }
    }
}
