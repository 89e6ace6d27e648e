using System.Diagnostics;
using System.Text;

namespace AssetGen;

// The game draws Chinese with the Simplified Chinese face of Noto Sans CJK, so shared hanzi take their
// mainland forms. Shipping the whole face would add 16 MB: it is cut down to the characters the game's
// texts use and what a player is likely to write in the memo (GB 2312: 6,763 hanzi and its symbols).
// The game falls back to the full Japanese face for anything else.
static class ChineseFace
{
    public const int Index = 2; // "Noto Sans CJK SC" in Debian's collections
    public const string FileName = "NotoSansCJKsc-Regular.otf";

    public static void Make(string ttc, string outPath)
    {
        var repo = Path.GetFullPath(Path.Combine(Out.FindResources(), "..", "..", ".."));
        var codepoints = Codepoints(repo);
        var tmp = Directory.CreateTempSubdirectory("closingtime-font-");
        try
        {
            var face = Path.Combine(tmp.FullName, "sc.otf");
            FontExtract.Extract(ttc, Index, face);
            var list = Path.Combine(tmp.FullName, "unicodes.txt");
            File.WriteAllLines(list, codepoints.Select(c => $"U+{c:X4}"));
            Run("pyftsubset", face, $"--unicodes-file={list}", $"--output-file={outPath}", "--name-IDs=*", "--name-languages=*", "--notdef-outline");
            Console.WriteLine($"{outPath}: {codepoints.Count} characters, {new FileInfo(outPath).Length / 1024} KiB");
        }
        finally
        {
            tmp.Delete(true);
        }
    }

    static void Run(string tool, params string[] args)
    {
        var psi = new ProcessStartInfo(tool) { RedirectStandardError = true };
        foreach (var a in args) psi.ArgumentList.Add(a);
        Process p;
        try
        {
            p = Process.Start(psi)!;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            throw new FileNotFoundException($"{tool} is missing: apt-get install -y fonttools");
        }
        var err = p.StandardError.ReadToEnd();
        p.WaitForExit();
        if (p.ExitCode != 0) throw new InvalidOperationException($"{tool} failed: {err}");
    }

    static SortedSet<int> Codepoints(string repo)
    {
        var set = new SortedSet<int>();
        void AddRange(int from, int to) { for (var c = from; c <= to; c++) set.Add(c); }
        AddRange(0x20, 0x7E);
        AddRange(0xA0, 0xFF);     // Latin-1: ¥, ×, accented letters in names
        AddRange(0x2010, 0x206F); // dashes, quotes, ellipsis
        AddRange(0x3000, 0x303F); // CJK punctuation
        AddRange(0xFF01, 0xFF5E); // full-width forms
        AddRange(0xFFE0, 0xFFE6);

        Encoding.RegisterProvider(CodePagesEncodingProvider.Instance);
        var gb = Encoding.GetEncoding(936, EncoderFallback.ExceptionFallback, DecoderFallback.ReplacementFallback);
        for (var hi = 0xA1; hi <= 0xF7; hi++)
        {
            if (hi is > 0xA9 and < 0xB0) continue; // rows GB 2312 leaves empty
            for (var lo = 0xA1; lo <= 0xFE; lo++)
            {
                var s = gb.GetString([(byte)hi, (byte)lo]);
                if (s.Length == 1 && s[0] != '\uFFFD' && s[0] != '?') set.Add(s[0]);
            }
        }

        // Every character of the game's own texts: the hints, the words in its code and in the pictures.
        var files = Directory.EnumerateFiles(Path.Combine(repo, "src", "Game"), "*.cs", SearchOption.AllDirectories)
            .Concat(Directory.EnumerateFiles(Path.Combine(repo, "src", "Game", "Resources", "04_Hint"), "*.json"))
            .Append(Path.Combine(repo, "tools", "AssetGen", "Words.cs"))
            .Where(f => !f.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}") && !f.Contains($"{Path.DirectorySeparatorChar}bin{Path.DirectorySeparatorChar}"));
        foreach (var f in files)
        {
            var text = File.ReadAllText(f);
            for (var i = 0; i < text.Length; i++)
            {
                var c = char.ConvertToUtf32(text, i);
                if (char.IsHighSurrogate(text[i])) i++;
                if (c >= 0x80 && !char.IsControl((char)Math.Min(c, 0xFFFF))) set.Add(c);
            }
        }
        set.RemoveWhere(KanaOrHangul);
        return set;
    }

    // Kana and Hangul (GB 2312 has kana, the other languages' texts bring both) stay with the Japanese face.
    static bool KanaOrHangul(int c) => c is >= 0x3040 and <= 0x30FF or >= 0x31F0 and <= 0x31FF or >= 0xFF65 and <= 0xFF9F
        or >= 0x1100 and <= 0x11FF or >= 0x3130 and <= 0x318F or >= 0xAC00 and <= 0xD7AF;
}
