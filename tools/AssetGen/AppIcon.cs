/*
 * Draws one vector picture in a 256-unit square and uses it for both outputs: the window's PNG and
 * the multi-size Windows icon. For the icon, each size is drawn afresh through a scaled canvas and
 * encoded as PNG, and the results are packed behind a directory of sizes and offsets.
 */
using System.Buffers.Binary;
using SkiaSharp;

namespace AssetGen;

// The application's icon: a "closed" sign hanging from a hanger, with a keyhole, on the night plum of the
// game's bars. The window shows 02_UI/AppIcon.png; Windows builds take packaging/icon.ico.
static class AppIcon
{
    public static void All()
    {
        Out.Png("02_UI/AppIcon.png", 256, 256, 1, Draw);
        var ico = Path.GetFullPath(Path.Combine(Out.Root, "..", "..", "..", "packaging", "icon.ico"));
        if (!Out.Wanted("packaging/icon.ico")) return;
        Directory.CreateDirectory(Path.GetDirectoryName(ico)!);
        File.WriteAllBytes(ico, Ico([16, 24, 32, 48, 64, 128, 256]));
        // The icon is written without Out.Png, so it is added to the count here.
        Out.Written++;
    }

    static void Draw(SKCanvas c)
    {
        var tile = new SKRect(8, 8, 248, 248);
        G.Card(c, tile, 54, Pal.Plum, Pal.NightDeep, Pal.Caramel, 5, 0);
        G.Hanger(c, 128, 30, 150, Pal.Amber, 11);

        var sign = new SKRect(52, 122, 204, 222);
        // The strings come before the sign because they run 6 units below its top edge, where the
        // card then covers their ends.
        using (var strings = G.Stroke(Pal.Caramel, 4))
        {
            c.DrawLine(86, 110, 80, sign.Top + 6, strings);
            c.DrawLine(170, 110, 176, sign.Top + 6, strings);
        }
        G.Card(c, sign, 20, Pal.CreamLight, Pal.Cream, Pal.Caramel, 4, 1.2f);

        // the keyhole: a round head over a flared foot
        using var ink = G.Fill(Pal.Night);
        c.DrawCircle(128, 160, 15, ink);
        using var foot = new SKPath();
        foot.MoveTo(121, 166);
        foot.LineTo(135, 166);
        foot.LineTo(141, 202);
        foot.LineTo(115, 202);
        foot.Close();
        c.DrawPath(foot, ink);
    }

    static byte[] Png(int size)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        // Maps Draw's fixed 256-unit coordinates to the wanted size: 64 pixels gives a scale of
        // 0.25.
        surface.Canvas.Scale(size / 256f);
        Draw(surface.Canvas);
        using var img = surface.Snapshot();
        using var data = img.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    // An .ico file holding one PNG per size, as Windows has read them since Vista.
    static byte[] Ico(int[] sizes)
    {
        var images = sizes.Select(Png).ToArray();
        using var ms = new MemoryStream();
        // A 6-byte header, then 16 bytes per image; seven sizes make 118 bytes, which is also
        // where the first image starts. The first two bytes are reserved and stay zero, and the 1
        // that follows marks the file as an icon.
        var head = new byte[6 + 16 * sizes.Length];
        BinaryPrimitives.WriteUInt16LittleEndian(head.AsSpan(2), 1);
        BinaryPrimitives.WriteUInt16LittleEndian(head.AsSpan(4), (ushort)sizes.Length);
        var offset = head.Length;
        for (var i = 0; i < sizes.Length; i++)
        {
            var e = head.AsSpan(6 + 16 * i);
            // Width and height have one byte each, so 256 does not fit and the format writes it as
            // 0.
            e[0] = (byte)(sizes[i] >= 256 ? 0 : sizes[i]);
            e[1] = e[0];
            // One colour plane, then 32 bits per pixel.
            BinaryPrimitives.WriteUInt16LittleEndian(e[4..], 1);
            BinaryPrimitives.WriteUInt16LittleEndian(e[6..], 32);
            BinaryPrimitives.WriteUInt32LittleEndian(e[8..], (uint)images[i].Length);
            BinaryPrimitives.WriteUInt32LittleEndian(e[12..], (uint)offset);
            // Images lie back to back in directory order, so the write loop below must keep the
            // order of sizes.
            offset += images[i].Length;
        }
        ms.Write(head);
        foreach (var img in images) ms.Write(img);
        return ms.ToArray();
    }
}
