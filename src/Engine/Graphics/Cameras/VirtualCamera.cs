using Spirehop.Engine.Hosting;

namespace Spirehop.Engine.Graphics;

/// <summary>
/// A way of looking, which a <see cref="CameraBrain"/> takes up. It hangs behind what it follows, as that is turned;
/// with nothing to follow it looks from where its own object is.
/// </summary>
public sealed class VirtualCamera : Component
{
    private const float LongestLag = 2f;

    private CameraNoise? noise;
    private CameraCollider? collider;
    private float? height;

    [Authored] public Transform? Follow { get; set; }

    [Authored] public Transform? LookAt { get; set; }

    [Authored] public float FieldOfView { get; set; } = 60;

    [Authored] public float FarClip { get; set; } = 500;

    /// <summary>How far behind the followed object it hangs; 0 looks out of its eyes.</summary>
    [Authored] public float FollowDistance { get; set; } = 10;

    /// <summary>The seconds by which it lags in height, so that the view does not bob with every jump.</summary>
    [Authored] public float HeightDamping { get; set; } = 0.12f;

    internal Shot Frame()
    {
        var (position, rotation) = (Transform.Position, Transform.Rotation);
        var lag = Vector3.Zero;
        if (Follow is { IsDestroyed: false })
        {
            lag = Vectors.Up * Lag(Follow.Position.Y);
            rotation = Follow.Rotation;
            position = Follow.Position + lag - Follow.Forward * FollowDistance;
        }

        if (LookAt is { IsDestroyed: false } && LookAt != Follow)
        {
            rotation = Rotations.Look(LookAt.Position + lag - position);
        }

        if (collider is { IsActiveAndEnabled: true } && Follow is { IsDestroyed: false })
        {
            position = collider.KeepClear(Follow.Position, position);
        }

        return new Shot(position, rotation * (noise?.Wobble ?? Quaternion.Identity), FieldOfView);
    }

    protected override void OnEnable()
    {
        (noise, collider, height) = (SceneObject.Get<CameraNoise>(), SceneObject.Get<CameraCollider>(), null);
        Runtime.Current.Graphics.VirtualCameras.Add(this);
    }

    protected override void OnDisable() => Runtime.Current.Graphics.VirtualCameras.Remove(this);

    private float Lag(float wanted)
    {
        var kept = HeightDamping > 0 && FollowDistance > 0 ? MathF.Exp(-Time.RealDelta / HeightDamping) : 0;
        var lag = Math.Clamp(((height ?? wanted) - wanted) * kept, -LongestLag, LongestLag);
        height = wanted + lag;
        return lag;
    }
}
