/*
 * Keeps a picture in one flat array, written through references.
 */
namespace Spirehop.Engine.Drawing;

/// <summary>Pixels in rows from the top.</summary>
public class Bitmap(int width, int height) : ITexture
{
    public int Width => width;

    public int Height => height;

    public Pixel[] Pixels { get; } = new Pixel[width * height];

    /// <summary>
    /// At width 4, [1, 2] is Pixels[9].
    /// </summary>
    public ref Pixel this[int x, int y] => ref Pixels[y * width + x];
}
