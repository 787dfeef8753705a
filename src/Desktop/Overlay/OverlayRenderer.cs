using Raylib_cs;
using Spirehop.Desktop.Rendering;
using Spirehop.Engine.Drawing;
using Spirehop.Engine.Graphics;
using Spirehop.Engine.Hosting;

namespace Spirehop.Desktop.Overlay;

/// <summary>Draws the UI over the finished world: first what stands in the world, then the screens.</summary>
internal sealed class OverlayRenderer(CameraPictures pictures)
{
    /// <summary>How far short of the display's edge a cover may stop, for rounding.</summary>
    private const float EdgeSlack = 0.5f;

    /// <summary>How many pixels from its own the edge smoother's samples reach, at most.</summary>
    private const float SmootherReach = 4;

    private readonly Atlas atlas = new(Background.Run);
    private readonly DrawListRenderer renderer = new(pictures);

    private DrawList InWorld => field ??= new DrawList(atlas);

    private DrawList OnScreen => field ??= new DrawList(atlas);

    /// <summary>
    /// Gathers what is to be drawn, waiting for sprites and glyphs that are shown for the first time. True when the
    /// screens hide the whole display, so that the world behind them need not be drawn.
    /// </summary>
    /// <param name="eye">The camera through which the world is seen, if any.</param>
    public bool Gather(Runtime runtime, Camera? eye, TimeSpan patience)
    {
        Fill(runtime, eye);
        if (atlas.AwaitPaintings(patience))
        {
            Fill(runtime, eye);
        }

        var display = runtime.Host.DisplaySize;
        return OnScreen.Cover is { } cover && cover.X <= EdgeSlack && cover.Y <= EdgeSlack
            && cover.Max.X >= display.X - EdgeSlack && cover.Max.Y >= display.Y - EdgeSlack;
    }

    /// <summary>
    /// The largest upright rectangle of the display, from its bottom left, that one opaque picture of the screens
    /// gathered fills, shrunk by what the edge smoother reaches past its edge; null if there is none.
    /// </summary>
    public Rect? Hides
    {
        get
        {
            if (OnScreen.Cover is not { } cover || cover.Width <= 2 * SmootherReach
                || cover.Height <= 2 * SmootherReach)
            {
                return null;
            }

            var reach = new Vector2(SmootherReach);
            return Rect.Between(cover.Min + reach, cover.Max - reach);
        }
    }

    /// <summary>What stands in the world, as gathered, over the world that the camera drew.</summary>
    public void DrawWorld(Camera eye) => renderer.Draw(InWorld, eye.View.ViewProjection);

    /// <summary>The screens, as gathered.</summary>
    public void DrawScreen(Vector2 displaySize)
    {
        var toClip = Matrix4x4.CreateScale(new Vector3(new Vector2(2) / displaySize, 0));
        Rlgl.DisableDepthTest();
        renderer.Draw(OnScreen, toClip * Matrix4x4.CreateTranslation(-1, -1, 0), Hides);
    }

    private void Fill(Runtime runtime, Camera? eye)
    {
        InWorld.Clear();
        if (eye is not null)
        {
            runtime.Graphics.DrawSprites(InWorld);
            runtime.UI.DrawWorld(InWorld, eye.Transform);
        }

        OnScreen.Clear();
        runtime.UI.DrawScreen(OnScreen);
    }
}
