using System.Buffers.Binary;
using System.Text;

namespace Spirehop.Engine.Drawing;

/// <summary>A place in a TrueType file, from which its big-endian numbers are read.</summary>
internal readonly struct FontData(byte[] bytes, int start = 0)
{
    public FontData At(int offset) => new(bytes, start + offset);

    /// <summary>The place that the 16-bit offset stored at <paramref name="offset"/> points to.</summary>
    public FontData Follow(int offset) => At(UInt16(offset));

    public byte Byte(int offset) => bytes[start + offset];

    public int UInt16(int offset) => BinaryPrimitives.ReadUInt16BigEndian(bytes.AsSpan(start + offset));

    public int Int16(int offset) => BinaryPrimitives.ReadInt16BigEndian(bytes.AsSpan(start + offset));

    public int Int32(int offset) => BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(start + offset));

    public string Tag(int offset) => Encoding.ASCII.GetString(bytes, start + offset, 4);

    public FontData Table(string tag)
    {
        for (var entry = 12; entry < 12 + 16 * UInt16(4); entry += 16)
        {
            if (Tag(entry) == tag)
            {
                return At(Int32(entry + 8));
            }
        }

        throw new InvalidDataException($"The font has no '{tag}' table.");
    }

    /// <summary>
    /// Among sorted entries that begin with a 16-bit key, the index of the first that is not below a value.
    /// </summary>
    public int FirstAtLeast(int value, int count, int stride)
    {
        var (low, high) = (0, count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = UInt16(middle * stride) < value ? (middle + 1, high) : (low, middle);
        }

        return low;
    }
}
