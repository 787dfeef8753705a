using Spirehop.Engine.Hosting;

namespace Spirehop.Engine.Physics;

/// <summary>
/// An upright capsule that goes where it is told and no farther than there is room: it slides along walls, walks up
/// ramps and steps, stands still on slopes, and gives way to solids that move into it. It sets triggers off.
/// </summary>
public sealed class CapsuleController : Collider
{
    private const int MaxSlides = 5;

    // An edge that touches the capsule more sideways than this cannot carry it.
    private const float MinEdgeSupport = 0.1f;

    [Authored]
    public float Radius { get; set => Reshape(ref field, value); } = 0.4f;

    /// <summary>The length from tip to tip.</summary>
    [Authored]
    public float Height { get; set => Reshape(ref field, value); } = 1.8f;

    /// <summary>The steepest slope that counts as floor, in degrees.</summary>
    [Authored]
    public float SlopeLimit { get; set; } = 50;

    /// <summary>The highest step that the capsule walks up.</summary>
    [Authored]
    public float StepOffset { get; set; } = 0.35f;

    /// <summary>The gap kept to every solid.</summary>
    [Authored]
    public float SkinWidth { get; set; } = 0.02f;

    /// <summary>Whether the last move ended on a floor.</summary>
    public bool IsGrounded { get; private set; }

    private protected override bool IsVisitor => true;

    private float MinFloorNormalY => MathF.Cos(SlopeLimit * Scalar.ToRadians);

    /// <summary>Moves by the given amount, colliding and sliding. Does nothing while the capsule is off.</summary>
    public void Move(Vector3 motion)
    {
        if (!IsActiveAndEnabled)
        {
            return;
        }

        if (!float.IsFinite(motion.LengthSquared()))
        {
            throw new ArgumentOutOfRangeException(nameof(motion), motion, "A motion must be finite.");
        }

        // Height and ground plan are travelled apart, so that gravity does not drag a standing capsule down a slope.
        var sweeper = new Sweeper(this, SkinWidth);
        Vector3 offset = Vector3.Zero;
        sweeper.Depenetrate(ref offset);
        sweeper.Slide(ref offset, new Vector3(0, MathF.Max(motion.Y, 0), 0));
        Walk(sweeper, ref offset, motion with { Y = 0 }, mayStep: IsGrounded && motion.Y <= 0);
        IsGrounded = Fall(sweeper, ref offset, MathF.Max(-motion.Y, 0));
        Runtime.Current.Physics.Triggers.NoteTravel(this, offset);
        Transform.Position += offset;
    }

    private protected override Shape Place(Vector3 center, Quaternion rotation, Vector3 scale)
    {
        var toCap = new Vector3(0, MathF.Max(0, Height / 2 - Radius), 0);
        return Shape.Capsule(center - toCap, center + toCap, Radius);
    }

    private void Walk(in Sweeper sweeper, ref Vector3 offset, Vector3 motion, bool mayStep)
    {
        var walls = default(Walls);
        for (var i = 0; i < MaxSlides && sweeper.Advance(ref offset, ref motion, out CastHit hit); i++)
        {
            Vector3 normal = hit.ContactNormal;
            if (normal.Y >= MinFloorNormalY)
            {
                // Lifting the motion onto a ramp, where projecting would bend it, keeps its heading and pace.
                motion.Y -= Vector3.Dot(motion, normal) / normal.Y;
                motion = walls.Constrain(motion, normal);
            }
            else if (mayStep && IsWithinStep(hit, offset) && TryStep(sweeper, ref offset, motion with { Y = 0 }))
            {
                return;
            }
            else
            {
                // Anything steeper is an upright wall to the walker, who would otherwise creep up it.
                motion = walls.Deflect(motion, normal.Y > 0 ? Vector3.Normalize(normal with { Y = 0 }) : normal);
            }
        }
    }

    private bool TryStep(in Sweeper sweeper, ref Vector3 offset, Vector3 motion)
    {
        Vector3 stepped = offset;
        var up = new Vector3(0, StepOffset, 0);
        sweeper.Advance(ref stepped, ref up, out _);
        Walk(sweeper, ref stepped, motion, mayStep: false);
        var down = new Vector3(0, offset.Y - stepped.Y, 0);
        var landed = sweeper.Advance(ref stepped, ref down, out CastHit hit);
        var gained = Vector3.Dot(stepped - offset, motion) > 0.1f * motion.LengthSquared();
        if (!gained || (landed && !(IsFloor(hit, stepped) && IsWithinStep(hit, offset))))
        {
            return false;
        }

        offset = stepped;
        return true;
    }

    private bool Fall(in Sweeper sweeper, ref Vector3 offset, float height)
    {
        var motion = new Vector3(0, -height, 0);
        var walls = default(Walls);
        for (var i = 0; i < MaxSlides && sweeper.Advance(ref offset, ref motion, out CastHit hit); i++)
        {
            if (IsFloor(hit, offset))
            {
                return true;
            }

            motion = walls.Deflect(motion, hit.ContactNormal);
        }

        return false;
    }

    // The edge of a floor carries the capsule too, or it would slip off every step that it had begun to mount.
    private bool IsFloor(in CastHit hit, Vector3 offset) =>
        hit.ContactNormal.Y >= MinFloorNormalY
        || (hit.Normal.Y >= MinFloorNormalY && hit.ContactNormal.Y > MinEdgeSupport && IsWithinStep(hit, offset));

    private bool IsWithinStep(in CastHit hit, Vector3 offset) =>
        hit.Point.Y <= Bounds.Min.Y + offset.Y + StepOffset;
}
