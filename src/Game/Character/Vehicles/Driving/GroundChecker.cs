using HoxExtension.Casting;
using Spirehop.Engine.Graphics;
using Spirehop.Engine.Physics;

namespace Spirehop.Game.Character.Vehicles;

/// <summary>Feels for the ground under a vehicle: with its body for contact, with its wheels for the slope.</summary>
public sealed class GroundChecker : Component
{
    // The cast shapes are thinner than the body, so that a wall it leans on is not taken for ground.
    private const float CastShare = 0.9f;

    private readonly List<WheelCastConfigs> onGroundWheels = [];

    [Authored] private List<BoxCollider> boxes = [];
    [Authored] private List<CapsuleCollider> capsules = [];
    [Authored] private LayerMask GroundLayer;
    [Authored] private float castDistance;
    [Authored] private float gizmosSize = 0.2f;
    [Authored] private float slopeCastDistance;
    [Authored] private float onGroundDistance;
    [Authored] private float minGroundAngle;
    [Authored] private float maxGroundAngle;
    [Authored] private List<WheelCastConfigs> wheels = [];

    public Vector3 Normal { get; private set; } = Vectors.Up;

    /// <summary>The outcome of the last <see cref="Check"/>.</summary>
    public CastResultData castResult { get; } = new();

    /// <summary>The normal of the plane that the wheels stand on.</summary>
    public static Vector3 CalculateNormal(List<WheelCastConfigs> wheels)
    {
        if (wheels.Count < 2)
        {
            return wheels is [var only] ? only.GroundNormal : Vectors.Up;
        }

        var axis = wheels[1].HitPos - wheels[0].HitPos;
        var across = wheels.Count == 2 ? Vector3.Cross(Vectors.Up, axis) : wheels[2].HitPos - wheels[0].HitPos;
        return Vector3.Cross(axis, across).Normalized();
    }

    /// <summary>Casts the body's shapes downward, until one meets the ground.</summary>
    public void Check()
    {
        foreach (var box in boxes)
        {
            var center = box.Transform.TransformPoint(box.Center);
            var halfSize = box.Size / 2 * CastShare;
            castResult.IsHit = Casts.Box(
                center, halfSize, Transform.Rotation, -Transform.Up, out castResult.Hit, castDistance, GroundLayer);
            if (castResult.IsHit)
            {
                return;
            }
        }

        foreach (var capsule in capsules)
        {
            var reach = Vectors.Forward * (capsule.Height / 2 - capsule.Radius);
            var front = capsule.Transform.TransformPoint(capsule.Center + reach);
            var back = capsule.Transform.TransformPoint(capsule.Center - reach);
            castResult.IsHit = Casts.Capsule(
                front, back, capsule.Radius * CastShare, -Transform.Up, out castResult.Hit, castDistance, GroundLayer);
            if (castResult.IsHit)
            {
                return;
            }
        }
    }

    /// <summary>The wheels whose rays hit. The list is reused by the next call.</summary>
    public List<WheelCastConfigs> GetOnGroundWheels()
    {
        onGroundWheels.Clear();
        foreach (var wheel in wheels)
        {
            if (wheel.IsHitGround)
            {
                onGroundWheels.Add(wheel);
            }
        }

        return onGroundWheels;
    }

    /// <summary>The wheel nearest to ground that can be ridden, if any is near enough.</summary>
    public WheelCastConfigs? GetOnGroundWheel()
    {
        WheelCastConfigs? nearest = null;
        foreach (var wheel in wheels)
        {
            var isNearer = wheel.HitDistance < (nearest?.HitDistance ?? onGroundDistance);
            if (wheel.IsHitGround && isNearer && IsRideable(wheel.GroundNormal))
            {
                nearest = wheel;
            }
        }

        return nearest;
    }

    /// <summary>The ground under a point, or the body's own position where there is none.</summary>
    public Vector3 SlopeCast(Vector3 pos) =>
        Casts.Ray(pos, -Transform.Up, out var hit, slopeCastDistance, GroundLayer) ? hit.Point : Transform.Position;

    protected override void Update()
    {
        foreach (var wheel in wheels)
        {
            wheel.Cast(Transform, slopeCastDistance, GroundLayer);
        }

        var normal = CalculateNormal(GetOnGroundWheels());
        Normal = IsRideable(normal) ? normal : Vectors.Up;
    }

    protected override void OnDrawGizmos()
    {
        Gizmos.Color = Color.Yellow;
        Gizmos.DrawLine(Transform.Position, Transform.Position + Normal * 5);
        foreach (var wheel in wheels)
        {
            var origin = wheel.GetCastPos(Transform);
            Gizmos.DrawWireSphere(origin, gizmosSize);
            Gizmos.DrawWireSphere(wheel.HitPos, gizmosSize);
            Gizmos.DrawLine(origin, origin - Transform.Up * slopeCastDistance);
            Gizmos.DrawLine(wheel.HitPos, wheel.HitPos + wheel.GroundNormal * 4);
        }
    }

    private bool IsRideable(Vector3 normal)
    {
        var angle = Vectors.Angle(Vectors.Up, normal);
        return angle >= minGroundAngle && angle <= maxGroundAngle;
    }
}
