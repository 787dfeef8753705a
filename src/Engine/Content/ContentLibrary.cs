using System.Collections.Concurrent;

namespace Spirehop.Engine.Content;

/// <summary>
/// The records and templates that a runtime has loaded. Each is built once. Any thread may ask: one load runs at a
/// time, and what is loaded already is handed out without waiting for it.
/// </summary>
public sealed class ContentLibrary
{
    private readonly ContentSource source;
    private readonly Binder binder;
    private readonly ReferenceResolver references = new();
    private readonly ConcurrentDictionary<string, Entity> loaded = new();
    private readonly Lock oneLoad = new();
    private readonly Dictionary<string, Entity> unfinished = [];
    private readonly List<(ISelfChecking Target, MapNode Fields)> awaitingCheck = [];
    private bool isLoading;

    internal ContentLibrary(ContentSource source)
    {
        this.source = source;
        binder = new Binder(this, references);
    }

    /// <inheritdoc cref="Resources.Load"/>
    public T Load<T>(string path)
        where T : Entity => TryLoad<T>(path)
            ?? throw new ContentException($"There is no {typeof(T).Name} at content{ContentSource.Normalize(path)}.");

    /// <inheritdoc cref="Resources.TryLoad"/>
    public T? TryLoad<T>(string path)
        where T : Entity => Fetch(ContentSource.Normalize(path)) is { } found
            ? (T?)ReferenceResolver.Part(found, typeof(T))
            : null;

    /// <summary>Loads a resource before it is needed. Faults are left to be reported when it is.</summary>
    public void LoadAhead(string path)
    {
        try
        {
            path = ContentSource.Normalize(path);
            if (!loaded.ContainsKey(path))
            {
                source.ReadAhead(path);
                Fetch(path);
            }
        }
        catch (ContentException)
        {
        }
    }

    internal Entity Load(TextNode path, Type type) =>
        ReferenceResolver.Part(Fetch(path.Text) ?? throw path.Error($"there is nothing at {path.Text}"), type)
        ?? throw path.Error($"{path.Text} is not a {type.Name}");

    /// <summary>Resources refer to each other in circles, so none is whole until the load is over.</summary>
    internal void CheckLater(ISelfChecking target, MapNode fields) => awaitingCheck.Add((target, fields));

    private Entity? Fetch(string path)
    {
        if (loaded.TryGetValue(path, out var known))
        {
            return known;
        }

        lock (oneLoad)
        {
            if (loaded.TryGetValue(path, out known) || unfinished.TryGetValue(path, out known))
            {
                return known;
            }

            if (source.Find(path) is not { } document)
            {
                return null;
            }

            return isLoading ? Build(path, document) : BuildAllOrNothing(path, document);
        }
    }

    private Entity BuildAllOrNothing(string path, MapNode document)
    {
        isLoading = true;
        try
        {
            var built = Build(path, document);
            foreach (var (target, fields) in awaitingCheck)
            {
                if (target.FindProblem() is { } problem)
                {
                    throw fields.Error(problem);
                }
            }

            foreach (var (finishedPath, resource) in unfinished)
            {
                loaded[finishedPath] = resource;
            }

            return built;
        }
        finally
        {
            isLoading = false;
            unfinished.Clear();
            awaitingCheck.Clear();
            references.Clear();
        }
    }

    // A resource is listed before it is bound, so that what it refers to may refer back to it.
    private Entity Build(string path, MapNode document)
    {
        if (source.IsRecord(document))
        {
            var fields = new Expander(source).ExpandDocument(document);
            var record = Binder.CreateRecord(fields, typeof(Record));
            record.AssetPath = path;
            unfinished[path] = record;
            binder.Bind(record, fields.Without("type"));
        }
        else
        {
            var builder = new TemplateBuilder(binder, references);
            unfinished[path] = builder.Create(source.TakePlan(path, document));
            builder.BindAll();
        }

        return unfinished[path];
    }
}
