using Raylib_cs;

namespace ClosingTime.Backend;

/// <summary>
/// The game's CJK font, baked for the characters actually drawn. A text with a character not yet baked
/// (typed into the memo, say) grows the set and rebakes once; glyphs never baked would draw as nothing.
/// A preferred face, where one is given, draws every character it has (Chinese in its mainland forms);
/// the main face draws the rest, both in one atlas.
/// </summary>
sealed unsafe class FontAtlas : IDisposable
{
    const int BakeSize = 64;
    const int Padding = 4;
    readonly byte[]? data;
    byte[]? preferred;
    HashSet<int> preferredHas = new();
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

    /// <summary>A face to draw with wherever it has the glyph; a missing file leaves the main face alone.</summary>
    public void Prefer(string? fontPath)
    {
        if (fontPath == null || !File.Exists(fontPath) || data == null) return;
        preferred = File.ReadAllBytes(fontPath);
        preferredHas = FontCoverage.Codepoints(preferred);
        if (baked) Bake();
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
        var cps = codepoints.ToArray();
        if (data == null) font = Raylib.GetFontDefault();
        else if (preferred == null)
        {
            font = Raylib.LoadFontFromMemory(".otf", data, BakeSize, cps, cps.Length);
            Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        }
        else font = BakeTwo(cps.Where(preferredHas.Contains).ToArray(), cps.Where(c => !preferredHas.Contains(c)).ToArray());
        baked = true;
    }

    /// <summary>What LoadFontFromMemory does, with the glyphs of two faces in one atlas.</summary>
    Font BakeTwo(int[] fromPreferred, int[] fromMain)
    {
        var a = Glyphs(preferred!, fromPreferred);
        var b = Glyphs(data!, fromMain);
        var na = a == null ? 0 : fromPreferred.Length;
        var nb = b == null ? 0 : fromMain.Length;
        var n = na + nb;
        var glyphs = (GlyphInfo*)Raylib.MemAlloc((uint)(n * sizeof(GlyphInfo)));
        for (var i = 0; i < na; i++) glyphs[i] = a[i];
        for (var i = 0; i < nb; i++) glyphs[na + i] = b[i];
        if (a != null) Raylib.MemFree(a);
        if (b != null) Raylib.MemFree(b);

        Rectangle* recs;
        var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, n, BakeSize, Padding, 0);
        var result = new Font
        {
            BaseSize = BakeSize,
            GlyphCount = n,
            GlyphPadding = Padding,
            Texture = Raylib.LoadTextureFromImage(atlas),
            Recs = recs,
            Glyphs = glyphs,
        };
        // As raylib does: each glyph keeps its piece of the atlas, which drawing into images uses.
        for (var i = 0; i < n; i++)
        {
            Raylib.UnloadImage(glyphs[i].Image);
            glyphs[i].Image = Raylib.ImageFromImage(atlas, recs[i]);
        }
        Raylib.UnloadImage(atlas);
        Raylib.SetTextureFilter(result.Texture, TextureFilter.Bilinear);
        return result;
    }

    static GlyphInfo* Glyphs(byte[] face, int[] cps)
    {
        // An empty list would load raylib's default 95 characters instead of none.
        if (cps.Length == 0) return null;
        fixed (byte* d = face)
        fixed (int* c = cps)
            return Raylib.LoadFontData(d, face.Length, BakeSize, c, cps.Length, FontType.Default);
    }

    public void Dispose()
    {
        if (baked && data != null) Raylib.UnloadFont(font);
    }
}
