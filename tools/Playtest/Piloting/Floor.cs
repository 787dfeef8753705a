using SCharacter;
using Spirehop.Engine.Physics;
using Spirehop.Game.Map.Grounds;

namespace Spirehop.Playtest.Piloting;

/// <summary>Something to stand on: its height, and its rhythm if it moves.</summary>
internal readonly record struct Floor(float Height, Collider Collider, Rhythm? Ride)
{
    public bool IsSpring => Collider.SceneObject.Get<SpringVask>() is not null;

    public bool IsTreacherous =>
        Collider.SceneObject.Get<IStandGround>() is DeadGroundVask or TrapGroundVask or DisapearGroundVask;

    /// <summary>How fast it carries whoever stands on it along its surface.</summary>
    public Vector3 Belt => Collider.SceneObject.Get<EnvForceGroundVask>()?.Force ?? Vector3.Zero;
}
