namespace HoxExtension;

/// <summary>Something that comes from the pool and goes back to it, if so authored by itself after a delay.</summary>
public class RecyclableObject : Component
{
    [Authored] private bool isAutoRecycle;
    [Authored] private bool unscaledTime;
    [Authored] private float timeAutoRecycle;
    private string? poolName;

    public bool IsInPool { get; set; }

    /// <summary>A template names its pool by its object's name, so templates of one name share a pool.</summary>
    public string PoolName => string.IsNullOrEmpty(poolName) ? SceneObject.Name : poolName;

    public void SetPoolName(string name) => poolName = name;

    /// <summary>Returns this object to the pool. A second return is harmless.</summary>
    public void Recycle()
    {
        if (IsInPool)
        {
            return;
        }

        PoolObjects.Ins.Destroy(this);
        OnRecycled();
    }

    /// <summary>Runs each time the object is handed out. Overrides call this base to keep the timed return.</summary>
    public virtual void OnSpawn()
    {
        if (isAutoRecycle)
        {
            StartRoutine(IEAutoRecycle());
        }
    }

    public virtual void OnRecycled()
    {
    }

    private IEnumerator<Wait> IEAutoRecycle()
    {
        yield return unscaledTime ? Wait.RealSeconds(timeAutoRecycle) : Wait.Seconds(timeAutoRecycle);
        Recycle();
    }
}
