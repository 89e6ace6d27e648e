namespace AssetGen;

// The game ships the Japanese face of Noto Sans CJK (it covers kana, hanzi and Hangul alike).
static class Fonts
{
    const string Dir = "/usr/share/fonts/opentype/noto";
    const string Copyright = "/usr/share/doc/fonts-noto-cjk/copyright";

    public static void FromDebian(string outDir)
    {
        if (!File.Exists(Path.Combine(Dir, "NotoSansCJK-Regular.ttc")))
            throw new FileNotFoundException("install Debian's fonts-noto-cjk first (apt-get install -y fonts-noto-cjk)");
        // Face 0 of both collections is "Noto Sans CJK JP".
        FontExtract.Extract(Path.Combine(Dir, "NotoSansCJK-Regular.ttc"), 0, Path.Combine(outDir, "NotoSansCJKjp-Regular.otf"));
        FontExtract.Extract(Path.Combine(Dir, "NotoSansCJK-Bold.ttc"), 0, Path.Combine(outDir, "NotoSansCJKjp-Bold.otf"));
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
            "Noto Sans CJK JP (Regular and Bold), extracted unchanged from Debian's fonts-noto-cjk collections.",
            "Copyright © 2014-2021 Adobe (http://www.adobe.com/).",
            "Noto is a trademark of Google Inc.",
            "",
        };
        for (int i = start + 1; i < lines.Length && lines[i].StartsWith(' '); i++)
            body.Add(lines[i] == " ." ? "" : lines[i][1..]);
        return string.Join("\n", body) + "\n";
    }
}
