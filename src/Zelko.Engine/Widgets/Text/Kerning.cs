/*
 * Looks up how far the advance between two glyphs changes, straight from the bytes of the font's
 * table. The constructor collects the pair subtables it can read, and Between asks them in order
 * on the first request for a pair, then answers from its cache. Positions are absolute indexes
 * into the table, while the offsets stored there count from the structure that holds them, hence
 * the additions throughout.
 */
using System.Buffers.Binary;
using System.Collections.Concurrent;
using SkiaSharp;

namespace Zelko.Engine.Widgets;

/// <summary>Reads the pair adjustments in an OpenType font's GPOS table, which pull pairs such as "AV" together.</summary>
internal sealed class Kerning
{
    private const uint TableTag = 'G' << 24 | 'P' << 16 | 'O' << 8 | 'S';
    private const int PairLookup = 2;
    private const int ExtensionLookup = 9;
    private const int FirstAdvanceOnly = 4;

    private readonly byte[] table;
    private readonly int[] subtables;
    private readonly float unitsPerEm;
    private readonly ConcurrentDictionary<(int First, int Second), float> known = new();

    public Kerning(SKTypeface typeface)
    {
        table = typeface.TryGetTableData(TableTag, out var data) ? data : [];
        // PairSubtables reads through Word, so the table must be set first. A font without the
        // table gets no subtables, and its pairs come out as 0.
        subtables = table.Length == 0 ? [] : [.. PairSubtables()];
        unitsPerEm = typeface.UnitsPerEm;
    }

    /// <summary>In ems, for two glyph ids.</summary>
    public float Between(int first, int second) =>
        known.GetOrAdd((first, second), static (pair, kerning) => kerning.Read(pair.First, pair.Second), this);

    /// <summary>
    /// The first subtable with an answer wins, even if that answer is 0; only null passes the pair
    /// on. With 1000 units to the em, -80 becomes -0.08.
    /// </summary>
    private float Read(int first, int second) =>
        (subtables.Select(at => Adjustment(at, first, second)).FirstOrDefault(units => units is not null) ?? 0)
        / unitsPerEm;

    private int Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(table.AsSpan(at));

    /// <summary>The starts of the records that follow a count.</summary>
    private IEnumerable<int> Records(int countAt, int bytesEach) =>
        Enumerable.Range(0, Word(countAt)).Select(i => countAt + 2 + i * bytesEach);

    private IEnumerable<int> PairSubtables()
    {
        var lookups = Word(8);
        foreach (var lookup in Records(lookups, 2).Select(entry => lookups + Word(entry)))
        foreach (var inner in Records(lookup + 4, 2).Select(entry => lookup + Word(entry)))
        {
            // An extension subtable only points to the real one: its kind is at 2, and a 32-bit
            // offset from its own start is at 4.
            var (kind, at) =
                Word(lookup) == ExtensionLookup
                    ? (Word(inner + 2), inner + (Word(inner + 4) << 16 | Word(inner + 6)))
                    : (Word(lookup), inner);
            // Other value formats would change the record sizes that Adjustment counts on: four
            // bytes for a listed pair, two for a matrix cell.
            if (kind == PairLookup && Word(at + 4) == FirstAdvanceOnly && Word(at + 6) == 0)
                yield return at;
        }
    }

    /// <summary>A subtable lists either single pairs, or a matrix over classes of glyphs.</summary>
    private short? Adjustment(int at, int first, int second)
    {
        if (CoverageIndex(at + Word(at + 2), first) is not { } index)
            return null;
        if (Word(at) == 1)
        {
            var pair = Records(at + Word(at + 10 + index * 2), 4).FirstOrDefault(each => Word(each) == second);
            return pair > 0 ? (short)Word(pair + 2) : null;
        }

        // Rows are classes of the first glyph, columns those of the second. With 5 columns,
        // classes 2 and 3 give cell 13, which lies 42 bytes into the subtable.
        var cell = ClassOf(at + Word(at + 8), first) * Word(at + 14) + ClassOf(at + Word(at + 10), second);
        return (short)Word(at + 16 + cell * 2);
    }

    private int? CoverageIndex(int at, int glyph)
    {
        if (Word(at) == 1)
            return Records(at + 2, 2).Select(Word).ToList().IndexOf(glyph) is >= 0 and var index ? index : null;
        // A range stores the index of its first glyph: in a range from 10 to 20 that starts at
        // index 5, glyph 12 has index 7.
        return RangeOf(at, glyph) is > 0 and var range ? Word(range + 4) + glyph - Word(range) : null;
    }

    private int ClassOf(int at, int glyph)
    {
        if (Word(at) == 1)
            return glyph - Word(at + 2) is >= 0 and var index && index < Word(at + 4) ? Word(at + 6 + index * 2) : 0;
        return RangeOf(at, glyph) is > 0 and var range ? Word(range + 4) : 0;
    }

    /// <summary>
    /// Gives 0 when no range holds the glyph, which cannot be mistaken for a record, as records
    /// come after a header.
    /// </summary>
    private int RangeOf(int at, int glyph) =>
        Records(at + 2, 6).FirstOrDefault(range => glyph >= Word(range) && glyph <= Word(range + 2));
}
