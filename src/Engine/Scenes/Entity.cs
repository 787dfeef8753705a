namespace Spirehop.Engine.Scenes;

/// <summary>Something with an identity and a lifetime: a scene object, a component or a record.</summary>
public abstract class Entity
{
    private static int lastInstanceId;

    /// <summary>Unique in the process, and never 0.</summary>
    public int InstanceId { get; } = Interlocked.Increment(ref lastInstanceId);

    public abstract bool IsDestroyed { get; }
}
