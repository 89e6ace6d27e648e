/*
 * Turns drawing callbacks into PNG files below one root folder and builds contact sheets of
 * finished pictures. Root and Only are static settings that the program fills in before the first
 * picture is drawn. Png asks Wanted whether the path was requested, draws on an off-screen surface
 * and hands the pixels to Save, which writes the file and raises the count printed at the end.
 * Preview writes straight to the path it is given and uses none of these settings.
 */
using SkiaSharp;

namespace AssetGen;

static class Out
{
    public static string Root = "";
    public static string? Only;
    public static int Written;

    /// <summary>
    /// A null filter lets everything through; otherwise any part of the path matches, so
    /// "scene/pic" selects 06_Scene/Pic1.png.
    /// </summary>
    public static bool Wanted(string rel) => Only is null || rel.Contains(Only, StringComparison.OrdinalIgnoreCase);

    public static string FindResources()
    {
        foreach (var start in new[] { Directory.GetCurrentDirectory(), AppContext.BaseDirectory })
        {
            // Climbs to the drive root from each start, so the tool also works from a subfolder or
            // from its build output.
            for (var d = new DirectoryInfo(start); d != null; d = d.Parent)
            {
                var game = Path.Combine(d.FullName, "src", "Game");
                if (Directory.Exists(game) && Directory.Exists(Path.Combine(d.FullName, "tools", "AssetGen")))
                    return Path.Combine(game, "Resources");
            }
        }
        throw new DirectoryNotFoundException("run from inside the repository (src/Game not found)");
    }

    // Draws a picture of w x h units at the given pixel scale and saves it as an optimised PNG.
    public static void Png(string rel, float w, float h, float scale, Action<SKCanvas> draw, bool opaque = false)
    {
        if (!Wanted(rel)) return;
        int pw = (int)MathF.Round(w * scale), ph = (int)MathF.Round(h * scale);
        var info = new SKImageInfo(pw, ph, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        var c = surface.Canvas;
        c.Clear(SKColors.Transparent);
        c.Scale(scale);
        // The file name alone decides this. The flag is static, so the finally block must clear it
        // even when a drawing throws, or later pictures would inherit it.
        G.Chinese = rel.EndsWith("_ch.png", StringComparison.Ordinal);
        try
        {
            draw(c);
        }
        finally
        {
            G.Chinese = false;
        }
        c.Flush();
        using var img = surface.Snapshot();
        // PNG stores straight alpha while the surface holds premultiplied colour, so ReadPixels
        // converts on the way out. An opaque picture has to paint its whole canvas, which starts
        // transparent.
        using var bmp = new SKBitmap(new SKImageInfo(pw, ph, SKColorType.Rgba8888, opaque ? SKAlphaType.Opaque : SKAlphaType.Unpremul));
        img.ReadPixels(bmp.Info, bmp.GetPixels(), bmp.RowBytes, 0, 0);
        Save(rel, bmp);
    }

    public static void Save(string rel, SKBitmap bmp)
    {
        var path = Path.Combine(Root, rel);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var pix = bmp.PeekPixels();
        using var data = pix!.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.AllFilters, 9))
            ?? throw new InvalidOperationException($"PNG encoding failed for {rel}");
        File.WriteAllBytes(path, data.ToArray());
        Written++;
    }

    // Contact sheet of existing PNGs on the night colour, for eyeballing a batch.
    public static void Preview(string outPath, IEnumerable<string> files, int cell = 300)
    {
        var list = files.ToList();
        int cols = Math.Min(4, Math.Max(1, list.Count));
        // Rounds up: 9 files in 4 columns give (9 + 3) / 4 = 3 rows.
        int rows = (list.Count + cols - 1) / cols;
        using var surface = SKSurface.Create(new SKImageInfo(cols * cell, rows * (cell + 24)));
        var c = surface.Canvas;
        c.Clear(Pal.Hex("#5A5368"));
        using var font = G.Font(14, false);
        using var label = G.Fill(SKColors.White);
        for (int i = 0; i < list.Count; i++)
        {
            using var bmp = SKBitmap.Decode(list[i]);
            // A file that cannot be decoded leaves its cell empty, and the others keep their
            // places.
            if (bmp is null) continue;
            float x = i % cols * cell, y = i / cols * (cell + 24);
            float s = Math.Min((cell - 10f) / bmp.Width, (cell - 10f) / bmp.Height);
            var dst = SKRect.Create(x + (cell - bmp.Width * s) / 2, y + (cell - bmp.Height * s) / 2, bmp.Width * s, bmp.Height * s);
            using (var chk = G.Stroke(SKColors.White.WithAlpha(50), 1)) c.DrawRect(dst, chk);
            using var im = SKImage.FromBitmap(bmp);
            c.DrawImage(im, dst, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            c.DrawText($"{Path.GetFileName(list[i])} {bmp.Width}x{bmp.Height}", x + 6, y + cell + 16, SKTextAlign.Left, font, label);
        }
        using var img = surface.Snapshot();
        using var data = img.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(outPath, data.ToArray());
    }
}
