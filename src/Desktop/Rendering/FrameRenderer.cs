using Raylib_cs;
using Spirehop.Desktop.Overlay;
using Spirehop.Engine.Graphics;
using Spirehop.Engine.Hosting;

namespace Spirehop.Desktop.Rendering;

/// <summary>Draws one whole frame: the cameras' pictures, the world, and the UI over it.</summary>
internal sealed class FrameRenderer
{
    private readonly CameraPictures pictures = new();
    private readonly Atmosphere studio = new();
    private readonly WorldRenderer world;
    private readonly EdgeSmoother smoother;
    private readonly OverlayRenderer overlay;

    public FrameRenderer()
    {
        var drawer = new InstanceDrawer();
        world = new WorldRenderer(drawer);
        smoother = new EdgeSmoother(drawer);
        overlay = new OverlayRenderer(pictures);
    }

    public void Draw(Runtime runtime)
    {
        pictures.DropThoseOfDestroyedCameras();
        foreach (var camera in runtime.Graphics.Cameras)
        {
            if (camera.PictureSize is not null)
            {
                world.Draw(runtime, camera.View, studio, pictures.Of(camera).Id, withSky: false);
            }
        }

        if (runtime.Graphics.MainCamera is { } main)
        {
            world.Draw(runtime, main.View, runtime.Graphics.Atmosphere, pictures.Of(main).Id, withSky: true);
            overlay.DrawWorld(runtime, main);
            UseScreen(runtime.Host.DisplaySize);
            smoother.Draw(pictures.Of(main).Texture);
        }
        else
        {
            UseScreen(runtime.Host.DisplaySize);
            Rlgl.ClearScreenBuffers();
        }

        overlay.DrawScreen(runtime);
    }

    private static void UseScreen(Vector2 size)
    {
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, (int)size.X, (int)size.Y);
    }
}
