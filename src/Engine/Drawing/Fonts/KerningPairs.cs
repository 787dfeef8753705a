/*
 * Gathers the usable pair tables once, then answers each Between from them in the file's order. A
 * table is passed over if it does not cover the left glyph, or if it lists pairs one by one and
 * lacks this one. The lookups are binary searches, so they rely on the file keeping its glyph
 * numbers sorted.
 */
namespace Spirehop.Engine.Drawing;

/// <summary>
/// How much closer some pairs of glyphs stand, as in "AV": the pair adjustments of a font's GPOS table.
/// </summary>
internal sealed class KerningPairs
{
    private const int PairLookup = 2;
    private const int ExtensionLookup = 9;
    private const int AdvanceOnly = 4;

    private readonly List<FontData> tables = [];

    public KerningPairs(FontData positioning)
    {
        var lookups = positioning.Follow(8);
        for (var i = 0; i < lookups.UInt16(0); i++)
        {
            var lookup = lookups.Follow(2 + 2 * i);
            for (var j = 0; j < lookup.UInt16(4); j++)
            {
                var (kind, table) = (lookup.UInt16(0), lookup.Follow(6 + 2 * j));
                // An extension only wraps another table, at a 32-bit offset from itself. It is
                // unwrapped first so that the test below sees the real kind.
                if (kind == ExtensionLookup)
                {
                    (kind, table) = (table.UInt16(2), table.At(table.Int32(4)));
                }

                // This admits only tables with a single 16-bit value for each pair; the strides
                // and offsets in Between depend on it.
                if (kind == PairLookup && table.UInt16(4) == AdvanceOnly && table.UInt16(6) == 0)
                {
                    tables.Add(table);
                }
            }
        }
    }

    /// <summary>What to add to the left glyph's advance, in the font's units.</summary>
    public int Between(int left, int right)
    {
        foreach (var table in tables)
        {
            if (CoverageIndex(table.Follow(2), left) is not { } index)
            {
                continue;
            }

            var listsClasses = table.UInt16(0) == 2;
            if (listsClasses)
            {
                // The values form a grid with a row for each left class. With 5 right classes,
                // left class 2 and right class 3 give cell 13, at byte 42. Even a zero found here
                // ends the search.
                var cell = ClassOf(table.Follow(8), left) * table.UInt16(14) + ClassOf(table.Follow(10), right);
                return table.Int16(16 + 2 * cell);
            }

            var partners = table.Follow(10 + 2 * index);
            var found = partners.At(2).FirstAtLeast(right, partners.UInt16(0), stride: 4);
            // The search returns the count when each partner is below the right glyph, so the
            // bound is tested before the entry is read.
            if (found < partners.UInt16(0) && partners.UInt16(2 + 4 * found) == right)
            {
                return partners.Int16(4 + 4 * found);
            }
        }

        return 0;
    }

    private static int? CoverageIndex(FontData coverage, int glyph)
    {
        if (coverage.UInt16(0) == 2)
        {
            // A range's value is the index of its first glyph: for 20 to 25 with value 7, glyph 22
            // has index 9.
            return RangeOf(coverage, glyph) is { } range ? range.UInt16(4) + glyph - range.UInt16(0) : null;
        }

        var index = coverage.At(4).FirstAtLeast(glyph, coverage.UInt16(2), stride: 2);
        return index < coverage.UInt16(2) && coverage.UInt16(4 + 2 * index) == glyph ? index : null;
    }

    /// <summary>
    /// Glyphs that the table does not list belong to class 0.
    /// </summary>
    private static int ClassOf(FontData classes, int glyph)
    {
        if (classes.UInt16(0) == 2)
        {
            return RangeOf(classes, glyph)?.UInt16(4) ?? 0;
        }

        var index = glyph - classes.UInt16(2);
        return index >= 0 && index < classes.UInt16(4) ? classes.UInt16(6 + 2 * index) : 0;
    }

    // Each range is a first glyph, a last glyph and a value.
    private static FontData? RangeOf(FontData table, int glyph)
    {
        // Searches by last glyph, two bytes into each range, so the range found is the only one
        // that can hold the glyph; its first glyph is then checked.
        var index = table.At(6).FirstAtLeast(glyph, table.UInt16(2), stride: 6);
        var range = table.At(4 + 6 * index);
        return index < table.UInt16(2) && range.UInt16(0) <= glyph ? range : null;
    }
}
