using Spirehop.Engine.Hosting;
using Spirehop.Engine.Physics;

namespace Spirehop.Engine.Graphics;

/// <summary>
/// Pulls the virtual camera on its object in front of any wall between it and what it follows, and of anything drawn
/// solid there, so that it never ends up inside a wall, a tree's leaves or a sheep.
/// </summary>
public sealed class CameraCollider : Component
{
    /// <summary>The layers whose colliders stop it.</summary>
    [Authored] private LayerMask walls = Layer.Ground;

    /// <summary>The layers whose opaque shapes stop it, whether they have colliders or not.</summary>
    [Authored] private LayerMask drawn = ~LayerMask.Of(Layer.Character, Layer.Preview);

    /// <summary>The room kept round the eye. It must hold the corners of the near clipping plane.</summary>
    [Authored] private float radius = 0.35f;

    /// <summary>It moves in at once, but takes about so many seconds to drift back out.</summary>
    [Authored] private float recoverTime = 0.25f;

    private float pulledIn;

    internal Vector3 KeepClear(Vector3 subject, Vector3 wanted)
    {
        var distance = Vector3.Distance(subject, wanted);
        var direction = (wanted - subject).Normalized();
        var free = distance;
        if (Casts.Sphere(subject, radius, direction, out var hit, free, walls))
        {
            free = hit.Distance;
        }

        // The sphere misses a wall that it starts in, as when the subject's head is under a low roof.
        if (Casts.Ray(subject, direction, out hit, free, walls))
        {
            free = MathF.Max(0, hit.Distance - radius);
        }

        free = Runtime.Current.Graphics.Solids.Clearance(subject, direction, free, radius, drawn);

        pulledIn = MathF.Max(distance - free, pulledIn * MathF.Exp(-Time.RealDelta / recoverTime));
        return subject + direction * MathF.Max(0, distance - pulledIn);
    }

    protected override void OnEnable() => pulledIn = 0;
}
