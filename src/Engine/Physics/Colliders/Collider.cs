using Spirehop.Engine.Hosting;

namespace Spirehop.Engine.Physics;

/// <summary>Gives its object a solid shape, or a trigger volume. It follows the object's transform.</summary>
public abstract class Collider : Component
{
    /// <summary>The shape's centre, in its object's space.</summary>
    [Authored]
    public Vector3 Center { get; set => Reshape(ref field, value); }

    /// <summary>A trigger stops nothing; it reports the capsule controllers and bodies that touch it.</summary>
    [Authored]
    public bool IsTrigger { get; set => Reshape(ref field, value); }

    /// <summary>The shape in the world as it stands now, whether or not the collider is on.</summary>
    public Shape Shape =>
        Place(Transform.TransformPoint(Center), Transform.Rotation, Vector3.Abs(Transform.WorldScale));

    public Aabb Bounds => Shape.Bounds;

    // Where the broad phase keeps this collider, or 0 while it is not filed.
    private int FiledPlace { get; set; }

    private bool IsFiled => FiledPlace != 0;

    private bool AwaitsFiling { get; set; }

    private RigidBody? Body { get; set; }

    /// <summary>Whether this collider sets triggers off.</summary>
    private protected virtual bool IsVisitor => Body is not null;

    public bool HasTag(string tag) => SceneObject.Tag == tag;

    /// <summary>Whether another collider is a part of the same character or body, and so never met.</summary>
    internal bool MovesWith(Collider other) => other.Transform.IsInside(Body?.Transform ?? Transform);

    /// <summary>Brings the broad phase up to date with this collider.</summary>
    internal void Refile(BroadPhase grid)
    {
        if (IsFiled)
        {
            grid.Remove(FiledPlace);
        }

        AwaitsFiling = false;
        FiledPlace = IsActiveAndEnabled ? grid.Add(this, Shape) : 0;
    }

    /// <summary>Finds the body that this collider belongs to, if any.</summary>
    internal void JoinBody()
    {
        Body?.Detach(this);
        Body = IsActiveAndEnabled && this is not CapsuleController ? SceneObject.GetInParents<RigidBody>() : null;
        Body?.Attach(this);
        Runtime.Current.Physics.Triggers.SetVisitor(this, IsActiveAndEnabled && IsVisitor);
    }

    protected sealed override void Awake() => Transform.Moved += RequestFiling;

    protected sealed override void OnEnable() => OnSwitched();

    protected sealed override void OnDisable() => OnSwitched();

    protected sealed override void OnDestroy() => Runtime.Current.Physics.Triggers.EndContacts(this);

    private protected abstract Shape Place(Vector3 center, Quaternion rotation, Vector3 scale);

    private protected void Reshape<T>(ref T measure, T value)
    {
        measure = value;
        RequestFiling();
    }

    private void OnSwitched()
    {
        RequestFiling();
        JoinBody();
    }

    /// <summary>Asks for the collider to be filed anew, as it is whenever anything that queries test changes.</summary>
    internal void RequestFiling()
    {
        if (!AwaitsFiling && (IsActiveAndEnabled || IsFiled))
        {
            AwaitsFiling = true;
            Runtime.Current.Physics.FileLater(this);
        }
    }
}
