using Raylib_cs;

namespace Spirehop.Desktop.Rendering;

/// <summary>Tells the graphics card where a shader's inputs lie in each <typeparamref name="T"/> of a buffer.</summary>
internal static unsafe class VertexLayout<T> where T : unmanaged
{
    private const int UnsignedByte = 0x1401;
    private const int Float = 0x1406;

    public static void Floats(uint location, int count, int offset) => Describe(location, count, Float, offset);

    /// <summary>Four bytes, which the shader reads as shares from 0 to 1.</summary>
    public static void Channels(uint location, int offset) => Describe(location, 4, UnsignedByte, offset);

    private static void Describe(uint location, int count, int type, int offset)
    {
        Rlgl.SetVertexAttribute(location, count, type, type == UnsignedByte, sizeof(T), offset);
        Rlgl.EnableVertexAttribute(location);
    }
}
