using Spirehop.Engine.Hosting;

namespace Spirehop.Engine.Physics;

/// <summary>
/// Moves its object by a velocity in every physics step, stopping and sliding where the object's solid collider
/// meets another. Collisions never turn it. The colliders on and under the object set triggers off.
/// </summary>
[UpdateOrder(AfterDrivers)]
public sealed class RigidBody : Component
{
    private const int AfterDrivers = 1000;
    private const float Skin = 0.02f;
    private const int MaxSlides = 4;

    // Slower impacts do not bounce, so that a body comes to rest.
    private const float MinBounceSpeed = 2;

    private readonly List<Collider> colliders = [];

    public Vector3 Velocity { get; set; }

    /// <summary>A kinematic body stays where its transform is put.</summary>
    [Authored]
    public bool IsKinematic { get; set; }

    /// <summary>The downward acceleration; 0 for a body whose driver works out its own fall.</summary>
    [Authored]
    public float Gravity { get; set; } = 25;

    /// <summary>The sliding speed lost for each unit of speed pressed into a surface.</summary>
    [Authored]
    public float Friction { get; set; } = 0.6f;

    /// <summary>The share of an impact's speed that is given back.</summary>
    [Authored]
    public float Bounciness { get; set; }

    /// <summary>Moves with the frames and not the steps. A body that a camera follows would otherwise judder.</summary>
    [Authored]
    public bool MovesEveryFrame { get; set; }

    internal void Attach(Collider collider) => colliders.Add(collider);

    internal void Detach(Collider collider) => colliders.Remove(collider);

    internal void Step(float seconds)
    {
        if (!MovesEveryFrame)
        {
            Advance(seconds);
        }
    }

    protected override void OnEnable() => Runtime.Current.Physics.Add(this);

    protected override void OnDisable() => Runtime.Current.Physics.Remove(this);

    protected override void Update()
    {
        if (MovesEveryFrame)
        {
            Advance(Time.Delta);
        }
    }

    private void Advance(float seconds)
    {
        if (IsKinematic)
        {
            return;
        }

        Velocity -= new Vector3(0, Gravity * seconds, 0);
        Vector3 offset = FindHull() is { } hull ? Collide(new Sweeper(hull, Skin), seconds) : Velocity * seconds;
        if (offset == Vector3.Zero)
        {
            return;
        }

        foreach (Collider collider in colliders)
        {
            Runtime.Current.Physics.Triggers.NoteTravel(collider, offset);
        }

        Transform.Position += offset;
    }

    // Colliders that were on before the body came have not found it.
    protected override void Awake() => SceneObject.GetAllInChildren<Collider>().ForEach(static each => each.JoinBody());

    // One convex hull is all that the bodies of a course need; further colliders only sense.
    private Collider? FindHull()
    {
        foreach (Collider collider in colliders)
        {
            if (!collider.IsTrigger && collider.SceneObject == SceneObject)
            {
                return collider;
            }
        }

        return null;
    }

    private Vector3 Collide(in Sweeper sweeper, float seconds)
    {
        Vector3 offset = Vector3.Zero;
        sweeper.Depenetrate(ref offset);
        Vector3 motion = Velocity * seconds;
        var walls = default(Walls);
        for (var i = 0; i < MaxSlides && sweeper.Advance(ref offset, ref motion, out CastHit hit); i++)
        {
            Vector3 normal = hit.ContactNormal;
            var impact = MathF.Max(0, -Vector3.Dot(Velocity, normal));
            Vector3 sliding = Velocity + normal * impact;
            var speed = sliding.Length();
            var kept = speed > 0 ? MathF.Max(0, 1 - Friction * impact / speed) : 0;
            Velocity = sliding * kept + normal * (impact > MinBounceSpeed ? impact * Bounciness : 0);
            motion = walls.Deflect(motion, normal) * kept;
        }

        return offset;
    }
}
