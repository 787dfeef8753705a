/*
 * Turns coverage functions into square grey textures of one byte a texel. A handle of 0 marks a
 * texture not yet painted: the first Bind for it runs the function for each texel, uploads the
 * result and keeps the handle, and later ones only bind it. Binding goes to the active texture
 * slot, so the caller must have chosen that beforehand.
 */
using Raylib_cs;
using Spirehop.Engine.Graphics;

namespace Spirehop.Desktop.Rendering;

/// <summary>Paints each pattern, stamp and the clouds into a texture when it is first needed, and binds it.</summary>
internal sealed unsafe class StencilTextures
{
    private const int TileSize = 256;
    private const int StampSize = 64;

    /// <summary>
    /// The enum's values serve as indices, so they must run from 0 without gaps.
    /// </summary>
    private readonly uint[] patterns = new uint[Enum.GetValues<SurfacePattern>().Length];
    private readonly uint[] stamps = new uint[Enum.GetValues<Stamp>().Length];
    private uint clouds;

    public void Bind(SurfacePattern pattern) =>
        Bind(ref patterns[(int)pattern], TileSize, pattern, Stencils.Coverage, mipmapped: true);

    public void Bind(Stamp stamp) => Bind(ref stamps[(int)stamp], StampSize, stamp, Stencils.Coverage, mipmapped: true);

    /// <summary>
    /// The 0 only fills the place of a kind, which the function ignores.
    /// </summary>
    public void BindClouds() =>
        Bind(ref clouds, TileSize, 0, static (_, at) => Stencils.CloudDensity(at), mipmapped: false);

    private static void Bind<T>(ref uint texture, int size, T kind, Func<T, Vector2, float> coverage, bool mipmapped)
    {
        if (texture == 0)
        {
            var texels = new byte[size * size];
            for (var index = 0; index < texels.Length; index++)
            {
                // Samples at the texel's centre, in shares of the side: at size 64, index 65 is
                // column 1 of row 1, so both coordinates are 1.5 / 64.
                var at = new Vector2(index % size + 0.5f, index / size + 0.5f) / size;
                texels[index] = Engine.Maths.Color.ToByte(coverage(kind, at));
            }

            texture = Upload(texels, size, mipmapped);
        }

        Rlgl.EnableTexture(texture);
    }

    // The smaller levels are made here: a driver that draws in software would first compile shaders to make them.
    private static uint Upload(byte[] texels, int size, bool mipmapped)
    {
        // The levels lie one after another, largest first, as LoadTexture reads them. A side of 64
        // gives 7 levels, down to a single texel.
        var levels = new List<byte>(texels);
        var levelCount = 1;
        for (var side = size; mipmapped && side > 1; side /= 2, levelCount++)
        {
            texels = Halve(texels, side);
            levels.AddRange(texels);
        }

        fixed (byte* data = levels.ToArray())
        {
            var texture = Rlgl.LoadTexture(data, size, size, PixelFormat.UncompressedGrayscale, levelCount);
            Rlgl.TextureParameters(texture, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
            Rlgl.TextureParameters(
                texture,
                Rlgl.TEXTURE_MIN_FILTER,
                mipmapped ? Rlgl.TEXTURE_FILTER_LINEAR_MIP_NEAREST : Rlgl.TEXTURE_FILTER_LINEAR);
            return texture;
        }
    }

    private static byte[] Halve(byte[] texels, int side)
    {
        var half = new byte[texels.Length / 4];
        for (var index = 0; index < half.Length; index++)
        {
            // Finds the first texel of a two by two block: with side 4, index 3 gives 8 + 2 = 10,
            // and the block is 10, 11, 14 and 15. The side must be even.
            var at = index / (side / 2) * 2 * side + index % (side / 2) * 2;
            // Adding 2 rounds to the nearest in place of down; four texels of 255 still give 255.
            half[index] = (byte)((texels[at] + texels[at + 1] + texels[at + side] + texels[at + side + 1] + 2) / 4);
        }

        return half;
    }
}
