/*
 * Offers a push along directionObject's forward axis, which the mover adds to the runner's
 * velocity while its ground check finds this ground underfoot.
 */
using Spirehop.Engine.Graphics;

namespace SCharacter;

/// <summary>A ground that carries along whoever stands on it.</summary>
public sealed class EnvForceGroundVask : Component
{
    [Authored] private float constForce;
    [Authored] private Transform directionObject;

    /// <summary>
    /// Worked out at each read, so turning directionObject turns the push at once.
    /// </summary>
    public Vector3 Force => directionObject.Forward * constForce;

    protected override void OnDrawGizmos()
    {
        Gizmos.Color = Color.Yellow;
        Gizmos.DrawWireSphere(Transform.Position, 0.5f);
        Gizmos.DrawLine(Transform.Position, Transform.Position + directionObject.Forward * 5f);
    }
}
