namespace HoxExtension;

/// <summary>A service that makes its own object on first use. A copy placed in a scene is not registered.</summary>
public abstract class AutoInstantiateSingletonHox<T> : Component
    where T : AutoInstantiateSingletonHox<T>, new()
{
    private static T? instance;

    public static T Ins
    {
        get
        {
            if (!instance.Exists())
            {
                var owner = new SceneObject($"[Hox Extension] {typeof(T).Name}");
                instance = owner.Add<T>();
                owner.IsPersistent = true;
            }

            return instance;
        }
    }

    protected sealed override void Awake() => SetUp();

    /// <summary>Runs once, before the instance is stored: it must not ask for <see cref="Ins"/>.</summary>
    protected virtual void SetUp()
    {
    }

    protected sealed override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }
}
