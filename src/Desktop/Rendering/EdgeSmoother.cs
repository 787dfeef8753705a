using Raylib_cs;
using Spirehop.Engine.Graphics;

namespace Spirehop.Desktop.Rendering;

/// <summary>
/// Takes the world's picture and puts it on the screen with its stair-stepped edges blurred along their length.
/// Multisampling looks a little better, but doubles the cost of a frame that is drawn in software.
/// </summary>
internal sealed class EdgeSmoother(InstanceDrawer drawer)
{
    private readonly ShaderProgram program = new("Screen.vert", "Smooth.frag");

    /// <summary>Draws over the whole of the framebuffer that is bound, or all of it around a hole.</summary>
    /// <param name="hole">
    /// Pixels, from the bottom left, that are left as they are, because something opaque will be drawn over them.
    /// </param>
    public void Draw(Texture2D picture, Rect? hole = null)
    {
        Rlgl.DisableDepthTest();
        Rlgl.DisableColorBlend();
        program.Use();
        program.Set("texel", Vector2.One / new Vector2(picture.Width, picture.Height));
        Rlgl.EnableTexture(picture.Id);
        if (hole is not { } box)
        {
            drawer.CoverScreen();
            return;
        }

        // The bands below and above the hole, then those beside it. The scissor leaves the pixels that the card
        // shades in fours as they would be over the whole screen, so the result is the same.
        var (width, height) = (picture.Width, picture.Height);
        var (left, bottom, right, top) = PixelBox.Within(box);
        Band(new PixelBox(0, 0, width, bottom));
        Band(new PixelBox(0, top, width, height));
        Band(new PixelBox(0, bottom, left, top));
        Band(new PixelBox(right, bottom, width, top));
        Rlgl.DisableScissorTest();
    }

    private void Band(PixelBox band)
    {
        if (band.Width > 0 && band.Height > 0)
        {
            band.Scissor();
            drawer.CoverScreen();
        }
    }
}
