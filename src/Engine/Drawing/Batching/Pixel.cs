namespace Spirehop.Engine.Drawing;

/// <summary>A colour in four bytes, already multiplied by its alpha so that filtering leaves no dark fringe.</summary>
public readonly record struct Pixel(byte R, byte G, byte B, byte A)
{
    public static Pixel From(Color color) => From(Premultiply(color));

    internal static Vector4 Premultiply(Color color) => new Vector4(color.R, color.G, color.B, 1) * color.A;

    internal static Pixel From(Vector4 premultiplied)
    {
        var bytes = Vector4.ClampNative(premultiplied, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return new Pixel((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)bytes.W);
    }
}
