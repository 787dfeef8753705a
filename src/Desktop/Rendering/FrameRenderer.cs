using Raylib_cs;
using Spirehop.Desktop.Overlay;
using Spirehop.Engine.Graphics;
using Spirehop.Engine.Hosting;

namespace Spirehop.Desktop.Rendering;

/// <summary>Draws one whole frame: the cameras' pictures, the world, and the UI over it.</summary>
internal sealed class FrameRenderer
{
    private const uint Screen = 0;

    private readonly WorldRenderer world = new();
    private readonly CameraPictures pictures = new();
    private readonly Atmosphere studio = new();
    private readonly OverlayRenderer overlay;

    public FrameRenderer() => overlay = new OverlayRenderer(pictures);

    public void Draw(Runtime runtime)
    {
        pictures.DropThoseOfDestroyedCameras();
        foreach (var camera in runtime.Graphics.Cameras)
        {
            if (camera.PictureSize is not null)
            {
                world.Draw(runtime, camera.View, studio, pictures.Of(camera).Id);
            }
        }

        if (runtime.Graphics.MainCamera is { } main)
        {
            world.Draw(runtime, main.View, runtime.Graphics.Atmosphere, Screen);
        }
        else
        {
            Rlgl.EnableFramebuffer(Screen);
            Rlgl.Viewport(0, 0, (int)runtime.Host.DisplaySize.X, (int)runtime.Host.DisplaySize.Y);
            Rlgl.ClearScreenBuffers();
        }

        overlay.Draw(runtime);
    }
}
