/*
 * Turns one face of a font collection into a standalone font file and can list the faces a
 * collection holds. FaceOffsets finds where each face's table directory starts, and Tables reads
 * that directory. Extract then copies the tables behind a new directory, with new offsets and
 * checksums, while FaceName supplies the readable name for listings and the final message.
 */
using System.Buffers.Binary;
using System.Text;

namespace AssetGen;

// Raylib only loads standalone .otf/.ttf, and Debian ships Noto CJK as .ttc collections:
// copy one face's tables out into a fresh sfnt file.
static class FontExtract
{
    /// <summary>
    /// Offset counts from the start of the whole collection, not from the face, as faces may share
    /// tables.
    /// </summary>
    record Table(uint Tag, uint Offset, uint Length);

    /// <summary>
    /// Font files store numbers big-endian, whatever the machine's own order.
    /// </summary>
    static uint U32(byte[] b, long at) => BinaryPrimitives.ReadUInt32BigEndian(b.AsSpan((int)at, 4));
    static ushort U16(byte[] b, long at) => BinaryPrimitives.ReadUInt16BigEndian(b.AsSpan((int)at, 2));

    static uint[] FaceOffsets(byte[] ttc)
    {
        if (ttc.Length < 12 || Encoding.ASCII.GetString(ttc, 0, 4) != "ttcf")
            throw new InvalidDataException("not a TrueType/OpenType collection (no 'ttcf' header)");
        // The face count is at byte 8, and one 4-byte offset per face follows from byte 12.
        uint n = U32(ttc, 8);
        var offs = new uint[n];
        for (int i = 0; i < n; i++) offs[i] = U32(ttc, 12 + 4 * i);
        return offs;
    }

    static List<Table> Tables(byte[] f, uint faceOffset)
    {
        int numTables = U16(f, faceOffset + 4);
        var list = new List<Table>(numTables);
        for (int i = 0; i < numTables; i++)
        {
            // Records of 16 bytes follow a 12-byte header. The checksum at byte 4 of each is
            // skipped, since Extract works out its own.
            long rec = faceOffset + 12 + 16 * i;
            list.Add(new Table(U32(f, rec), U32(f, rec + 8), U32(f, rec + 12)));
        }
        return list;
    }

    /// <summary>
    /// Swapping the bytes first puts the tag's letters back in file order on a little-endian
    /// machine: 0x68656164 becomes "head".
    /// </summary>
    static string TagName(uint tag) => Encoding.ASCII.GetString(BitConverter.GetBytes(BinaryPrimitives.ReverseEndianness(tag)));

    // Full font name (nameID 4, Windows Unicode) of a face, for listing.
    public static string FaceName(byte[] f, uint faceOffset)
    {
        var name = Tables(f, faceOffset).FirstOrDefault(t => TagName(t.Tag) == "name");
        if (name is null) return "?";
        int count = U16(f, name.Offset + 2);
        uint strings = name.Offset + U16(f, name.Offset + 4);
        for (int i = 0; i < count; i++)
        {
            // Name records are 12 bytes, with platform, encoding and name ID at 0, 2 and 6, then
            // the text's length at 8 and its offset within the string area at 10.
            long r = name.Offset + 6 + 12 * i;
            if (U16(f, r) == 3 && U16(f, r + 2) == 1 && U16(f, r + 6) == 4)
                return Encoding.BigEndianUnicode.GetString(f, (int)(strings + U16(f, r + 10)), U16(f, r + 8));
        }
        return "?";
    }

    public static void List(string ttcPath)
    {
        var f = File.ReadAllBytes(ttcPath);
        var offs = FaceOffsets(f);
        for (int i = 0; i < offs.Length; i++) Console.WriteLine($"{i}: {FaceName(f, offs[i])}");
    }

    /// <summary>
    /// Adds up big-endian 32-bit words, letting the sum wrap. Missing bytes in the last word count
    /// as zero, so a 5-byte table is summed as two words.
    /// </summary>
    static uint CheckSum(byte[] b, int at, int len)
    {
        uint sum = 0;
        for (int i = 0; i < len; i += 4)
        {
            uint v = 0;
            for (int k = 0; k < 4; k++) v = (v << 8) | (i + k < len ? b[at + i + k] : 0u);
            sum += v;
        }
        return sum;
    }

    public static void Extract(string ttcPath, int index, string outPath)
    {
        var f = File.ReadAllBytes(ttcPath);
        var offs = FaceOffsets(f);
        if (index < 0 || index >= offs.Length) throw new ArgumentOutOfRangeException(nameof(index), $"collection has {offs.Length} faces");
        uint face = offs[index];
        uint sfntVersion = U32(f, face);
        // Table records must stay sorted by tag.
        var tables = Tables(f, face).OrderBy(t => t.Tag).ToList();
        int n = tables.Count;

        long size = 12 + 16L * n;
        // Each table takes a multiple of four bytes: a length of 5 takes 8. The unused bytes stay
        // zero from the array's creation.
        foreach (var t in tables) size += (t.Length + 3) & ~3u;
        var o = new byte[size];
        var s = o.AsSpan();

        // Finds the largest power of two not above n, for the header's binary search fields. With
        // 17 tables, entrySelector is 4, searchRange 256 and the remainder 17 * 16 - 256 = 16.
        int entrySelector = 0;
        while ((2 << entrySelector) <= n) entrySelector++;
        int searchRange = 16 << entrySelector;
        BinaryPrimitives.WriteUInt32BigEndian(s[0..], sfntVersion);
        BinaryPrimitives.WriteUInt16BigEndian(s[4..], (ushort)n);
        BinaryPrimitives.WriteUInt16BigEndian(s[6..], (ushort)searchRange);
        BinaryPrimitives.WriteUInt16BigEndian(s[8..], (ushort)entrySelector);
        BinaryPrimitives.WriteUInt16BigEndian(s[10..], (ushort)(n * 16 - searchRange));

        int pos = 12 + 16 * n;
        int headAt = -1;
        for (int i = 0; i < n; i++)
        {
            var t = tables[i];
            Buffer.BlockCopy(f, (int)t.Offset, o, pos, (int)t.Length);
            if (TagName(t.Tag) == "head")
            {
                headAt = pos;
                // Must be zeroed before the checksums, because both the table's own sum and the
                // whole file's are defined with this field at zero.
                BinaryPrimitives.WriteUInt32BigEndian(s[(pos + 8)..], 0); // checkSumAdjustment, fixed below
            }
            int rec = 12 + 16 * i;
            BinaryPrimitives.WriteUInt32BigEndian(s[rec..], t.Tag);
            BinaryPrimitives.WriteUInt32BigEndian(s[(rec + 4)..], CheckSum(o, pos, (int)t.Length));
            BinaryPrimitives.WriteUInt32BigEndian(s[(rec + 8)..], (uint)pos);
            BinaryPrimitives.WriteUInt32BigEndian(s[(rec + 12)..], t.Length);
            pos += (int)((t.Length + 3) & ~3u);
        }
        // Runs last, since the sum covers the finished header, directory and tables. A face with
        // no head table skips it.
        if (headAt >= 0)
            BinaryPrimitives.WriteUInt32BigEndian(s[(headAt + 8)..], 0xB1B0AFBA - CheckSum(o, 0, o.Length));

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(outPath))!);
        File.WriteAllBytes(outPath, o);
        Console.WriteLine($"{outPath}: face {index} '{FaceName(f, face)}', {n} tables, {o.Length / 1024} KiB");
    }
}
