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

        if (runtime.Graphics.MainCamera is not { } main)
        {
            DrawScreensOnly(runtime);
            return;
        }

        DrawWorld(runtime, main, isHidden: overlay.Gather(runtime, main, Patience));
        overlay.DrawScreen(runtime.Host.DisplaySize);
    }

    /// <summary>Draws only the screens, waiting for each picture that they show, for as long as it takes.</summary>
    public void DrawScreensOnly(Runtime runtime)
    {
        overlay.Gather(runtime, eye: null, Timeout.InfiniteTimeSpan);
        UseScreen(runtime.Host.DisplaySize);
        Rlgl.ClearScreenBuffers();
        overlay.DrawScreen(runtime.Host.DisplaySize);
    }

    /// <summary>
    /// Draws the world and what stands in it onto the screen, and leaves the screen bound. Of a world that the screens
    /// hide, only what is new to the card is drawn, one copy into a single pixel: that costs little, yet its geometry
    /// goes to the card and the driver builds its shaders for it, so the first frame in which the world shows does not
    /// stall.
    /// </summary>
    private void DrawWorld(Runtime runtime, Camera main, bool isHidden)
    {
        drawer.IsRehearsing = isHidden;
        ScissorIf(isHidden);
        World.Draw(runtime, main.View, runtime.Graphics.Atmosphere, pictures.Of(main).Id, withSky: true);
        ScissorIf(isHidden);
        overlay.DrawWorld(main);
        UseScreen(runtime.Host.DisplaySize);
        ScissorIf(isHidden);
        Smoother.Draw(pictures.Of(main).Texture);
        Rlgl.DisableScissorTest();
        drawer.IsRehearsing = false;
    }

    // Set before each part, since the overlay sets its own clip and then clears it.
    private static void ScissorIf(bool toOnePixel)
    {
        if (toOnePixel)
        {
            Rlgl.EnableScissorTest();
            Rlgl.Scissor(0, 0, 1, 1);
        }
    }

    private static void UseScreen(Vector2 size)
    {
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, (int)size.X, (int)size.Y);
    }
}
