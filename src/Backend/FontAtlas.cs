using Raylib_cs;

namespace ClosingTime.Backend;

/// <summary>
/// The game's CJK font, baked for the characters actually drawn. A text with a character not yet baked
/// (typed into the memo, say) grows the set and rebakes once; glyphs never baked would draw as nothing.
/// </summary>
sealed class FontAtlas : IDisposable
{
    const int BakeSize = 64;
    readonly byte[]? data;
    readonly HashSet<int> codepoints = new();
    Font font;
    bool baked;

    public FontAtlas(string? fontPath)
    {
        if (fontPath != null && File.Exists(fontPath)) data = File.ReadAllBytes(fontPath);
        // ASCII and the Japanese kana up front: most texts need nothing more.
        for (var c = 32; c < 127; c++) codepoints.Add(c);
        for (var c = 0x3000; c < 0x3100; c++) codepoints.Add(c);
        for (var c = 0xFF01; c < 0xFF5F; c++) codepoints.Add(c);
        foreach (var c in "…★●▲■◆○×✓←→↑↓¥₩€\uFFFD") codepoints.Add(c);
    }

    public Font For(string text)
    {
        var missing = false;
        // A lone surrogate comes out as U+FFFD, the glyph it is drawn with.
        foreach (var r in text.EnumerateRunes())
            if (codepoints.Add(r.Value)) missing = true;
        if (!baked || missing) Bake();
        return font;
    }

    /// <summary>Adds every character of these texts before the first frame, so play never waits on a bake.</summary>
    public void Prepare(IEnumerable<string> texts)
    {
        foreach (var t in texts)
            foreach (var r in t.EnumerateRunes())
                codepoints.Add(r.Value);
        Bake();
    }

    void Bake()
    {
        if (baked && data != null) Raylib.UnloadFont(font);
        if (data == null)
        {
            font = Raylib.GetFontDefault();
        }
        else
        {
            var cps = codepoints.ToArray();
            font = Raylib.LoadFontFromMemory(".otf", data, BakeSize, cps, cps.Length);
            Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        }
        baked = true;
    }

    public void Dispose()
    {
        if (baked && data != null) Raylib.UnloadFont(font);
    }
}
