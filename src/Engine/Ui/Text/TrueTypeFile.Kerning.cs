/*
 * Finds the kerning between two glyphs in the font's GPOS table. FindPairTables runs once, from
 * the constructor, and keeps the positions of the subtables whose layout the other methods can
 * read; Kerning then tries them in order for each pair. PlaceInCoverage tells whether a subtable
 * knows the left glyph, and ByGlyph or ByClass fetches the gap in font units.
 */
namespace Engine.Ui;

// How much closer a pair of letters stands than their widths say.
sealed partial class TrueTypeFile
{
    const int PairLookup = 2;
    const int ExtensionLookup = 9;
    const int AdvanceOnly = 4;

    readonly int[] pairTables;

    public float Kerning(int left, int right)
    {
        foreach (int table in pairTables)
        {
            int place = PlaceInCoverage(table + U16(table + 2), left);
            // ByGlyph gives null for a pair it does not list, and the search goes on; ByClass has
            // an answer for any pair, even if it is 0, and that ends the search.
            if (place >= 0 && (U16(table) == 1 ? ByGlyph(table, place, right) : ByClass(table, left, right)) is { } gap)
                return gap * unit;
        }
        return 0;
    }

    IEnumerable<int> FindPairTables()
    {
        int lookups = tables["GPOS"] + U16(tables["GPOS"] + 8);
        foreach (int lookup in Offsets(lookups, countAt: lookups))
        foreach (int entry in Offsets(lookup, countAt: lookup + 4))
        {
            var (kind, table) =
                U16(lookup) == ExtensionLookup ? (U16(entry + 2), entry + I32(entry + 4)) : (U16(lookup), entry);
            // The record sizes used below rest on this filter: with one advance for the left glyph
            // and nothing for the right, a listed pair takes 4 bytes and a class cell 2.
            if (kind == PairLookup && U16(table + 4) == AdvanceOnly && U16(table + 6) == 0)
                yield return table;
        }
    }

    IEnumerable<int> Offsets(int from, int countAt) =>
        Enumerable.Range(1, U16(countAt)).Select(i => from + U16(countAt + 2 * i));

    int? ByGlyph(int table, int place, int right)
    {
        int pairs = table + U16(table + 10 + 2 * place);
        for (int i = 0; i < U16(pairs); i++)
            if (U16(pairs + 2 + 4 * i) == right)
                return I16(pairs + 4 + 4 * i);
        return null;
    }

    int ByClass(int table, int left, int right)
    {
        int row = ClassOf(table + U16(table + 8), left),
            column = ClassOf(table + U16(table + 10), right);
        // The cells lie row by row: row 2, column 3 of a table 10 wide is cell 23, 46 bytes in.
        return I16(table + 16 + 2 * (row * U16(table + 14) + column));
    }

    int PlaceInCoverage(int coverage, int glyph)
    {
        // In a range from glyph 40 whose first place is 7, glyph 43 has place 10.
        if (U16(coverage) != 1)
            return RangeHolding(coverage, glyph) is { } range ? U16(range + 4) + glyph - U16(range) : -1;
        for (int i = 0; i < U16(coverage + 2); i++)
            if (U16(coverage + 4 + 2 * i) == glyph)
                return i;
        return -1;
    }

    int ClassOf(int classes, int glyph)
    {
        // A glyph listed nowhere belongs to class 0, which has a row and column like the others.
        if (U16(classes) != 1)
            return RangeHolding(classes, glyph) is { } range ? U16(range + 4) : 0;
        int place = glyph - U16(classes + 2);
        return place >= 0 && place < U16(classes + 4) ? U16(classes + 6 + 2 * place) : 0;
    }

    int? RangeHolding(int table, int glyph)
    {
        for (int i = 0, range = table + 4; i < U16(table + 2); i++, range += 6)
            if (U16(range) <= glyph && glyph <= U16(range + 2))
                return range;
        return null;
    }
}
