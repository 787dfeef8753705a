using Spirehop.Engine.Drawing;
using Spirehop.Engine.Hosting;

namespace Spirehop.Engine.Graphics;

/// <summary>Looks along its object's forward, and draws to the screen or into a picture that the UI can show.</summary>
public sealed class Camera : Component, ITexture
{
    /// <summary>The camera that draws to the screen. It can be asked for while the scene is still waking.</summary>
    public static Camera? Main => Runtime.Current.Graphics.MainCamera ??
        Scene.FindAll<Camera>().FirstOrDefault(camera => camera.Enabled && camera.PictureSize is null);

    /// <summary>Degrees from the picture's bottom to its top.</summary>
    [Authored] public float FieldOfView { get; set; } = 60;

    [Authored] public bool Orthographic { get; set; }

    /// <summary>Half of the height that an orthographic camera sees.</summary>
    [Authored] public float OrthographicSize { get; set; } = 5;

    [Authored] public float NearClip { get; set; } = 0.2f;

    [Authored] public float FarClip { get; set; } = 500;

    [Authored] public LayerMask Layers { get; set; } = ~(LayerMask)Layer.Preview;

    /// <summary>
    /// When set, it draws in daylight, without cast shadows, into a see-through picture of so many pixels, not to the
    /// screen.
    /// </summary>
    [Authored] public Vector2? PictureSize { get; set; }

    public Vector2 PixelSize => PictureSize ?? Display.Size;

    public float Aspect => PixelSize.X / PixelSize.Y;

    public View View => new(Transform.Position, Transform.Rotation, Lens, PixelSize, Layers);

    private Lens Lens => Orthographic
        ? Lens.Orthographic(OrthographicSize, NearClip, FarClip)
        : Lens.Perspective(FieldOfView, NearClip, FarClip);

    /// <summary>
    /// Where a point is seen, from (0, 0) at the bottom left to (1, 1); z is its depth, negative behind.
    /// </summary>
    public Vector3 WorldToViewportPoint(Vector3 point)
    {
        var local = Quaternion.Conjugate(Transform.Rotation).Rotate(point - Transform.Position);
        var span = SpanAt(local.Z == 0 ? 1e-6f : local.Z);
        return new Vector3(local.AsVector2() / span + new Vector2(0.5f), local.Z);
    }

    /// <summary>Where a point is seen, in pixels from the bottom left; z is its depth, negative behind.</summary>
    public Vector3 WorldToScreenPoint(Vector3 point) => WorldToViewportPoint(point) * new Vector3(PixelSize, 1);

    /// <summary>
    /// The point of the world seen at a pixel (from the bottom left) at a depth along the camera's forward.
    /// </summary>
    public Vector3 ScreenToWorldPoint(Vector2 screenPoint, float depth)
    {
        var viewport = screenPoint / PixelSize - new Vector2(0.5f);
        var local = new Vector3(viewport * SpanAt(depth), depth);
        return Transform.Position + Transform.Rotation.Rotate(local);
    }

    protected override void OnEnable() => Runtime.Current.Graphics.Cameras.Add(this);

    protected override void OnDisable() => Runtime.Current.Graphics.Cameras.Remove(this);

    private Vector2 SpanAt(float depth) => new Vector2(Aspect, 1) * 2 * Lens.HalfHeightAt(depth);
}
