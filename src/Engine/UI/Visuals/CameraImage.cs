using Spirehop.Engine.Drawing;
using Spirehop.Engine.Graphics;

namespace Spirehop.Engine.UI;

/// <summary>Shows a camera's picture, as large as fits without stretching it.</summary>
[Authored]
public sealed class CameraImage : Graphic
{
    public Camera Camera { get; set; }

    public override string? FindProblem() =>
        Camera.PictureSize is null ? "needs a camera with a picture size" : base.FindProblem();

    internal override void Draw(DrawList list, Color tint) =>
        list.Texture(Camera, Fitted(Camera.PixelSize), Color * tint);
}
