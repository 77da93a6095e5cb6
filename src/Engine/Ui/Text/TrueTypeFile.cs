/*
 * Opens a font held in memory and turns characters into glyphs scaled to type of size 1. The
 * constructor maps table names to offsets first, since the unit and the kerning tables are both
 * found through that map. ReadGlyph then looks up a character's index, its width and its outline.
 * Numbers of more than one byte are read through U16, I16 and I32, highest byte first.
 */
using System.Buffers.Binary;
using System.Text;

namespace Engine.Ui;

/// <summary>Reads as much of a TrueType font as our own fonts use. The field offsets are those of the OpenType format.</summary>
sealed partial class TrueTypeFile
{
    readonly byte[] bytes;
    readonly Dictionary<string, int> tables = [];
    readonly float unit;

    public TrueTypeFile(byte[] bytes)
    {
        this.bytes = bytes;
        for (int i = 0, record = 12; i < U16(4); i++, record += 16)
            tables[Encoding.ASCII.GetString(bytes, record, 4)] = I32(record + 8);
        unit = 1f / U16(tables["head"] + 18);
        pairTables = [.. FindPairTables()];
    }

    public Glyph ReadGlyph(char character)
    {
        int index = IndexOf(character);
        // Glyphs past the last full entry share its width.
        int lastWidth = U16(tables["hhea"] + 34) - 1;
        float advance = U16(tables["hmtx"] + 4 * Math.Min(index, lastWidth)) * unit;
        // Font outlines have y up and Glyph has it down, hence the negative scale.
        return new Glyph(index, ReadShape(index).Transformed(Matrix3x2.CreateScale(unit, -unit)), advance);
    }

    /// <summary>Looks the character up in the map of ranges (format 4); 0 is the glyph for "missing".</summary>
    int IndexOf(char character)
    {
        int maps = tables["cmap"];
        int map = Enumerable
            .Range(0, U16(maps + 2))
            .Select(i => maps + I32(maps + 8 + 8 * i))
            .First(at => U16(at) == 4);
        int stride = U16(map + 6);
        int end = map + 14;
        // The format ends this list with 0xFFFF, so the search stops for every character.
        while (U16(end) < character)
            end += 2;

        int start = end + stride + 2,
            delta = start + stride,
            range = delta + stride;
        if (character < U16(start))
            return 0;
        // The sum wraps at 65536: character 65 with a delta of 65500 gives glyph 29.
        if (U16(range) == 0)
            return (ushort)(character + U16(delta));
        // The stored offset counts from its own place in the file, not from the start of the map.
        int index = U16(range + U16(range) + 2 * (character - U16(start)));
        return index == 0 ? 0 : (ushort)(index + U16(delta));
    }

    int U16(int at) => BinaryPrimitives.ReadUInt16BigEndian(bytes.AsSpan(at));

    int I16(int at) => BinaryPrimitives.ReadInt16BigEndian(bytes.AsSpan(at));

    int I32(int at) => BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(at));
}
