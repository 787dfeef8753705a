using Raylib_cs;
using Spirehop.Desktop.Rendering;
using Spirehop.Engine.Drawing;
using Spirehop.Engine.Graphics;
using Spirehop.Engine.Hosting;

namespace Spirehop.Desktop.Overlay;

/// <summary>Draws the UI over the finished world: first what stands in the world, then the screens.</summary>
internal sealed class OverlayRenderer(CameraPictures pictures)
{
    private readonly Atlas atlas = new(Background.Run);
    private readonly DrawListRenderer renderer = new(pictures);

    private DrawList List => field ??= new DrawList(atlas);

    public void DrawWorld(Runtime runtime, Camera camera)
    {
        List.Clear();
        runtime.Graphics.DrawSprites(List);
        runtime.UI.DrawWorld(List, camera.Transform);
        renderer.Draw(List, camera.View.ViewProjection);
    }

    /// <param name="patience">How long to wait for sprites and glyphs that are shown for the first time.</param>
    public void DrawScreen(Runtime runtime, TimeSpan patience)
    {
        List.Clear();
        runtime.UI.DrawScreen(List);
        if (atlas.AwaitPaintings(patience))
        {
            List.Clear();
            runtime.UI.DrawScreen(List);
        }

        var toClip = Matrix4x4.CreateScale(new Vector3(new Vector2(2) / runtime.Host.DisplaySize, 0));
        Rlgl.DisableDepthTest();
        renderer.Draw(List, toClip * Matrix4x4.CreateTranslation(-1, -1, 0));
    }
}
