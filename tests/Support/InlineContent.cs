namespace Spirehop.Testing;

/// <summary>The shipped content, with files that a test adds, replaces or takes away.</summary>
public sealed class InlineContent : ContentSource
{
    private readonly Dictionary<string, string?> texts = [];

    /// <summary>Parsed once for all the tests of a process.</summary>
    public static ContentFolder Shipped { get; } = ContentFolder.Locate();

    /// <summary>Adds a file under a made-up path, and gives that path.</summary>
    public string Add(string yaml)
    {
        var path = $"/Test/Object{texts.Count}";
        Add(path, yaml);
        return path;
    }

    public void Add(string path, string yaml) => texts[path] = yaml;

    public void Remove(string path) => texts[path] = null;

    public override MapNode? ReadFile(string path)
    {
        if (!texts.TryGetValue(path, out var text))
        {
            return Shipped.ReadFile(path);
        }

        return text is null ? null : YamlReader.Read(text, $"content{path}.yaml");
    }
}
