namespace HoxExtension;

/// <summary>Hands out copies of templates, reusing first the one that was returned longest ago.</summary>
public sealed class PoolObjects : AutoInstantiateSingletonHox<PoolObjects>
{
    private readonly Dictionary<string, Queue<RecyclableObject>> instantiatedObjects = [];

    /// <summary>A reused object stays a child of the pool; a new one has no parent.</summary>
    public T Spawn<T>(T template)
        where T : RecyclableObject
    {
        if (template is null)
        {
            throw new ArgumentNullException(nameof(template), $"The pool was given no {typeof(T).Name} template.");
        }

        var spawned = TakeReturned<T>(template.PoolName);
        if (spawned is null)
        {
            spawned = Scene.Instantiate(template);
            spawned.SetPoolName(template.PoolName);
        }

        spawned.SceneObject.SetActive(true);
        spawned.IsInPool = false;
        spawned.OnSpawn();
        return spawned;
    }

    /// <summary>Spawns at the parent's origin, unturned.</summary>
    public T Spawn<T>(T template, Transform? parent)
        where T : RecyclableObject
    {
        var spawned = Spawn(template);
        if (parent is not null)
        {
            spawned.Transform.SetParent(parent);
        }

        spawned.Transform.LocalPosition = Vector3.Zero;
        spawned.Transform.LocalRotation = Quaternion.Identity;
        return spawned;
    }

    public T Spawn<T>(T template, Vector3 position)
        where T : RecyclableObject
    {
        var spawned = Spawn(template);
        spawned.Transform.Position = position;
        return spawned;
    }

    public T Spawn<T>(T template, Vector3 position, Quaternion rotation)
        where T : RecyclableObject
    {
        var spawned = Spawn(template, position);
        spawned.Transform.Rotation = rotation;
        return spawned;
    }

    /// <summary>Takes an object back. Callers use <see cref="RecyclableObject.Recycle"/>, which guards this.</summary>
    public void Destroy(RecyclableObject obj)
    {
        obj.IsInPool = true;
        obj.SceneObject.SetActive(false);
        obj.Transform.SetParent(Transform);
        if (!instantiatedObjects.TryGetValue(obj.PoolName, out var queue))
        {
            instantiatedObjects[obj.PoolName] = queue = new Queue<RecyclableObject>();
        }

        queue.Enqueue(obj);
    }

    private T? TakeReturned<T>(string poolName)
        where T : RecyclableObject
    {
        if (!instantiatedObjects.TryGetValue(poolName, out var queue) || !queue.TryPeek(out var oldest))
        {
            return null;
        }

        // Refused before it leaves the queue, so that the object stays there for its own template.
        if (!oldest.IsDestroyed && oldest is not T)
        {
            throw new InvalidOperationException(
                $"The pool \"{poolName}\" holds a {oldest.GetType().Name}, not a {typeof(T).Name}: " +
                "give the two templates different names.");
        }

        queue.Dequeue();
        return oldest.IsDestroyed ? null : (T)oldest;
    }
}
