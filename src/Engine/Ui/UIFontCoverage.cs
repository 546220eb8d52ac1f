/*
 * Walks the big-endian tables of a font file held in memory and collects the code points whose
 * glyph index is not 0. Read and ReadMetrics load the file and turn a failed read or an
 * out-of-range offset into a logged error. Parse finds the character map through Table and hands
 * its Unicode subtables to the reader for their format, all filling one set. Nothing is cached, so
 * each call reads the file again.
 */
using System.Buffers.Binary;
using Vantorelle.Engine.Diagnostics;

namespace Vantorelle.Engine.Ui;

/// <summary>
/// The characters a TrueType or OpenType font file has glyphs for, read from its character map
/// (formats 4 and 12 of the Unicode subtables).
/// </summary>
public static class UIFontCoverage
{
    /// <summary>The covered code points; empty (and an error logged) for a missing or broken file.</summary>
    public static HashSet<int> Read(string path)
    {
        try
        {
            return Parse(File.ReadAllBytes(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException or IndexOutOfRangeException)
        {
            Log.Error("UIFontCoverage: cannot read " + path + ": " + e.Message);
            // A truncated file ends up here too, since Slice throws when an offset leaves the
            // data; code points gathered before that are dropped.
            return new HashSet<int>();
        }
    }

    /// <summary>
    /// The font's em size and its line box (ascender and descender of the horizontal header) in
    /// font units; rasterisers that size glyphs by the line box need these to match em sizes
    /// across fonts. Null for a missing or broken file.
    /// </summary>
    public static (int UnitsPerEm, int Ascender, int Descender)? ReadMetrics(string path)
    {
        try
        {
            byte[] font = File.ReadAllBytes(path);
            int head = Table(font, "head"u8);
            int hhea = Table(font, "hhea"u8);
            if (head < 0 || hhea < 0)
            {
                return null;
            }
            // Ascender and descender are signed, hence the casts: a stored 0xFED4 is -300, not
            // 65236.
            return (U16(font, head + 18), (short)U16(font, hhea + 4), (short)U16(font, hhea + 6));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException)
        {
            Log.Error("UIFontCoverage: cannot read " + path + ": " + e.Message);
            return null;
        }
    }

    /// <summary>
    /// Offset of a table from the start of the file, or -1 when no record has the tag. Records of
    /// 16 bytes follow the 12-byte header, so record 1 starts at 28 and its offset field at 36.
    /// </summary>
    private static int Table(ReadOnlySpan<byte> font, ReadOnlySpan<byte> tag)
    {
        int tables = U16(font, 4);
        for (int i = 0; i < tables; i++)
        {
            int rec = 12 + (i * 16);
            if (font.Slice(rec, 4).SequenceEqual(tag))
            {
                return (int)U32(font, rec + 8);
            }
        }
        return -1;
    }

    public static HashSet<int> Parse(ReadOnlySpan<byte> font)
    {
        var result = new HashSet<int>();
        int cmap = Table(font, "cmap"u8);
        if (cmap < 0)
        {
            return result;
        }
        int subtables = U16(font, cmap + 2);
        for (int i = 0; i < subtables; i++)
        {
            int rec = cmap + 4 + (i * 8);
            int platform = U16(font, rec);
            int encoding = U16(font, rec + 2);
            // Platform 3 is Windows, where encoding 1 is the basic plane and 10 is full Unicode.
            // Other subtables may use different character codes, which would put wrong numbers in
            // the set.
            bool unicode = platform == 0 || (platform == 3 && (encoding == 1 || encoding == 10));
            if (!unicode)
            {
                continue;
            }
            // Subtable offsets count from the start of the character map, not of the file.
            int at = cmap + (int)U32(font, rec + 4);
            switch (U16(font, at))
            {
                case 4:
                    ReadFormat4(font, at, result);
                    break;
                case 12:
                    ReadFormat12(font, at, result);
                    break;
            }
        }
        return result;
    }

    private static void ReadFormat4(ReadOnlySpan<byte> f, int at, HashSet<int> into)
    {
        int segX2 = U16(f, at + 6);
        int ends = at + 14;
        // Two padding bytes follow the end codes. With three segments segX2 is 6, so the four
        // arrays start at 14, 22, 28 and 34 from the subtable.
        int starts = ends + segX2 + 2;
        int deltas = starts + segX2;
        int offsets = deltas + segX2;
        for (int s = 0; s < segX2 / 2; s++)
        {
            int end = U16(f, ends + (s * 2));
            int start = U16(f, starts + (s * 2));
            int delta = (short)U16(f, deltas + (s * 2));
            int rangeOffsetAt = offsets + (s * 2);
            int rangeOffset = U16(f, rangeOffsetAt);
            // 0xFFFF only closes the segment list and is not a character.
            for (int c = start; c <= end && c != 0xFFFF; c++)
            {
                int glyph;
                if (rangeOffset == 0)
                {
                    glyph = (c + delta) & 0xFFFF;
                }
                else
                {
                    // The range offset counts bytes from its own position in the file. A stored 0
                    // means no glyph and must stay 0, so delta is added to other values only.
                    int g = U16(f, rangeOffsetAt + rangeOffset + ((c - start) * 2));
                    glyph = g == 0 ? 0 : (g + delta) & 0xFFFF;
                }
                if (glyph != 0)
                {
                    into.Add(c);
                }
            }
        }
    }

    private static void ReadFormat12(ReadOnlySpan<byte> f, int at, HashSet<int> into)
    {
        long groups = U32(f, at + 12);
        for (long g = 0; g < groups; g++)
        {
            int rec = at + 16 + (int)(g * 12);
            long start = U32(f, rec);
            long end = U32(f, rec + 4);
            long glyph = U32(f, rec + 8);
            for (long c = start; c <= end; c++)
            {
                // Glyphs rise by one along a group: codes 0x20 to 0x22 from glyph 0 leave out 0x20
                // and add the other two.
                if (glyph + (c - start) != 0)
                {
                    into.Add((int)c);
                }
            }
        }
    }

    private static int U16(ReadOnlySpan<byte> f, int at) => BinaryPrimitives.ReadUInt16BigEndian(f.Slice(at, 2));

    private static long U32(ReadOnlySpan<byte> f, int at) => BinaryPrimitives.ReadUInt32BigEndian(f.Slice(at, 4));
}
