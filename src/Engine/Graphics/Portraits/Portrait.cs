using Spirehop.Engine.Drawing;

namespace Spirehop.Engine.Graphics;

/// <summary>A sprite that shows the meshes of a template, so that a picture can never differ from its model.</summary>
public sealed class Portrait : Sprite
{
    private const float MeshTolerance = 0.002f;

    [Authored] public SceneObject Model { get; init; }

    /// <summary>The point of the model that is in the middle of the picture.</summary>
    [Authored] public Vector3 Focus { get; init; }

    /// <summary>The metres from the top of the picture to its bottom.</summary>
    [Authored] public float Span { get; init; } = 2;

    /// <summary>How the model is turned before an eye that looks along +Z.</summary>
    [Authored] public Quaternion Turn { get; init; } = Rotations.Yaw(180);

    /// <summary>Ends the model in a half circle, like a bust, where the frame would else cut it off.</summary>
    [Authored] public bool RoundFoot { get; init; }

    [Authored] public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>The width of the line round the model, in the sprite's units.</summary>
    [Authored] public float Outline { get; init; }

    public override Bitmap Paint(float scale)
    {
        var pixels = Vector2.Max(Vector2.One, Vector2.Round(Size * scale));
        var canvas = new PortraitCanvas((int)pixels.X, (int)pixels.Y, Span);
        var toView = Matrix4x4.CreateTranslation(-Focus) * Matrix4x4.CreateFromQuaternion(Turn);
        foreach (var renderer in Model.GetAllInChildren<MeshRenderer>(includeInactive: true))
        {
            var tint = renderer.Tint * (renderer.SharedMaterial?.Color ?? Color.White);
            canvas.Draw(renderer.Mesh.Model.Within(MeshTolerance), renderer.Transform.LocalToWorld * toView, tint);
        }

        if (RoundFoot)
        {
            canvas.RoundOffFoot(Outline * scale);
        }

        return canvas.Develop(Outline * scale, OutlineColor);
    }
}
