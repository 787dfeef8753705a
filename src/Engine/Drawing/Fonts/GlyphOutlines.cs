/*
 * Turns a glyph number into an Outline by finding its bytes through the location table, then
 * decoding either its own contours or the parts it is built from. Read is the way in, and
 * ReadParts calls it again for each part, so a part may itself have parts. ReadContours takes
 * flags, then x values, then y values from one run of bytes whose lengths are known only by
 * decoding them. Its helpers move the shared position on by reference, so their calls must keep
 * this order.
 */
namespace Spirehop.Engine.Drawing;

/// <summary>Reads the contours of a TrueType font's glyphs, in the font's own units.</summary>
internal sealed class GlyphOutlines(FontData file)
{
    private const int CurveSteps = 5;
    private const int HeaderBytes = 10;

    private readonly FontData glyphs = file.Table("glyf");
    private readonly FontData locations = file.Table("loca");
    private readonly bool hasLongLocations = file.Table("head").Int16(50) != 0;

    /// <summary>
    /// The values are the bits of the file's flag bytes, so they must not be renumbered.
    /// </summary>
    [Flags]
    private enum PointFlags
    {
        OnCurve = 1,
        ShortX = 2,
        ShortY = 4,
        Repeat = 8,
        SameOrPositiveX = 16,
        SameOrPositiveY = 32,
    }

    [Flags]
    private enum PartFlags
    {
        WideOffset = 1,
        OneScale = 8,
        More = 32,
        TwoScales = 64,
        FullMatrix = 128,
    }

    public Outline Read(int glyph)
    {
        // A glyph's data ends where the next one's begins, so equal locations mean that it has
        // none. Without this check, the next glyph's bytes would be read as its own.
        if (Location(glyph) == Location(glyph + 1))
        {
            return new Outline();
        }

        var data = glyphs.At(Location(glyph));
        var contours = data.Int16(0);
        // A negative contour count marks a glyph made of parts. The rest of the header is skipped
        // in both cases.
        return contours < 0 ? ReadParts(data.At(HeaderBytes)) : ReadContours(data.At(HeaderBytes), contours);
    }

    /// <summary>
    /// Short locations are stored halved: a stored 150 means byte 300.
    /// </summary>
    private int Location(int glyph) => hasLongLocations ? locations.Int32(4 * glyph) : 2 * locations.UInt16(2 * glyph);

    // A glyph put together from others, such as a letter and its accent.
    private Outline ReadParts(FontData data)
    {
        var outline = new Outline();
        PartFlags flags;
        do
        {
            flags = (PartFlags)data.UInt16(0);
            var part = Read(data.UInt16(2));
            var wide = flags.HasFlag(PartFlags.WideOffset);
            // Narrow offsets are signed bytes, hence the casts: 255 means -1.
            var offset = wide
                ? new Vector2(data.Int16(4), data.Int16(6))
                : new Vector2((sbyte)data.Byte(4), (sbyte)data.Byte(5));
            data = data.At(wide ? 8 : 6);

            // Factors are fixed-point numbers in which 16384 stands for 1, so 8192 gives 0.5. They
            // are read from where data stands now, just past the offset.
            float Factor(int index) => data.Int16(2 * index) / 16384f;
            var (matrix, factors) =
                flags.HasFlag(PartFlags.OneScale) ? (Matrix3x2.CreateScale(Factor(0)), 1)
                : flags.HasFlag(PartFlags.TwoScales) ? (Matrix3x2.CreateScale(Factor(0), Factor(1)), 2)
                : flags.HasFlag(PartFlags.FullMatrix) ? (new(Factor(0), Factor(1), Factor(2), Factor(3), 0, 0), 4)
                : (Matrix3x2.Identity, 0);
            // The translation is set beside the scale, not multiplied by it, so the offset stays
            // in the font's units.
            outline.Add(part, matrix with { Translation = offset });
            data = data.At(2 * factors);
        }
        while (flags.HasFlag(PartFlags.More));
        return outline;
    }

    private static Outline ReadContours(FontData ends, int contours)
    {
        var hints = ends.At(2 * contours);
        var data = hints.At(2 + hints.UInt16(0));
        // The last contour's end is the index of the last point: ends of 3 and 7 mean 8 points.
        var flags = ReadFlags(ref data, ends.UInt16(2 * (contours - 1)) + 1);
        var xs = ReadCoordinates(ref data, flags, PointFlags.ShortX, PointFlags.SameOrPositiveX);
        var ys = ReadCoordinates(ref data, flags, PointFlags.ShortY, PointFlags.SameOrPositiveY);
        var points = flags.Select((flag, i) => (new Vector2(xs[i], ys[i]), flag.HasFlag(PointFlags.OnCurve))).ToArray();

        var outline = new Outline();
        for (int contour = 0, first = 0; contour < contours; contour++)
        {
            var end = ends.UInt16(2 * contour) + 1;
            AddContour(outline, points.AsSpan(first..end));
            first = end;
        }

        return outline;
    }

    private static PointFlags[] ReadFlags(ref FontData data, int count)
    {
        var flags = new PointFlags[count];
        for (var i = 0; i < count;)
        {
            var flag = (PointFlags)data.Byte(0);
            var repeats = flag.HasFlag(PointFlags.Repeat);
            // The byte after a repeated flag counts the further copies, so 3 there fills four
            // places.
            var times = repeats ? 1 + data.Byte(1) : 1;
            Array.Fill(flags, flag, i, times);
            i += times;
            data = data.At(repeats ? 2 : 1);
        }

        return flags;
    }

    private static int[] ReadCoordinates(
        ref FontData data, PointFlags[] flags, PointFlags isShort, PointFlags sameOrPositive)
    {
        var values = new int[flags.Length];
        for (int i = 0, value = 0; i < flags.Length; i++)
        {
            // The second flag has two meanings: for a one-byte step it gives the sign, and
            // otherwise it says that the value is unchanged and takes no bytes.
            var (step, bytes) = (flags[i].HasFlag(isShort), flags[i].HasFlag(sameOrPositive)) switch
            {
                (true, true) => (data.Byte(0), 1),
                (true, false) => (-data.Byte(0), 1),
                (false, true) => (0, 0),
                (false, false) => (data.Int16(0), 2),
            };
            // Values are stored as steps from the previous point, running on across contours: 100,
            // -30, 0 give 100, 70, 70.
            values[i] = value += step;
            data = data.At(bytes);
        }

        return values;
    }

    // Between two control points in a row, the curve passes through their middle.
    private static void AddContour(Outline outline, ReadOnlySpan<(Vector2 At, bool OnCurve)> points)
    {
        var (first, last) = (points[0], points[^1]);
        // Starts where the loop's last piece will end, so that the contour meets itself even if no
        // point lies on the curve.
        outline.MoveTo(last.OnCurve ? last.At : first.OnCurve ? first.At : (first.At + last.At) / 2);
        for (var i = 0; i < points.Length; i++)
        {
            var (point, next) = (points[i], points[(i + 1) % points.Length]);
            if (point.OnCurve)
            {
                outline.LineTo(point.At);
            }
            else
            {
                outline.QuadraticTo(point.At, next.OnCurve ? next.At : (point.At + next.At) / 2, CurveSteps);
            }
        }

        outline.Close();
    }
}
