using Raylib_cs;

namespace Spirehop.Desktop.Rendering;

/// <summary>Whole pixels of a picture, from its bottom left: the last column and row are those before the ends.</summary>
internal readonly record struct PixelBox(int Left, int Bottom, int Right, int Top)
{
    public int Width => Right - Left;

    public int Height => Top - Bottom;

    /// <summary>The pixels that lie wholly inside a rectangle.</summary>
    public static PixelBox Within(Rect rect) => new(
        (int)MathF.Ceiling(rect.Min.X), (int)MathF.Ceiling(rect.Min.Y),
        (int)MathF.Floor(rect.Max.X), (int)MathF.Floor(rect.Max.Y));

    /// <summary>Limits drawing to these pixels.</summary>
    public void Scissor()
    {
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(Left, Bottom, Width, Height);
    }

    /// <summary>Sets the bound framebuffer's depths in these pixels to the nearest there is, and leaves the rest.</summary>
    public void ClearDepthToNearest()
    {
        Scissor();
        OpenGl.ClearDepthToNearest();
        Rlgl.DisableScissorTest();
    }
}
