using Raylib_cs;
using Spirehop.Desktop.Overlay;
using Spirehop.Engine.Graphics;
using Spirehop.Engine.Hosting;

namespace Spirehop.Desktop.Rendering;

/// <summary>Draws one whole frame: the cameras' pictures, the world, and the UI over it.</summary>
/// <remarks>
/// A frame is drawn in steps, so that the picture before may be finished in between: <see cref="Prepare"/>, then
/// <see cref="Gather"/>, then <see cref="DrawWorld"/>, and last <see cref="DrawScreens"/>, which lays the smoothed
/// world and the screens onto the screen. That last step may wait until after the next frame's
/// <see cref="Prepare"/>.
/// </remarks>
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
    private bool areShadowsCast;
    private Rect? covered;
    private float cloudTime;

    // What the screens of the world last drawn are laid over, kept until they are.
    private Texture2D? worldPicture;
    private Vector2 displaySize;

    /// <summary>Whether the frame last gathered shows the world, or a screen hides all of it.</summary>
    public bool IsWorldShown => eye is not null && !isWorldHidden;

    /// <summary>Draws a whole frame onto the screen, and leaves the screen bound.</summary>
    public void Draw(Runtime runtime)
    {
        Prepare(runtime);
        Gather(runtime);
        DrawWorld(runtime);
        DrawScreens();
    }

    /// <summary>
    /// The part of a frame that needs neither the screen nor what the screens will show: the sun's view, where the
    /// world was shown the frame before, as it most likely is again. In software, the pixels of the world before are
    /// still being shaded meanwhile, and laying the screens over them would wait for that.
    /// </summary>
    public void Prepare(Runtime runtime)
    {
        areShadowsCast = IsWorldShown && runtime.Graphics.MainCamera is not null;
        if (areShadowsCast)
        {
            World.CastShadows(runtime, runtime.Graphics.MainCamera!.View, runtime.Graphics.Atmosphere);
        }
    }

    /// <summary>
    /// Draws the cameras' pictures, and gathers the screens and what the world's view sees, casting its shadows if
    /// <see cref="Prepare"/> did not. The screens of the world before must have been drawn, as they show the cameras'
    /// pictures before and are gathered anew.
    /// </summary>
    public void Gather(Runtime runtime)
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
        covered = isWorldHidden ? null : overlay.Hides;
        drawer.IsRehearsing = isWorldHidden;
        ScissorIf(isWorldHidden);
        if (!areShadowsCast)
        {
            World.CastShadows(runtime, eye.View, runtime.Graphics.Atmosphere);
        }

        World.Prepare(runtime, eye.View, runtime.Graphics.Atmosphere, covered);
        Rlgl.DisableScissorTest();
        drawer.IsRehearsing = false;
    }

    /// <summary>
    /// Draws the world that <see cref="Gather"/> gathered, and what stands in it, into the main camera's picture. Of a
    /// world that the screens hide, only what is new to the card is drawn, one copy into a single pixel: that costs
    /// little, yet its geometry goes to the card and the driver builds its shaders for it, so the first frame in which
    /// the world shows does not stall.
    /// </summary>
    public void DrawWorld(Runtime runtime)
    {
        displaySize = runtime.Host.DisplaySize;
        if (eye is null)
        {
            worldPicture = null;
            return;
        }

        var picture = pictures.Of(eye);
        drawer.IsRehearsing = isWorldHidden;
        ScissorIf(isWorldHidden);
        World.Finish(runtime.Graphics.Atmosphere, cloudTime, picture.Id, withSky: true);
        ScissorIf(isWorldHidden);
        overlay.DrawWorld(eye);
        Rlgl.DisableScissorTest();
        drawer.IsRehearsing = false;
        worldPicture = picture.Texture;
    }

    /// <summary>
    /// Puts the world last drawn onto the screen with its edges smoothed, and the screens last gathered over it, and
    /// leaves the screen bound.
    /// </summary>
    public void DrawScreens()
    {
        UseScreen(displaySize);
        if (worldPicture is { } picture)
        {
            ScissorIf(isWorldHidden);
            Smoother.Draw(picture, covered);
            Rlgl.DisableScissorTest();
        }
        else
        {
            Rlgl.ClearScreenBuffers();
        }

        overlay.DrawScreen(displaySize);
    }

    /// <summary>Draws only the screens, waiting for each picture that they show, for as long as it takes.</summary>
    public void DrawScreensOnly(Runtime runtime)
    {
        overlay.Gather(runtime, eye: null, Timeout.InfiniteTimeSpan);
        UseScreen(runtime.Host.DisplaySize);
        Rlgl.ClearScreenBuffers();
        overlay.DrawScreen(runtime.Host.DisplaySize);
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
