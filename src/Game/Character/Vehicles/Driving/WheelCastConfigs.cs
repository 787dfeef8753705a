using Spirehop.Engine.Physics;

namespace Spirehop.Game.Character.Vehicles;

/// <summary>One wheel's ray to the ground, and what it last hit.</summary>
public sealed class WheelCastConfigs
{
    /// <summary>Where the ray starts, in the body's space.</summary>
    [Authored] public Vector3 CastOffset { get; set; }

    public Vector3 HitPos { get; private set; }

    public Vector3 GroundNormal { get; private set; }

    public bool IsHitGround { get; private set; }

    public float HitDistance { get; private set; }

    public Vector3 GetCastPos(Transform main) => main.TransformPoint(CastOffset);

    public void Cast(Transform main, float castDistance, LayerMask groundLayer)
    {
        IsHitGround = Casts.Ray(GetCastPos(main), -main.Up, out var hit, castDistance, groundLayer);
        if (IsHitGround)
        {
            HitPos = hit.Point;
            GroundNormal = hit.Normal;
            HitDistance = hit.Distance;
        }
    }
}
