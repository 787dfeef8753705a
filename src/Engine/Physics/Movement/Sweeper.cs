using Spirehop.Engine.Hosting;

namespace Spirehop.Engine.Physics;

/// <summary>
/// Tries out motions for a collider without moving it: every position is an offset from where it stands. The
/// collider is thickened by a skin, so that rounding errors never bring its real surface into a solid.
/// </summary>
internal readonly struct Sweeper(Collider mover, float skin)
{
    private const int MaxSlides = 5;
    private const int MaxPushes = 6;
    private const float MinMotion = 1e-5f;

    // Overlaps this shallow are a resting contact's noise, and correcting them would make it tremble.
    private const float RestingOverlap = 1e-3f;

    private readonly Shape shape = mover.Shape with { Radius = mover.Shape.Radius + skin };

    /// <summary>Advances as far along a motion as there is room, and leaves in it what was not travelled.</summary>
    public bool Advance(ref Vector3 offset, ref Vector3 motion, out CastHit hit)
    {
        hit = default;
        var length = motion.Length();
        if (length < MinMotion)
        {
            motion = Vector3.Zero;
            return false;
        }

        Shape moved = At(offset);
        Vector3 direction = motion / length;
        var free = length;
        foreach (ref readonly PlacedCollider other in Runtime.Current.Physics.Near(moved.Bounds.Swept(motion)))
        {
            if (IsObstacle(other)
                && Sweep.Move(moved, direction, free, other.Shape, out var distance, out Separation contact))
            {
                free = distance;
                hit = Sweep.Describe(other, direction, distance, contact);
            }
        }

        offset += direction * free;
        motion = direction * (length - free);
        return hit.Collider is not null;
    }

    /// <summary>Follows a motion, slipping along whatever is in the way.</summary>
    public void Slide(ref Vector3 offset, Vector3 motion)
    {
        var walls = default(Walls);
        for (var i = 0; i < MaxSlides && Advance(ref offset, ref motion, out CastHit hit); i++)
        {
            motion = walls.Deflect(motion, hit.ContactNormal);
        }
    }

    /// <summary>
    /// Gets out of the solids that have moved into the collider. The way out is swept like any other motion, so a
    /// platform that crushes the collider against a wall cannot press it through that wall.
    /// </summary>
    public void Depenetrate(ref Vector3 offset)
    {
        for (var i = 0; i < MaxPushes && TryFindDeepestOverlap(offset, out Separation overlap); i++)
        {
            Slide(ref offset, overlap.Normal * -overlap.Gap);
        }
    }

    private bool TryFindDeepestOverlap(Vector3 offset, out Separation deepest)
    {
        Shape moved = At(offset);
        deepest = default;
        foreach (ref readonly PlacedCollider other in Runtime.Current.Physics.Near(moved.Bounds))
        {
            if (IsObstacle(other) && Proximity.Between(moved, other.Shape) is var next && next.Gap < deepest.Gap)
            {
                deepest = next;
            }
        }

        return deepest.Gap < -RestingOverlap;
    }

    private Shape At(Vector3 offset) => shape with { Center = shape.Center + offset };

    private bool IsObstacle(in PlacedCollider other) => !other.IsTrigger && !mover.MovesWith(other.Collider);
}
