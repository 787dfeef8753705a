namespace Spirehop.Engine.Physics;

/// <summary>The runtime's colliders and bodies, and the fixed step that moves them and reports triggers.</summary>
public sealed class PhysicsWorld
{
    private readonly BroadPhase grid = new();
    private readonly List<Collider> unfiled = [];
    private readonly List<RigidBody> bodies = [];

    public PhysicsWorld() => Triggers = new TriggerTracker(this);

    internal TriggerTracker Triggers { get; }

    internal void Add(RigidBody body) => bodies.Add(body);

    internal void Remove(RigidBody body) => bodies.Remove(body);

    /// <summary>Notes a collider that has changed. It is filed anew just once, before the next query.</summary>
    internal void FileLater(Collider collider) => unfiled.Add(collider);

    /// <summary>The colliders whose bounds meet an area. The next call overwrites the answer.</summary>
    internal Nearby Near(in Aabb area)
    {
        FileChanged();
        return grid.Find(area);
    }

    internal void Step(float seconds)
    {
        FileChanged();
        foreach (RigidBody body in bodies)
        {
            body.Step(seconds);
        }

        Triggers.Step();
    }

    private void FileChanged()
    {
        foreach (Collider collider in unfiled)
        {
            collider.Refile(grid);
        }

        unfiled.Clear();
    }
}
