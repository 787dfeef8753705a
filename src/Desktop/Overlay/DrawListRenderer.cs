using Raylib_cs;
using Spirehop.Desktop.Rendering;
using Spirehop.Engine.Drawing;
using Spirehop.Engine.Graphics;

namespace Spirehop.Desktop.Overlay;

/// <summary>Hands a draw list to the graphics card, one draw call for each of its batches.</summary>
internal sealed unsafe class DrawListRenderer(CameraPictures pictures)
{
    private readonly ShaderProgram shader = new("Overlay.vert", "Overlay.frag");
    private readonly AtlasTextures atlas = new();
    private readonly uint vertexArray = Rlgl.LoadVertexArray();
    private uint vertexBuffer;
    private int capacity;

    /// <summary>Blends the list over the picture. Whether depth hides it is the caller's to set.</summary>
    /// <param name="covered">
    /// Pixels, from the bottom left, inside those that the list's cover fills: what lies under the cover is not drawn
    /// there, which spares the pixels but changes none. It uses the depths of the picture, and leaves the test off.
    /// </param>
    public void Draw(DrawList list, Matrix4x4 toClip, Rect? covered = null)
    {
        if (list.Vertices.IsEmpty)
        {
            return;
        }

        var under = covered is not null && list.Cover is not null ? list.CoverStart : 0;
        if (under > 0)
        {
            KeepOut(PixelBox.Within(covered!.Value));
        }

        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.EnableColorBlend();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        shader.Use();
        shader.Set("toClip", toClip);
        shader.Set("fieldSpan", new Vector2(DrawVertex.FieldSpan));
        Rlgl.EnableVertexArray(vertexArray);
        Upload(list.Vertices);
        Rlgl.ActiveTextureSlot(0);
        foreach (var batch in list.Batches)
        {
            Rlgl.EnableTexture(IdOf(batch.Texture));
            Clip(batch.Clip);
            var (first, end) = (batch.First, batch.First + batch.Count);
            if (first < under && end > under)
            {
                Rlgl.DrawVertexArray(first, under - first);
                first = under;
            }

            if (first == under && under > 0)
            {
                Rlgl.DisableDepthTest();
            }

            Rlgl.DrawVertexArray(first, end - first);
        }

        Clip(null);
        Rlgl.DisableVertexArray();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    // The pixels get the nearest depth and all others the farthest, so that with the test on, only those are spared.
    private static void KeepOut(PixelBox pixels)
    {
        Rlgl.EnableDepthMask();
        OpenGl.ClearDepth();
        pixels.ClearDepthToNearest();
        Rlgl.EnableDepthTest();
    }

    private uint IdOf(ITexture texture) =>
        texture is Camera camera ? pictures.Of(camera).Texture.Id : atlas.Current((AtlasPage)texture);

    private static void Clip(Rect? clip)
    {
        if (clip is { } rect)
        {
            var min = Vector2.Round(rect.Min);
            var size = Vector2.Round(rect.Max) - min;
            Rlgl.EnableScissorTest();
            Rlgl.Scissor((int)min.X, (int)min.Y, (int)size.X, (int)size.Y);
        }
        else
        {
            Rlgl.DisableScissorTest();
        }
    }

    private void Upload(ReadOnlySpan<DrawVertex> vertices)
    {
        if (vertices.Length > capacity)
        {
            capacity = vertices.Length * 2;
            Rlgl.UnloadVertexBuffer(vertexBuffer);
            vertexBuffer = Rlgl.LoadVertexBuffer(null, capacity * sizeof(DrawVertex), true);
            VertexLayout<DrawVertex>.Floats(location: 0, count: 3, offset: 0);
            VertexLayout<DrawVertex>.Floats(location: 1, count: 3, offset: 3 * sizeof(float));
            VertexLayout<DrawVertex>.Channels(location: 3, offset: 6 * sizeof(float));
        }

        fixed (DrawVertex* first = vertices)
        {
            Rlgl.UpdateVertexBuffer(vertexBuffer, first, vertices.Length * sizeof(DrawVertex), 0);
        }
    }
}
