using System.Buffers.Binary;

namespace Spirehop.Tests.WholeGame.Window;

/// <summary>What was on a virtual display, from its dump in XWD format. Pixels count from the top left.</summary>
public sealed class Picture(byte[] dump)
{
    private const int ColorEntrySize = 12;

    public Color this[int x, int y]
    {
        get
        {
            var (headerSize, rowSize, colorCount) = (Field(0), Field(12), Field(19));
            var at = headerSize + colorCount * ColorEntrySize + y * rowSize + x * 4;
            return new Color(dump[at + 2] / 255f, dump[at + 1] / 255f, dump[at] / 255f);
        }
    }

    /// <summary>The share of a rectangle's pixels of which something is true.</summary>
    public float Share(int left, int top, int width, int height, Func<Color, bool> condition) =>
        Enumerable.Range(0, width * height).Count(index => condition(this[left + index % width, top + index / width])) /
        (float)(width * height);

    private int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * 4));
}
