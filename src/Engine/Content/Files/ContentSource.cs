using System.Collections.Concurrent;

namespace Spirehop.Engine.Content;

/// <summary>Where content is read from. It keeps what it has read, and may be asked from any thread.</summary>
public abstract class ContentSource
{
    private readonly ConcurrentDictionary<string, ObjectPlan> plans = new();

    /// <summary>The file at a checked resource path such as "/Props/Block"; null when there is none.</summary>
    public abstract MapNode? ReadFile(string path);

    /// <summary>Does the part of loading a template that can run beside other loads.</summary>
    internal void ReadAhead(string path)
    {
        if (Find(path) is { } document && !IsRecord(document))
        {
            plans[path] = TakePlan(path, document);
        }
    }

    internal static string Normalize(string path) => path.StartsWith('/') ? path : "/" + path;

    /// <summary>A whole file, or one entry of a file of many records.</summary>
    internal MapNode? Find(string path)
    {
        // Content cannot reach outside its folder.
        if (path.Split('/').Skip(1).Any(part => part is "" or "." or "..") || path.ContainsAny('\\', ':', '\0'))
        {
            return null;
        }

        if (ReadFile(path) is { } file)
        {
            return file["records"] is null ? file : null;
        }

        var cut = path.LastIndexOf('/');
        if (cut == 0 || ReadFile(path[..cut]) is not { } sheet
            || sheet["records"]?.AsMap()[path[(cut + 1)..]] is not { } entry)
        {
            return null;
        }

        // What stands beside "records" is common to all the entries.
        return sheet.Without("records").With(entry.AsMap());
    }

    /// <summary>The document that a "use" names.</summary>
    internal MapNode Used(ContentNode path) =>
        Find(Normalize(path.AsText())) ?? throw path.Error($"there is nothing at {path.AsText()}");

    internal bool IsRecord(MapNode document, int depth = 0) =>
        document["type"] is not null
        || (depth < Scope.MaxDepth && document["use"] is TextNode path && !path.Text.Contains('$')
            && IsRecord(Used(path), depth + 1));

    /// <summary>A plan is several times the size of the template built from it, so none is kept.</summary>
    internal ObjectPlan TakePlan(string path, MapNode document) => plans.TryRemove(path, out var plan)
        ? plan
        : new Planner(this).Plan(document, path[(path.LastIndexOf('/') + 1)..]);
}
