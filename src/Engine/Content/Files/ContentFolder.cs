using System.Collections.Concurrent;

namespace Spirehop.Engine.Content;

/// <summary>Content as YAML files under a folder.</summary>
public sealed class ContentFolder(string root) : ContentSource
{
    private const string Ending = ".yaml";

    private readonly ConcurrentDictionary<string, MapNode?> files = new();

    public string Root { get; } = root;

    /// <summary>The path of every file, without its ending.</summary>
    public IEnumerable<string> FilePaths => Directory.EnumerateFiles(Root, "*" + Ending, SearchOption.AllDirectories)
        .Select(file => "/" + Path.GetRelativePath(Root, file)[..^Ending.Length].Replace('\\', '/'))
        .Order(StringComparer.Ordinal);

    /// <summary>The folder named "content" beside the program, or above it when it runs from the source tree.</summary>
    public static ContentFolder Locate() => Locate(AppContext.BaseDirectory);

    public static ContentFolder Locate(string start)
    {
        for (var folder = new DirectoryInfo(start); folder is not null; folder = folder.Parent)
        {
            // Where names ignore case, a source folder named "Content" is on the way up too.
            var candidate = new ContentFolder(Path.Combine(folder.FullName, "content"));
            if (Directory.Exists(candidate.Root) && candidate.FilePaths.Any())
            {
                return candidate;
            }
        }

        throw new ContentException($"There is no content folder in or above {start}.");
    }

    public override MapNode? ReadFile(string path) => files.GetOrAdd(path, Parse);

    private MapNode? Parse(string path)
    {
        var (file, shownName) = (Root + path + Ending, "content" + path + Ending);
        try
        {
            return File.Exists(file) ? YamlReader.Read(File.ReadAllText(file), shownName) : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new ContentException($"{shownName}: {failure.Message}");
        }
    }
}
