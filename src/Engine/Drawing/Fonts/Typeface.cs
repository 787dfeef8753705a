/*
 * Reads a TrueType font's tables to give glyph numbers, advances, kerning and outlines, scaled
 * from font units to ems. A shared instance comes from Of; GlyphOf turns a character into a glyph
 * number, which the other lookups take. Each weight is loaded on first use and then kept. The
 * heavy one reuses the bold file and differs only in Swell, which is reported here but not applied
 * to outlines or advances.
 */
namespace Spirehop.Engine.Drawing;

/// <summary>One weight of the game's typeface. All its measures are in ems, y up.</summary>
internal sealed class Typeface
{
    private const float HeavySwell = 0.018f;

    private static readonly Lazy<Typeface> Regular = new(() => new Typeface(PackagedFonts.Read("Inter-Medium.ttf"), 0));
    private static readonly Lazy<Typeface> Bold = new(() => new Typeface(PackagedFonts.Read("Inter-Bold.ttf"), 0));
    private static readonly Lazy<Typeface> Heavy = new(() => new Typeface(Bold.Value.file, HeavySwell));

    private readonly FontData file;
    private readonly FontData characterMap;
    private readonly FontData metrics;
    private readonly int metricCount;
    private readonly float emsPerUnit;
    private readonly GlyphOutlines outlines;
    private readonly KerningPairs kerning;

    private Typeface(FontData file, float swell)
    {
        this.file = file;
        Swell = swell;
        // With 2048 units to the em, a measure of 512 units becomes 0.25.
        emsPerUnit = 1f / file.Table("head").UInt16(18);
        CapHeight = file.Table("OS/2").Int16(88) * emsPerUnit;
        metrics = file.Table("hmtx");
        metricCount = file.Table("hhea").UInt16(34);
        characterMap = FindCharacterMap(file.Table("cmap"));
        outlines = new GlyphOutlines(file);
        kerning = new KerningPairs(file.Table("GPOS"));
    }

    /// <summary>How far the ink is spread beyond the outlines, to make a weight that the family lacks.</summary>
    public float Swell { get; }

    public float CapHeight { get; }

    public static Typeface Of(FontWeight weight) => weight switch
    {
        FontWeight.Regular => Regular.Value,
        FontWeight.Bold => Bold.Value,
        _ => Heavy.Value,
    };

    /// <summary>The glyph of a character; 0, the "missing" sign, if the typeface has none.</summary>
    public int GlyphOf(char character)
    {
        // Four parallel arrays describe ranges of characters: their ends, starts, deltas and offsets.
        var arrayBytes = characterMap.UInt16(6);
        // The ranges are sorted by their ends, so the first end not below the character marks the
        // one range that can hold it. The extra 2 in the offsets below skips a padding word
        // between ends and starts.
        var range = 14 + 2 * characterMap.At(14).FirstAtLeast(character, arrayBytes / 2, stride: 2);
        var start = characterMap.UInt16(range + 2 + arrayBytes);
        if (character < start)
        {
            return 0;
        }

        var delta = characterMap.Int16(range + 2 + 2 * arrayBytes);
        var offsetAt = range + 2 + 3 * arrayBytes;
        var offset = characterMap.UInt16(offsetAt);
        // Offset 0 means that the delta alone maps the character. Otherwise the offset counts
        // bytes from its own place in the table to the glyph of the range's first character.
        var glyph = offset == 0 ? character : characterMap.UInt16(offsetAt + offset + 2 * (character - start));
        // The sum wraps at 16 bits, so a delta of -36 takes character 65 to glyph 29. A glyph
        // looked up as 0 stays 0, without the delta.
        return offset != 0 && glyph == 0 ? 0 : (glyph + delta) & 0xFFFF;
    }

    /// <summary>
    /// Glyphs past the last entry share its advance: with 3 entries, glyph 7 reads entry 2.
    /// </summary>
    public float Advance(int glyph) => metrics.UInt16(4 * Math.Min(glyph, metricCount - 1)) * emsPerUnit;

    public float Kerning(int left, int right) => kerning.Between(left, right) * emsPerUnit;

    public Outline OutlineOf(int glyph) => outlines.Read(glyph).Transformed(Matrix3x2.CreateScale(emsPerUnit));

    /// <summary>
    /// Throws an InvalidOperationException if the font has no map of this format.
    /// </summary>
    private static FontData FindCharacterMap(FontData table)
    {
        const int RangesFormat = 4;
        return Enumerable.Range(0, table.UInt16(2))
            .Select(i => table.At(table.Int32(8 + 8 * i)))
            .First(map => map.UInt16(0) == RangesFormat);
    }
}
