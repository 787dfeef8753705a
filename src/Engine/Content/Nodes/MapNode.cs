namespace Spirehop.Engine.Content;

/// <summary>Named values, in the order they were written.</summary>
public sealed class MapNode : ContentNode
{
    private readonly OrderedDictionary<string, ContentNode> fields = [];

    /// <summary>A name that comes again replaces the earlier value.</summary>
    public MapNode(Origin origin, IEnumerable<KeyValuePair<string, ContentNode>> fields)
        : base(origin)
    {
        foreach (var (name, value) in fields)
        {
            this.fields[name] = value;
        }
    }

    public IEnumerable<KeyValuePair<string, ContentNode>> Fields => fields;

    public ContentNode? this[string name] => fields.GetValueOrDefault(name);

    public MapNode Without(params string[] names) => new(Origin, fields.Where(field => !names.Contains(field.Key)));

    /// <summary>These fields with others laid over them.</summary>
    public MapNode With(MapNode overrides) => new(overrides.Origin, fields.Concat(overrides.fields));
}
