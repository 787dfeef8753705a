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

    /// <summary>Draws over the whole of the framebuffer that is bound.</summary>
    public void Draw(Texture2D picture)
    {
        Rlgl.DisableDepthTest();
        Rlgl.DisableColorBlend();
        program.Use();
        program.Set("texel", Vector2.One / new Vector2(picture.Width, picture.Height));
        Rlgl.EnableTexture(picture.Id);
        drawer.CoverScreen();
    }
}
