using Spirehop.Engine.Hosting;
using Spirehop.Engine.Physics;

namespace Spirehop.Engine.Scenes;

/// <summary>A named node of the scene, or of a template, that carries components.</summary>
public sealed class SceneObject : Entity
{
    private readonly List<Component> components = [];
    private bool isDestroyed;

    /// <summary>Creates an empty, active object in the scene.</summary>
    public SceneObject(string name, Transform? parent = null)
        : this(new Transform(), name)
    {
        Transform.SetParent(parent, keepWorldPose: false);
        EnterScene();
    }

    /// <summary>Creates a dormant object: one that no hook is called on until it enters the scene.</summary>
    internal SceneObject(Transform transform, string name)
    {
        Name = name;
        Transform = transform;
        Attach(transform);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>What casts pick by, so the object's colliders are filed anew when it changes.</summary>
    public Layer Layer
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            field = value;
            foreach (var component in components)
            {
                (component as Collider)?.RequestFiling();
            }
        }
    }

    public Transform Transform { get; }

    /// <summary>The transform first, then the others in the order they were added.</summary>
    public IReadOnlyList<Component> Components => components;

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>In the scene, and active like all its ancestors.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>False for the objects of a template.</summary>
    public bool IsInScene { get; private set; }

    /// <summary>Marks an object that is meant to last for the whole run.</summary>
    public bool IsPersistent { get; set; }

    public override bool IsDestroyed => isDestroyed;

    public string Path => Transform.Parent is { } parent ? $"{parent.SceneObject.Path}/{Name}" : Name;

    public void SetActive(bool active)
    {
        if (ActiveSelf != active)
        {
            ActiveSelf = active;
            SyncActivity();
        }
    }

    /// <summary>Destroys the object and its descendants at the end of the frame.</summary>
    public void Destroy() => Runtime.Current.Scene.Doom(this);

    /// <summary>Adds a component, which wakes at once on an active object.</summary>
    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Adds a component whose fields the caller has set.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        Attach(component);
        component.Wake();
        component.SyncEnabled();
        return component;
    }

    /// <summary>The first component of a class or an interface.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} needs a {typeof(T).Name}.");

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Transform.Parent?.SceneObject.GetInParents<T>();

    /// <summary>The first such component on this object or below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class => GetAllInChildren<T>(includeInactive).FirstOrDefault();

    /// <summary>Such components on this object and below it, in hierarchy order.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    public override string ToString() => Path;

    internal void Attach(Component component)
    {
        component.SceneObject = this;
        components.Add(component);
    }

    /// <summary>Brings a dormant tree to life.</summary>
    internal void EnterScene()
    {
        MarkInScene();
        if (Transform.Parent is null)
        {
            Runtime.Current.Scene.AddRoot(this);
        }

        SyncActivity();
    }

    internal void SyncActivity()
    {
        var active = IsInScene && ActiveSelf && (Transform.Parent?.SceneObject.ActiveInHierarchy ?? true);
        if (active == ActiveInHierarchy)
        {
            return;
        }

        // The whole tree changes state before any hook runs, so that each hook sees the finished picture.
        using var affected = Runtime.Current.Scene.BorrowList();
        SetActivity(active, affected.Items);
        foreach (var component in affected.Items)
        {
            component.Wake();
        }

        foreach (var component in affected.Items)
        {
            component.SyncEnabled();
        }
    }

    internal void DestroyNow()
    {
        if (isDestroyed)
        {
            return;
        }

        SetActive(false);
        foreach (var component in GetAllInChildren<Component>(includeInactive: true))
        {
            component.NotifyDestroyed();
        }

        MarkDestroyed();
        Transform.SetParent(null, keepWorldPose: false);
        Runtime.Current.Scene.RemoveRoot(this);
    }

    private void SetActivity(bool active, List<Component> affected)
    {
        ActiveInHierarchy = active;
        foreach (var component in components)
        {
            affected.Add(component);
            if (!active)
            {
                component.StopAllRoutines();
            }
        }

        foreach (var child in Transform.ChildList)
        {
            if (child.SceneObject.ActiveSelf)
            {
                child.SceneObject.SetActivity(active, affected);
            }
        }
    }

    private void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in Transform.ChildList)
        {
            if (includeInactive || child.SceneObject.ActiveSelf)
            {
                child.SceneObject.Collect(found, includeInactive);
            }
        }
    }

    private void MarkInScene()
    {
        IsInScene = true;
        Transform.OnEnteredScene();
        Transform.ChildList.ForEach(static child => child.SceneObject.MarkInScene());
    }

    private void MarkDestroyed()
    {
        (isDestroyed, IsInScene) = (true, false);
        Transform.ChildList.ForEach(static child => child.SceneObject.MarkDestroyed());
    }
}
