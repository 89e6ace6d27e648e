/*
 * Decodes a PNG file into a flat RGBA array so that tests can check single pixels. Read walks the
 * chunks, joins the compressed image data, inflates it, and undoes each row's filter with the help
 * of the row above. Pixel then indexes the finished array and leaves out alpha.
 */
using System.IO.Compression;

namespace ClosingTime.Tests.TestSupport;

/// <summary>Just enough PNG reading to look at our own screenshots: 8-bit RGB or RGBA, not interlaced.</summary>
sealed class Png
{
    public int Width { get; private init; }
    public int Height { get; private init; }
    byte[] rgba = [];

    public (byte r, byte g, byte b) Pixel(int x, int y)
    {
        var i = (y * Width + x) * 4;
        return (rgba[i], rgba[i + 1], rgba[i + 2]);
    }

    public static Png Read(string path)
    {
        var b = File.ReadAllBytes(path);
        // Starts at 8 to skip the PNG signature.
        int pos = 8, w = 0, h = 0, colorType = 0;
        using var idat = new MemoryStream();
        while (pos < b.Length)
        {
            var len = (b[pos] << 24) | (b[pos + 1] << 16) | (b[pos + 2] << 8) | b[pos + 3];
            var type = System.Text.Encoding.ASCII.GetString(b, pos + 4, 4);
            if (type == "IHDR")
            {
                w = (b[pos + 8] << 24) | (b[pos + 9] << 16) | (b[pos + 10] << 8) | b[pos + 11];
                h = (b[pos + 12] << 24) | (b[pos + 13] << 16) | (b[pos + 14] << 8) | b[pos + 15];
                // Offsets count from the chunk's start: its data begins at 8, so bit depth is at
                // 16, colour type at 17 and interlacing at 20.
                if (b[pos + 16] != 8 || b[pos + 20] != 0) throw new NotSupportedException("8-bit, non-interlaced only");
                colorType = b[pos + 17];
            }
            else if (type == "IDAT") idat.Write(b, pos + 8, len);
            // The 12 covers length, type and checksum, 4 bytes each. A 13-byte IHDR at 8 therefore
            // leads to the next chunk at 33.
            pos += 12 + len;
        }
        // Greyscale and palette images stop here with an exception, as does a file without an
        // IHDR, whose colour type stays 0.
        var channels = colorType switch { 6 => 4, 2 => 3, _ => throw new NotSupportedException($"colour type {colorType}") };
        // The IDAT chunks together form one zlib stream, so they are inflated only after all are
        // joined, from the beginning.
        idat.Position = 0;
        using var z = new ZLibStream(idat, CompressionMode.Decompress);
        using var raw = new MemoryStream();
        z.CopyTo(raw);
        var data = raw.ToArray();
        var stride = w * channels;
        var outp = new byte[w * h * 4];
        // Stays all zero for the first row, which has nothing above it; afterwards the two buffers
        // swap roles after every row.
        var prev = new byte[stride];
        var cur = new byte[stride];
        for (var y = 0; y < h; y++)
        {
            // Every row has one filter byte in front: at width 2 in RGB the stride is 6, so row 1
            // has its filter at 7 and its pixels from 8.
            var filter = data[y * (stride + 1)];
            Array.Copy(data, y * (stride + 1) + 1, cur, 0, stride);
            for (var x = 0; x < stride; x++)
            {
                // Neighbours are the same channel one pixel left, above, and above left, all
                // already unfiltered; left of the edge they count as 0.
                int a = x >= channels ? cur[x - channels] : 0, up = prev[x], c = x >= channels ? prev[x - channels] : 0;
                // The cast wraps modulo 256, as the filters require: 200 + 100 gives 44.
                cur[x] = (byte)(cur[x] + filter switch
                {
                    1 => a,
                    2 => up,
                    3 => (a + up) / 2,
                    4 => Paeth(a, up, c),
                    _ => 0,
                });
            }
            for (var x = 0; x < w; x++)
            {
                var o = (y * w + x) * 4;
                outp[o] = cur[x * channels];
                outp[o + 1] = cur[x * channels + 1];
                outp[o + 2] = cur[x * channels + 2];
                outp[o + 3] = channels == 4 ? cur[x * channels + 3] : (byte)255;
            }
            (prev, cur) = (cur, prev);
        }
        return new Png { Width = w, Height = h, rgba = outp };
    }

    static int Paeth(int a, int b, int c)
    {
        // Picks the neighbour closest to a + b - c, ties going to a, then b. For 50, 60, 40 the
        // estimate is 70, so 60 wins.
        int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
