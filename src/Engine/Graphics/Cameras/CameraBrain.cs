using Spirehop.Engine.Hosting;

namespace Spirehop.Engine.Graphics;

/// <summary>
/// Moves the camera on its object to the virtual camera that was enabled last, blending at each change.
/// </summary>
public sealed class CameraBrain : Component
{
    private Camera camera;
    private VirtualCamera? live;
    private Shot shown;
    private Shot blendStart;
    private float blendAge = float.PositiveInfinity;

    /// <summary>Real seconds, so that a blend also ends while the game is paused.</summary>
    [Authored] public float DefaultBlendTime { get; set; } = 0.5f;

    internal void Follow(VirtualCamera? wanted)
    {
        if (wanted is null)
        {
            return;
        }

        if (live is not null && wanted != live)
        {
            (blendStart, blendAge) = (shown, 0);
        }

        live = wanted;
        blendAge += Time.RealDelta;
        shown = wanted.Frame();
        if (blendAge < DefaultBlendTime)
        {
            shown = Shot.Blend(blendStart, shown, Scalar.SmoothStep(blendAge / DefaultBlendTime));
        }

        (Transform.Position, Transform.Rotation) = (shown.Position, shown.Rotation);
        (camera.FieldOfView, camera.FarClip) = (shown.FieldOfView, wanted.FarClip);
    }

    protected override void Awake() => camera = SceneObject.Require<Camera>();

    protected override void OnEnable() => Runtime.Current.Graphics.Brains.Add(this);

    protected override void OnDisable() => Runtime.Current.Graphics.Brains.Remove(this);
}
