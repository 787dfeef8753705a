using Raylib_cs;
using Spirehop.Engine.Drawing;

namespace Spirehop.Desktop.Overlay;

/// <summary>The graphics card's copies of the atlas's pages.</summary>
internal sealed unsafe class AtlasTextures
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    private readonly Dictionary<AtlasPage, uint> textures = [];

    /// <summary>The page's texture, with whatever has been added to the page since it was last drawn.</summary>
    public uint Current(AtlasPage page)
    {
        if (!textures.TryGetValue(page, out var id))
        {
            textures[page] = id = Rlgl.LoadTexture(null, page.Width, page.Height, Format, 1);
            Rlgl.TextureParameters(id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
            Rlgl.TextureParameters(id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        }

        while (page.TryTakeUnsent(out var picture, out var left, out var top))
        {
            fixed (Pixel* pixels = picture.Pixels)
            {
                Rlgl.UpdateTexture(id, left, top, picture.Width, picture.Height, Format, pixels);
            }
        }

        return id;
    }
}
