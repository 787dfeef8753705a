namespace Spirehop.Engine.Maths;

/// <summary>Numbers from 0 up to 1 that look random, but are the same for a seed on every machine.</summary>
internal static class Hash
{
    public static float Of(float seed) => Mix(BitConverter.SingleToUInt32Bits(seed));

    /// <summary>For a cell of a grid.</summary>
    public static float Of(int x, int y) => Mix((uint)(x + (y << 16)));

    private static float Mix(uint bits)
    {
        bits = (bits + 1) * 0x9E3779B1;
        bits = (bits ^ (bits >> 15)) * 0x85EBCA77;
        bits = (bits ^ (bits >> 13)) * 0xC2B2AE3D;
        return (bits >> 8) / (float)(1 << 24);
    }
}
