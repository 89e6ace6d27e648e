using SkiaSharp;

namespace AssetGen;

// The game ships the Japanese face of Noto Sans CJK (it covers kana, hanzi and Hangul alike), and a cut
// of the Simplified Chinese face for Chinese text.
static class Fonts
{
    public const string Dir = "/usr/share/fonts/opentype/noto";
    const string Copyright = "/usr/share/doc/fonts-noto-cjk/copyright";

    public static void FromDebian(string outDir)
    {
        if (!File.Exists(Path.Combine(Dir, "NotoSansCJK-Regular.ttc")))
            throw new FileNotFoundException("install Debian's fonts-noto-cjk first (apt-get install -y fonts-noto-cjk)");
        // Face 0 of both collections is "Noto Sans CJK JP".
        FontExtract.Extract(Path.Combine(Dir, "NotoSansCJK-Regular.ttc"), 0, Path.Combine(outDir, "NotoSansCJKjp-Regular.otf"));
        FontExtract.Extract(Path.Combine(Dir, "NotoSansCJK-Bold.ttc"), 0, Path.Combine(outDir, "NotoSansCJKjp-Bold.otf"));
        ChineseFace.Make(Path.Combine(Dir, "NotoSansCJK-Regular.ttc"), Path.Combine(outDir, ChineseFace.FileName));
        File.WriteAllText(Path.Combine(outDir, "LICENSE.txt"), LicenseText());
    }

    // The OFL text as Debian's copyright file carries it, without its " ." paragraph markers.
    static string LicenseText()
    {
        var lines = File.ReadAllLines(Copyright);
        int start = Array.FindIndex(lines, l => l.StartsWith("License: SIL-1.1") && !l.Contains("Files"));
        // the first "License: SIL-1.1" after the Files stanzas is the text block
        start = Array.FindIndex(lines, start + 1, l => l == "License: SIL-1.1");
        var body = new List<string>
        {
            "Noto Sans CJK JP (Regular and Bold), extracted unchanged from Debian's fonts-noto-cjk collections;",
            "Noto Sans CJK SC (Regular), extracted from the same collection and cut down to the characters the game uses.",
            "Copyright © 2014-2021 Adobe (http://www.adobe.com/).",
            "Noto is a trademark of Google Inc.",
            "",
        };
        for (int i = start + 1; i < lines.Length && lines[i].StartsWith(' '); i++)
            body.Add(lines[i] == " ." ? "" : lines[i][1..]);
        return string.Join("\n", body) + "\n";
    }

    // Both shipped faces drawing Japanese, Simplified Chinese, Korean and Latin, to check by eye.
    public static void Sample(string outPath)
    {
        string[] lines = ["クロージングタイム 閉店後の洋服店", "打烊时刻 逃出打烊后的服装店", "클로징 타임 폐점 후 옷가게 탈출", "Closing Time 0123456789 %&?!"];
        using var surface = SKSurface.Create(new SKImageInfo(1100, 90 * lines.Length * 2 + 20));
        var c = surface.Canvas;
        c.Clear(Pal.Cream);
        float y = 60;
        foreach (var bold in new[] { false, true })
            foreach (var l in lines) { G.Text(c, l, 30, y, 56, Pal.Night, bold, SKTextAlign.Left); y += 90; }
        using var img = surface.Snapshot();
        using var data = img.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(outPath, data.ToArray());
        Console.WriteLine($"{G.Regular.FamilyName} / {G.Bold.FamilyName} ({G.Bold.FontStyle.Weight}) -> {outPath}");
    }
}
