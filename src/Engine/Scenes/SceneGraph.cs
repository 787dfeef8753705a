namespace Spirehop.Engine.Scenes;

/// <summary>The runtime's objects, and the lists through which their components are called.</summary>
public sealed class SceneGraph
{
    private readonly List<SceneObject> roots = [];
    private readonly Queue<Component> starting = new();
    private readonly Queue<SceneObject> doomed = new();
    private readonly Stack<List<Component>> spareLists = new();
    private readonly HookList[] broadcasts =
        [.. Enum.GetValues<Hook>().Where(hook => hook < Hook.Awake).Select(hook => new HookList(hook))];

    public IReadOnlyList<SceneObject> Roots => roots;

    internal void AddRoot(SceneObject root) => roots.Add(root);

    internal void RemoveRoot(SceneObject root) => roots.Remove(root);

    internal void Doom(SceneObject sceneObject) => doomed.Enqueue(sceneObject);

    /// <summary>Takes in a component that has just been enabled.</summary>
    internal void Enrol(Component component)
    {
        if (!component.HasStarted && component.Hooks.Overrides(Hook.Start))
        {
            starting.Enqueue(component);
            return;
        }

        foreach (var hook in component.Hooks.Broadcasts)
        {
            broadcasts[(int)hook].Add(component);
        }
    }

    internal void StartNewComponents()
    {
        while (starting.TryDequeue(out var component))
        {
            if (component is { IsActiveAndEnabled: true, HasStarted: false })
            {
                component.HasStarted = true;
                component.Call(Hook.Start);
                Enrol(component);
            }
        }
    }

    internal void Broadcast(Hook hook, bool argument = false) => broadcasts[(int)hook].Call(argument);

    internal void DestroyDoomed()
    {
        if (doomed.Count == 0)
        {
            return;
        }

        while (doomed.TryDequeue(out var sceneObject))
        {
            sceneObject.DestroyNow();
        }

        // A hook that is seldom called would otherwise hold on to the dead.
        Array.ForEach(broadcasts, static list => list.Tidy());
    }

    /// <summary>An empty list for the length of a <c>using</c>; hooks nest, so one list would not do.</summary>
    internal BorrowedList BorrowList() => new(spareLists.TryPop(out var list) ? list : [], spareLists);

    internal readonly struct BorrowedList(List<Component> items, Stack<List<Component>> spares) : IDisposable
    {
        public List<Component> Items => items;

        public void Dispose()
        {
            items.Clear();
            spares.Push(items);
        }
    }
}
