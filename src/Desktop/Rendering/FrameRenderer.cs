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

    private Camera? eye;
    private bool isWorldHidden;
    private Rect? covered;
    private float cloudTime;

    /// <summary>Whether the frame last prepared shows the world, or a screen hides all of it.</summary>
    public bool IsWorldShown => eye is not null && !isWorldHidden;

    public void Draw(Runtime runtime)
    {
        Prepare(runtime);
        Finish(runtime);
    }

    /// <summary>
    /// Does the part of a frame that leaves the screen alone: the cameras' pictures, gathering the screens and what
    /// the world's view sees, and the world's shadows. The card may still be working on the screen's last picture.
    /// </summary>
    public void Prepare(Runtime runtime)
    {
        pictures.DropThoseOfDestroyedCameras();
        foreach (var camera in runtime.Graphics.Cameras)
        {
            if (camera.PictureSize is not null)
            {
                World.Draw(runtime, camera.View, studio, pictures.Of(camera).Id, withSky: false);
            }
        }

        eye = runtime.Graphics.MainCamera;
        if (eye is null)
        {
            overlay.Gather(runtime, eye: null, Timeout.InfiniteTimeSpan);
            return;
        }

        isWorldHidden = overlay.Gather(runtime, eye, Patience);
        cloudTime = (float)runtime.Clock.RealNow;
        drawer.IsRehearsing = isWorldHidden;
        ScissorIf(isWorldHidden);
        covered = isWorldHidden ? null : overlay.Hides;
        World.Prepare(runtime, eye.View, runtime.Graphics.Atmosphere, covered);
        Rlgl.DisableScissorTest();
        drawer.IsRehearsing = false;
    }

    /// <summary>Draws the frame that <see cref="Prepare"/> began onto the screen, and leaves the screen bound.</summary>
    public void Finish(Runtime runtime)
    {
        if (eye is null)
        {
            UseScreen(runtime.Host.DisplaySize);
            Rlgl.ClearScreenBuffers();
        }
        else
        {
            DrawWorld(runtime, eye);
        }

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
    private void DrawWorld(Runtime runtime, Camera main)
    {
        drawer.IsRehearsing = isWorldHidden;
        ScissorIf(isWorldHidden);
        World.Finish(runtime.Graphics.Atmosphere, cloudTime, pictures.Of(main).Id, withSky: true);
        ScissorIf(isWorldHidden);
        overlay.DrawWorld(main);
        UseScreen(runtime.Host.DisplaySize);
        ScissorIf(isWorldHidden);
        Smoother.Draw(pictures.Of(main).Texture, covered);

        // A software driver starts on the smoothing only when it is flushed: now, so that its threads work on it while
        // this one works through the screens.
        OpenGl.Flush();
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
