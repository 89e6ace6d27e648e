/*
 * Finds the character map through the font's table directory, picks one of its subtables and
 * collects the code points that lead to a nonzero glyph. Glyph 0 is the font's "missing" glyph, so
 * such characters count as not covered. A font without a usable map gives an empty set, and
 * FontAtlas then draws everything with its main face.
 */
using System.Buffers.Binary;

namespace ClosingTime.Backend;

/// <summary>Which characters a font file has glyphs for, read from its character map.</summary>
public static class FontCoverage
{
    public static HashSet<int> Codepoints(byte[] font)
    {
        var result = new HashSet<int>();
        var cmap = Table(font, "cmap");
        if (cmap < 0) return result;
        // The full Unicode map (format 12) where there is one, else the basic plane's (format 4).
        int best = -1, bestFormat = 0;
        for (var i = 0; i < U16(font, cmap + 2); i++)
        {
            var rec = cmap + 4 + 8 * i;
            var at = cmap + (int)U32(font, rec + 4);
            var format = U16(font, at);
            // Platform 0 is Unicode and 3 is Windows. A later format 4 map replaces an earlier
            // one, but never a format 12.
            if ((format == 12 || format == 4 && bestFormat != 12) && U16(font, rec) is 0 or 3) (best, bestFormat) = (at, format);
        }
        if (bestFormat == 12) Format12(font, best, result);
        else if (bestFormat == 4) Format4(font, best, result);
        return result;
    }

    static void Format12(byte[] f, int at, HashSet<int> result)
    {
        var groups = (int)U32(f, at + 12);
        for (var g = 0; g < groups; g++)
        {
            var rec = at + 16 + 12 * g;
            long start = U32(f, rec), end = U32(f, rec + 4), glyph = U32(f, rec + 8);
            for (var c = start; c <= end; c++)
                if (glyph + (c - start) != 0) result.Add((int)c);
        }
    }

    static void Format4(byte[] f, int at, HashSet<int> result)
    {
        var segments = U16(f, at + 6) / 2;
        // The four arrays follow one another, with two padding bytes after the ends. With 2
        // segments they start at 14, 20, 24 and 28 from the subtable.
        int ends = at + 14, starts = ends + 2 * segments + 2, deltas = starts + 2 * segments, ranges = deltas + 2 * segments;
        for (var s = 0; s < segments; s++)
        {
            int start = U16(f, starts + 2 * s), end = U16(f, ends + 2 * s), delta = U16(f, deltas + 2 * s), range = U16(f, ranges + 2 * s);
            for (var c = start; c <= end && c != 0xFFFF; c++)
            {
                // A zero range maps by sum modulo 65536: character 0x41 with delta 0xFFE0 gives
                // glyph 0x21. Otherwise range is a byte distance from its own entry to the glyph
                // list.
                var glyph = range == 0 ? (c + delta) & 0xFFFF : U16(f, ranges + 2 * s + range + 2 * (c - start));
                if (range != 0 && glyph != 0) glyph = (glyph + delta) & 0xFFFF;
                if (glyph != 0) result.Add(c);
            }
        }
    }

    static int Table(byte[] f, string tag)
    {
        if (f.Length < 12) return -1;
        for (var i = 0; i < U16(f, 4); i++)
        {
            var rec = 12 + 16 * i;
            if (System.Text.Encoding.ASCII.GetString(f, rec, 4) == tag) return (int)U32(f, rec + 8);
        }
        return -1;
    }

    static int U16(byte[] b, int at) => BinaryPrimitives.ReadUInt16BigEndian(b.AsSpan(at, 2));
    static uint U32(byte[] b, int at) => BinaryPrimitives.ReadUInt32BigEndian(b.AsSpan(at, 4));
}
