using Raylib_cs;
using Spirehop.Engine.Graphics;
using Spirehop.Engine.Hosting;

namespace Spirehop.Desktop.Rendering;

/// <summary>The depths that the sun sees in a box before the camera. Beyond the box, shadows fade away.</summary>
internal sealed class ShadowMap
{
    public const int TextureSlot = 1;

    private const int Size = 1024;
    private const float HalfWidth = 25;
    private const float HalfDepth = 50;
    private const float Ahead = 20;

    private readonly uint framebuffer = Rlgl.LoadFramebuffer();
    private readonly uint texture = Rlgl.LoadTextureDepth(Size, Size, false);
    private readonly ShaderProgram program = new("Instance.vert", "Depth.frag");
    private readonly RenderQueue queue = new() { IsForShadows = true };

    public ShadowMap()
    {
        Rlgl.FramebufferAttach(
            framebuffer, texture, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.EnableTexture(texture);
        OpenGl.CompareDepths();
    }

    /// <summary>From the world to the map's coordinates and depth, each from 0 to 1.</summary>
    public Matrix4x4 WorldToMap { get; private set; }

    /// <summary>Draws the map for a view, and leaves it bound to its slot.</summary>
    public void Draw(Runtime runtime, in View view, Vector3 toSun, InstanceDrawer drawer)
    {
        // Its filter reads the texels beside each spot, so what casts a shadow is taken to be two texels wider.
        queue.BeginShadowsOf(SunView(view, toSun), lodBias: 1.4f, view, -2 * HalfDepth * toSun, 4 * HalfWidth / Size);
        runtime.Graphics.Collect(queue);
        var projection = queue.View.ViewProjection;
        WorldToMap = projection * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, Size, Size);
        Rlgl.ClearScreenBuffers();
        program.Use();
        program.Set("viewProjection", projection);

        // Only the faces turned from the sun are drawn, so a lit face can never shadow itself.
        Rlgl.SetCullFace(0);
        drawer.Load(queue.Solids);
        for (var index = 0; index < queue.Solids.Count; index++)
        {
            drawer.DrawLoaded(index);
        }

        OpenGl.Flush();
        Rlgl.SetCullFace(1);
        Rlgl.ActiveTextureSlot(TextureSlot);
        Rlgl.EnableTexture(texture);
        Rlgl.ActiveTextureSlot(0);
    }

    private static View SunView(in View view, Vector3 toSun)
    {
        // The box moves by whole texels, or the shadows' edges would crawl as the camera moves.
        const float Texel = 2 * HalfWidth / Size;
        var rotation = Rotations.Look(-toSun);
        var center =
            Quaternion.Conjugate(rotation).Rotate(view.Position + view.Rotation.Rotate(Vectors.Forward) * Ahead);
        var position = rotation.Rotate(Vector3.Round(center / Texel) * Texel) + toSun * HalfDepth;
        return new View(
            position, rotation, Lens.Orthographic(HalfWidth, 0, 2 * HalfDepth), new Vector2(Size), view.Layers);
    }
}
