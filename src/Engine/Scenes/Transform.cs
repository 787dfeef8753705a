using Spirehop.Engine.Hosting;

namespace Spirehop.Engine.Scenes;

/// <summary>An object's place in the hierarchy and in space. The world pose is worked out when it is read.</summary>
public class Transform : Component
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Pose world;
    private int version;
    private bool isStale = true;

    /// <summary>The world pose is no longer what was last read. Not raised again until it has been read anew.</summary>
    public event Action? Moved;

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => ChildList;

    public Transform Root => Parent?.Root ?? this;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => World.Position;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => World.Rotation;
        set => LocalRotation =
            Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The product of the scales from the root down, axis by axis: nothing ever shears.</summary>
    public Vector3 WorldScale => World.Scale;

    public Vector3 Forward => Rotation.Rotate(Vectors.Forward);
    public Vector3 Right => Rotation.Rotate(Vectors.Right);
    public Vector3 Up => Rotation.Rotate(Vectors.Up);

    public Matrix4x4 LocalToWorld => World.ToMatrix();

    /// <summary>Changes whenever the world pose does.</summary>
    public int Version
    {
        get
        {
            Refresh();
            return version;
        }
    }

    public int SiblingIndex
    {
        get => Parent?.ChildList.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not null && value != SiblingIndex)
            {
                Parent.ChildList.Remove(this);
                Parent.ChildList.Insert(Math.Clamp(value, 0, Parent.ChildList.Count), this);
                Parent.OnChildrenChanged();
            }
        }
    }

    internal List<Transform> ChildList { get; } = [];

    private ref readonly Pose World
    {
        get
        {
            Refresh();
            return ref world;
        }
    }

    public Vector3 TransformPoint(Vector3 localPoint) => World.Apply(localPoint);

    public Vector3 InverseTransformPoint(Vector3 worldPoint) => World.Undo(worldPoint);

    public bool IsInside(Transform ancestor) => this == ancestor || Parent?.IsInside(ancestor) == true;

    /// <summary>The descendant at a path of names such as "Body/Head".</summary>
    public Transform? Find(string path) => path.Split('/').Aggregate(
        (Transform?)this, static (found, name) => found?.ChildList.Find(child => child.SceneObject.Name == name));

    /// <summary>Becomes the last child of a parent, or a root.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
        {
            return;
        }

        if (parent?.IsInside(this) == true)
        {
            throw new InvalidOperationException($"{SceneObject.Path} cannot become a child of itself.");
        }

        var before = World;
        Relink(parent);
        if (keepWorldPose)
        {
            Position = before.Position;
            Rotation = before.Rotation;
            LocalScale = Pose.Divide(before.Scale, parent?.WorldScale ?? Vector3.One);
        }

        OnParentChanged(keepWorldPose);
        SceneObject.SyncActivity();
    }

    /// <summary>Its tree has come into the scene and is about to wake. Parents hear of it first.</summary>
    internal virtual void OnEnteredScene() { }

    protected virtual void OnParentChanged(bool keptWorldPose) { }

    /// <summary>A child came, went or changed its place in the order.</summary>
    protected virtual void OnChildrenChanged() { }

    private void Relink(Transform? parent)
    {
        var former = Parent;
        former?.ChildList.Remove(this);
        parent?.ChildList.Add(this);
        Parent = parent;
        if (SceneObject.IsInScene && former is null)
        {
            Runtime.Current.Scene.RemoveRoot(SceneObject);
        }
        else if (SceneObject.IsInScene && parent is null)
        {
            Runtime.Current.Scene.AddRoot(SceneObject);
        }

        Invalidate();
        former?.OnChildrenChanged();
        parent?.OnChildrenChanged();
    }

    private void Change<T>(ref T part, T value)
        where T : IEquatable<T>
    {
        if (!part.Equals(value))
        {
            part = value;
            Invalidate();
        }
    }

    // The descendants of a stale transform are stale too, so the walk can stop at the first one.
    private void Invalidate()
    {
        if (isStale)
        {
            return;
        }

        isStale = true;
        foreach (var child in ChildList)
        {
            child.Invalidate();
        }

        Moved?.Invoke();
    }

    private void Refresh()
    {
        if (isStale)
        {
            var local = new Pose(localPosition, localRotation, localScale);
            world = Parent is null ? local : Parent.World.Apply(local);
            isStale = false;
            version++;
        }
    }
}
