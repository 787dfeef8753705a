namespace HoxExtension;

/// <summary>A manager placed in the scene and reached through its type. The last one to wake is the instance.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    private static T? instance;

    /// <summary>
    /// The registered manager. It is absent before its object wakes and after that is destroyed: code that can run
    /// at such a time asks <see cref="Exists"/> first.
    /// </summary>
    public static T Ins => instance!;

    public static bool Exists => instance is not null;

    protected override void Awake()
    {
        Register();
        SetUp();
    }

    /// <summary>Makes this the instance: for managers of one type that take turns.</summary>
    protected void Register() => instance = (T)this;

    /// <summary>Runs once, as soon as the manager is registered.</summary>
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
