using Raylib_cs;
using Spirehop.Desktop.Overlay;
using Spirehop.Engine.Graphics;
using Spirehop.Engine.Hosting;

namespace Spirehop.Desktop.Rendering;

/// <summary>Draws one whole frame: the cameras' pictures, the world, and the UI over it.</summary>
internal sealed class FrameRenderer
{
    /// <summary>Enough for a few new letters or an icon, which then never show late; too short to be a stutter.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(4);

    private readonly CameraPictures pictures = new();
    private readonly Atmosphere studio = new();
    private readonly InstanceDrawer drawer = new();
    private readonly OverlayRenderer overlay;

    public FrameRenderer() => overlay = new OverlayRenderer(pictures);

    // Made at first need, so that the loading screen does not wait for their shaders.
    private WorldRenderer World => field ??= new WorldRenderer(drawer);

    private EdgeSmoother Smoother => field ??= new EdgeSmoother(drawer);

    public void Draw(Runtime runtime)
    {
        pictures.DropThoseOfDestroyedCameras();
        foreach (var camera in runtime.Graphics.Cameras)
        {
            if (camera.PictureSize is not null)
            {
                World.Draw(runtime, camera.View, studio, pictures.Of(camera).Id, withSky: false);
            }
        }

        if (runtime.Graphics.MainCamera is { } main)
        {
            World.Draw(runtime, main.View, runtime.Graphics.Atmosphere, pictures.Of(main).Id, withSky: true);
            overlay.DrawWorld(runtime, main);
            UseScreen(runtime.Host.DisplaySize);
            Smoother.Draw(pictures.Of(main).Texture);
            overlay.DrawScreen(runtime, Patience);
        }
        else
        {
            DrawScreensOnly(runtime);
        }
    }

    public void DrawScreensOnly(Runtime runtime)
    {
        UseScreen(runtime.Host.DisplaySize);
        Rlgl.ClearScreenBuffers();
        overlay.DrawScreen(runtime, Timeout.InfiniteTimeSpan);
    }

    private static void UseScreen(Vector2 size)
    {
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, (int)size.X, (int)size.Y);
    }
}
