using Raylib_cs;
using Spirehop.Desktop.Rendering;
using Spirehop.Engine.Drawing;
using Spirehop.Engine.Graphics;
using Spirehop.Engine.Hosting;

namespace Spirehop.Desktop.Overlay;

/// <summary>Draws the UI over the finished world: first what stands in the world, then the screens.</summary>
internal sealed class OverlayRenderer(CameraPictures pictures)
{
    private readonly DrawList list = new();
    private readonly DrawListRenderer renderer = new(pictures);

    public void DrawWorld(Runtime runtime, Camera camera)
    {
        list.Clear();
        runtime.Graphics.DrawSprites(list);
        runtime.UI.DrawWorld(list, camera.Transform);
        renderer.Draw(list, camera.View.ViewProjection);
    }

    public void DrawScreen(Runtime runtime)
    {
        list.Clear();
        runtime.UI.DrawScreen(list);
        var toClip = Matrix4x4.CreateScale(new Vector3(new Vector2(2) / runtime.Host.DisplaySize, 0));
        Rlgl.DisableDepthTest();
        renderer.Draw(list, toClip * Matrix4x4.CreateTranslation(-1, -1, 0));
    }
}
