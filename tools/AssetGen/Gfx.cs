/*
 * Supplies the colours, paints, paths and text layout that pictures are drawn with in SkiaSharp.
 * Helpers that return a paint, path or font create a new one for the caller to dispose, while the
 * drawing helpers dispose of what they create. Multi-line text starts in Block, which calls Wrap
 * at falling sizes until the lines fit; Wrap chooses between the Greedy and PhrasePack layouts,
 * and Text draws each line. The typefaces and the Chinese flag are shared static state: LoadFonts
 * must run before text is measured or drawn with the flag off, and the flag must stay the same
 * from measuring to drawing.
 */
using SkiaSharp;

namespace AssetGen;

// The shop-after-hours palette and the drawing helpers every picture shares.
static class Pal
{
    /// <summary>
    /// The alpha argument replaces whatever opacity the string carries, so a translucent colour has
    /// to be asked for through a and not through extra hex digits.
    /// </summary>
    public static SKColor Hex(string h, byte a = 255)
    {
        var c = SKColor.Parse(h);
        return c.WithAlpha(a);
    }
    public static readonly SKColor Night = Hex("#2B2540");
    public static readonly SKColor NightDeep = Hex("#1D1930");
    public static readonly SKColor Plum = Hex("#4A3A5E");
    public static readonly SKColor PlumLight = Hex("#6B5882");
    public static readonly SKColor Cream = Hex("#F6EBDD");
    public static readonly SKColor CreamLight = Hex("#FFF8EE");
    public static readonly SKColor CreamDark = Hex("#E6D3BC");
    public static readonly SKColor Caramel = Hex("#D99A4E");
    public static readonly SKColor CaramelDark = Hex("#B5773A");
    public static readonly SKColor Amber = Hex("#F2B866");
    public static readonly SKColor Rose = Hex("#E7A3A6");
    public static readonly SKColor RoseDeep = Hex("#C9707B");
    public static readonly SKColor Sage = Hex("#7DB38B");
    public static readonly SKColor SageDeep = Hex("#5A9269");
    public static readonly SKColor Ink = Hex("#3A2E42");
    public static readonly SKColor InkSoft = Hex("#6F6275");
    public static readonly SKColor Grey = Hex("#A39CA8");
    public static readonly SKColor GreyDark = Hex("#7C7484");
    public static readonly SKColor White = SKColors.White;
}

static class G
{
    /// <summary>
    /// Null until LoadFonts has run, although the declared type hides that from the compiler.
    /// </summary>
    public static SKTypeface Regular = null!;
    public static SKTypeface Bold = null!;

    // The Simplified Chinese faces, straight from Debian's collections: only pictures are drawn with the bold one.
    static SKTypeface? regularSc, boldSc;
    /// <summary>Set while a Simplified Chinese picture is drawn: its text takes the mainland glyph forms.</summary>
    public static bool Chinese;

    /// <summary>
    /// Either file failing to load stops the run here, rather than letting text come out later in
    /// some fallback face.
    /// </summary>
    public static void LoadFonts(string fontDir)
    {
        Regular = SKTypeface.FromFile(Path.Combine(fontDir, "NotoSansCJKjp-Regular.otf"))
            ?? throw new InvalidOperationException("cannot load the regular font");
        Bold = SKTypeface.FromFile(Path.Combine(fontDir, "NotoSansCJKjp-Bold.otf"))
            ?? throw new InvalidOperationException("cannot load the bold font");
    }

    /// <summary>
    /// Loads a face on first use and caches it in the field passed by ref. A missing file and one
    /// that cannot be read both end in the exception; the field then stays null, so the next call
    /// tries again.
    /// </summary>
    static SKTypeface Sc(ref SKTypeface? face, string collection) => face ??=
        (File.Exists(Path.Combine(Fonts.Dir, collection)) ? SKTypeface.FromFile(Path.Combine(Fonts.Dir, collection), ChineseFace.Index) : null)
        ?? throw new FileNotFoundException($"Chinese pictures need {collection}: apt-get install -y fonts-noto-cjk");

    /// <summary>
    /// The flag is read on each call, so switching Chinese affects the next font created and leaves
    /// existing fonts alone.
    /// </summary>
    static SKTypeface Face(bool bold) => !Chinese ? (bold ? Bold : Regular)
        : bold ? Sc(ref boldSc, "NotoSansCJK-Bold.ttc") : Sc(ref regularSc, "NotoSansCJK-Regular.ttc");

    public static SKPaint Fill(SKColor c) => new() { Color = c, IsAntialias = true, Style = SKPaintStyle.Fill };
    /// <summary>
    /// Round caps reach half the width past each end of a line: a stroke 10 wide is 5 longer at
    /// both ends. Pass round as false where the ends must stop exactly at the given points.
    /// </summary>
    public static SKPaint Stroke(SKColor c, float w, bool round = true) => new()
    {
        Color = c, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = w,
        StrokeCap = round ? SKStrokeCap.Round : SKStrokeCap.Butt, StrokeJoin = round ? SKStrokeJoin.Round : SKStrokeJoin.Miter,
    };
    /// <summary>
    /// Both gradient points share the same x, so colour varies only with height. Clamp carries the
    /// end colours on above and below r.
    /// </summary>
    public static SKPaint VGrad(SKRect r, SKColor top, SKColor bottom) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(new SKPoint(r.Left, r.Top), new SKPoint(r.Left, r.Bottom), [top, bottom], SKShaderTileMode.Clamp),
    };
    public static SKPaint Grad(SKPoint a, SKPoint b, SKColor ca, SKColor cb) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(a, b, [ca, cb], SKShaderTileMode.Clamp),
    };
    public static SKPaint Radial(SKPoint c, float r, SKColor inner, SKColor outer) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateRadialGradient(c, r, [inner, outer], SKShaderTileMode.Clamp),
    };

    /// <summary>
    /// Blends each channel, alpha included, in a straight line and drops the fraction: 100 towards
    /// 200 at t = 0.25 gives 125. t is not clamped, so keep it between 0 and 1 or a channel can
    /// leave the byte range.
    /// </summary>
    public static SKColor Mix(SKColor a, SKColor b, float t) => new(
        (byte)(a.Red + (b.Red - a.Red) * t), (byte)(a.Green + (b.Green - a.Green) * t),
        (byte)(a.Blue + (b.Blue - a.Blue) * t), (byte)(a.Alpha + (b.Alpha - a.Alpha) * t));
    /// <summary>
    /// Black is given the alpha of c first, so the mix darkens the colour without changing its
    /// opacity; Lighter does the same with white.
    /// </summary>
    public static SKColor Darker(SKColor c, float t) => Mix(c, SKColors.Black.WithAlpha(c.Alpha), t);
    public static SKColor Lighter(SKColor c, float t) => Mix(c, SKColors.White.WithAlpha(c.Alpha), t);

    // Soft drop shadow under any path.
    public static void Shadow(SKCanvas c, SKPath p, float blur = 6, float dy = 4, byte alpha = 90, float dx = 0)
    {
        using var paint = Fill(SKColors.Black.WithAlpha(alpha));
        // The blur filter takes a sigma, and half the blur distance is used for it: the default 6
        // becomes 3.
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur / 2);
        c.Save();
        // Moving the canvas and not the path leaves p unchanged for the caller, who usually draws
        // the body with it next.
        c.Translate(dx, dy);
        c.DrawPath(p, paint);
        c.Restore();
    }

    public static SKPath RRect(SKRect r, float rad)
    {
        var p = new SKPath();
        p.AddRoundRect(r, rad, rad);
        return p;
    }

    public static SKPath Circle(float x, float y, float r)
    {
        var p = new SKPath();
        p.AddCircle(x, y, r);
        return p;
    }

    // A rounded card: shadow, body, a faint top sheen and a thin rim.
    public static void Card(SKCanvas c, SKRect r, float rad, SKColor top, SKColor bottom, SKColor? rim = null, float rimW = 2, float shadow = 1)
    {
        using var p = RRect(r, rad);
        // Blur and offset grow with shadow, but opacity stops at 80: a value of 2 gives blur 16,
        // offset 8 and alpha 80, while 0.5 gives 4, 2 and 40. Zero draws no shadow.
        if (shadow > 0) Shadow(c, p, 8 * shadow, 4 * shadow, (byte)(80 * Math.Min(1, shadow)));
        using (var f = VGrad(r, top, bottom)) c.DrawPath(p, f);
        // faint sheen on the upper half, kept inside the body
        var sheen = new SKRect(r.Left, r.Top, r.Right, r.Top + r.Height * 0.5f);
        c.Save();
        c.ClipPath(p, SKClipOperation.Intersect, true);
        using (var s = VGrad(sheen, SKColors.White.WithAlpha(45), SKColors.White.WithAlpha(0))) c.DrawRect(sheen, s);
        c.Restore();
        // The rim comes after the clip is lifted, since a stroke straddles its path and the clip
        // would cut off the outer half.
        if (rim is { } rc) { using var st = Stroke(rc, rimW); c.DrawPath(p, st); }
    }

    /// <summary>
    /// Walks 2n points that alternate between the outer and inner radius, 180/n degrees apart: five
    /// points give steps of 36 degrees. With y growing downwards, the default rot of -90 puts the
    /// first tip straight up.
    /// </summary>
    public static SKPath Star(float cx, float cy, float ro, float ri, int n = 5, float rot = -90)
    {
        var p = new SKPath();
        for (int i = 0; i < n * 2; i++)
        {
            float a = (rot + i * 180f / n) * MathF.PI / 180;
            float r = i % 2 == 0 ? ro : ri;
            var pt = new SKPoint(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
            if (i == 0) p.MoveTo(pt); else p.LineTo(pt);
        }
        p.Close();
        return p;
    }

    /// <summary>
    /// Takes x and y in turn. At least one pair is needed, and an odd count runs past the end of
    /// the array.
    /// </summary>
    public static SKPath Poly(params float[] xy)
    {
        var p = new SKPath();
        p.MoveTo(xy[0], xy[1]);
        for (int i = 2; i < xy.Length; i += 2) p.LineTo(xy[i], xy[i + 1]);
        p.Close();
        return p;
    }

    // Rounded triangle pointing up.
    public static SKPath Triangle(float cx, float cy, float size, float corner = 0.12f)
    {
        // 0.866 is the height of an equilateral triangle of side 1. For size 100 the height is
        // 86.6, with the apex about 53.7 above cy and the base about 32.9 below it.
        float h = size * 0.866f;
        var pts = new[] { new SKPoint(cx, cy - h * 0.62f), new SKPoint(cx + size / 2, cy + h * 0.38f), new SKPoint(cx - size / 2, cy + h * 0.38f) };
        return RoundPoly(pts, size * corner);
    }

    /// <summary>
    /// Cuts each corner at a distance rad along both of its edges and bridges the cut with a curve
    /// whose control point is the corner itself. rad should stay below half the shortest edge, or
    /// neighbouring cuts cross.
    /// </summary>
    public static SKPath RoundPoly(SKPoint[] pts, float rad)
    {
        var p = new SKPath();
        int n = pts.Length;
        for (int i = 0; i < n; i++)
        {
            // The modulo makes the list circular: the first point has the last as its predecessor,
            // and the last has the first as its successor.
            var a = pts[(i + n - 1) % n]; var b = pts[i]; var d = pts[(i + 1) % n];
            var v1 = Norm(a - b); var v2 = Norm(d - b);
            var p1 = b + new SKPoint(v1.X * rad, v1.Y * rad);
            var p2 = b + new SKPoint(v2.X * rad, v2.Y * rad);
            if (i == 0) p.MoveTo(p1); else p.LineTo(p1);
            p.QuadTo(b, p2);
        }
        p.Close();
        return p;
    }

    /// <summary>
    /// A zero-length vector divides by zero and yields NaN, so neighbouring points given to
    /// RoundPoly must differ.
    /// </summary>
    static SKPoint Norm(SKPoint v) { float l = MathF.Sqrt(v.X * v.X + v.Y * v.Y); return new SKPoint(v.X / l, v.Y / l); }

    // --- text ---------------------------------------------------------------

    public static SKFont Font(float size, bool bold) => new(Face(bold), size) { Edging = SKFontEdging.Antialias, Subpixel = true };

    public static float Measure(string s, float size, bool bold)
    {
        using var f = Font(size, bold);
        return f.MeasureText(s);
    }

    // Largest size not above max at which s fits in width.
    public static float Fit(string s, float width, float max, bool bold)
    {
        // Width is taken to grow in proportion to size, so one measurement is enough: text 300
        // wide at size 40 gets size 20 for a width of 150. Empty text measures zero and keeps max.
        float w = Measure(s, max, bold);
        return w <= width ? max : max * width / w;
    }

    // Draws one line so that its CJK/caps body is centred on cy.
    public static void Text(SKCanvas c, string s, float x, float cy, float size, SKColor col, bool bold = true,
        SKTextAlign align = SKTextAlign.Center, float maxWidth = 0, SKColor? outline = null, float outlineW = 0,
        bool shadow = false)
    {
        // A maxWidth of zero means no limit. Shrinking has to come first because the font,
        // baseline and shadow all follow from the final size.
        if (maxWidth > 0) size = Fit(s, maxWidth, size, bold);
        using var f = Font(size, bold);
        // Stops with the offending characters listed instead of drawing placeholder boxes into a
        // picture. Spaces are left out of the check.
        if (!f.ContainsGlyphs(s.Replace(" ", "")))
            throw new InvalidOperationException($"the shipped font has no glyph for some of \"{s}\": " +
                string.Concat(s.Where(ch => ch != ' ' && !f.ContainsGlyphs(ch.ToString()))));
        // DrawText expects the baseline, which lies below the middle of the letters: at size 50 it
        // goes 18 under cy.
        float baseline = cy + size * 0.36f;
        if (shadow)
        {
            using var sp = Fill(SKColors.Black.WithAlpha(70));
            sp.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, size * 0.05f + 1);
            c.DrawText(s, x, baseline + size * 0.05f, align, f, sp);
        }
        if (outline is { } oc)
        {
            // The outline is drawn before the fill, which then covers its inner half, so about
            // half of outlineW stays visible.
            using var op = Stroke(oc, outlineW);
            c.DrawText(s, x, baseline, align, f, op);
        }
        using var p = Fill(col);
        c.DrawText(s, x, baseline, align, f, p);
    }

    // Spaced scripts break at spaces only; a lone Latin word is shrunk, never split.
    static bool IsSpaced(string s) => s.Contains(' ') || s.All(ch => ch < 0x2E80);

    /// <summary>
    /// Closing punctuation, long marks and small kana that must not begin a line. Both layouts for
    /// unspaced text consult this list.
    /// </summary>
    const string NoLineStart = "、。，．,.！？!?）」』】〉》ー～…・：；%％ぁぃぅぇぉっゃゅょァィゥェォッャュョ";
    const string BreakAfter = "、。，！？」\u200B";
    public const char Soft = '\u200B'; // a preferred break in unspaced text; never drawn

    /// <summary>
    /// Soft breaks must be gone before a line is measured or handed to Text.
    /// </summary>
    static string Clean(string s) => s.Replace(Soft.ToString(), "");

    /// <summary>
    /// Fills each line as far as it will go. A line can still come out wider than width, from one
    /// long word or from a character barred from starting a line, so callers measure again. An
    /// empty paragraph counts as spaced and gives one empty line.
    /// </summary>
    static List<string> Greedy(string para, float width, float size, bool bold)
    {
        var lines = new List<string>();
        if (IsSpaced(para))
        {
            var cur = "";
            foreach (var w in para.Split(' '))
            {
                var t = cur.Length == 0 ? w : cur + " " + w;
                if (cur.Length > 0 && Measure(t, size, bold) > width) { lines.Add(cur); cur = w; }
                else cur = t;
            }
            lines.Add(cur);
            return lines;
        }
        // Unspaced text: break between characters, preferring the last punctuation or soft break
        // when that still leaves the line reasonably full.
        var line = "";
        // Length of the current line up to and including its last preferred break, or -1 when it
        // has none.
        int pref = -1;
        foreach (var ch in para)
        {
            var t = line + ch;
            if (line.Length > 0 && Measure(Clean(t), size, bold) > width && !NoLineStart.Contains(ch))
            {
                // The earlier break is used only if it leaves the line at least 60% full: with a
                // width of 200, the part before it must measure 120 or more. Otherwise the line is
                // cut right before ch.
                if (pref > 0 && Measure(Clean(line[..pref]), size, bold) >= width * 0.6f)
                {
                    lines.Add(line[..pref]);
                    line = line[pref..] + ch;
                }
                else
                {
                    lines.Add(line);
                    line = ch.ToString();
                }
                pref = -1;
            }
            else line = t;
            // Runs after both branches so that a break character which has just opened a new line
            // is counted in that line.
            if (BreakAfter.Contains(ch)) pref = line.Length;
        }
        lines.Add(line);
        return lines.Select(Clean).Where(l => l.Length > 0).ToList();
    }

    // Unspaced text broken only at punctuation and soft breaks; null when a phrase is too long for a line.
    static List<string>? PhrasePack(string para, float width, float size, bool bold)
    {
        var segs = new List<string>();
        var cur = "";
        for (int i = 0; i < para.Length; i++)
        {
            cur += para[i];
            // Holds the break back while the next character may not start a line, so a full stop
            // followed by a closing bracket stays with it and the break falls after the bracket.
            bool next = i + 1 < para.Length && NoLineStart.Contains(para[i + 1]);
            if (BreakAfter.Contains(para[i]) && !next) { segs.Add(cur); cur = ""; }
        }
        if (cur.Length > 0) segs.Add(cur);
        if (segs.Any(sg => Measure(Clean(sg), size, bold) > width)) return null;
        var lines = new List<string>();
        var line = "";
        foreach (var sg in segs)
        {
            // Each phrase is known to fit alone by now, so starting a new line with it cannot
            // overflow.
            if (line.Length > 0 && Measure(Clean(line + sg), size, bold) > width) { lines.Add(Clean(line)); line = sg; }
            else line += sg;
        }
        lines.Add(Clean(line));
        return lines;
    }

    // Breaks text into lines no wider than width, then evens the lines out so none is left short.
    public static List<string> Wrap(string text, float width, float size, bool bold)
    {
        var lines = new List<string>();
        foreach (var para in text.Split('\n'))
        {
            var best = Greedy(para, width, size, bold);
            var phrases = IsSpaced(para) ? null : PhrasePack(para, width, size, bold);
            // Breaks at phrase ends read better, but they are accepted only when they cost no more
            // lines than the greedy layout.
            if (phrases != null && phrases.Count <= best.Count) { lines.AddRange(phrases); continue; }
            if (best.Count > 1)
            {
                // Halves the range between 40% and 100% of the width to find about the narrowest
                // setting that needs no extra line, which evens out the lengths. For a width of
                // 400 the range starts at 240 and is under 0.02 after 14 rounds.
                float lo = width * 0.4f, hi = width;
                for (int it = 0; it < 14; it++)
                {
                    float mid = (lo + hi) / 2;
                    var tryL = Greedy(para, mid, size, bold);
                    // The line count alone is not enough, because Greedy may return lines that
                    // overhang the trial width; those trials are rejected, with half a pixel of
                    // tolerance.
                    if (tryL.Count <= best.Count && tryL.All(l => Measure(l, size, bold) <= mid + 0.5f)) { hi = mid; best = tryL; }
                    else lo = mid;
                }
            }
            lines.AddRange(best);
        }
        return lines;
    }

    // Wraps and shrinks text until it fits the box; paragraphs ('\n') get a little extra space. Returns the size used.
    public static float Block(SKCanvas c, string text, SKRect box, float maxSize, SKColor col, bool bold = false,
        float lineGap = 1.45f, SKTextAlign align = SKTextAlign.Center, bool vcenter = true, float paraGap = 0.5f)
    {
        float size = maxSize;
        List<List<string>> paras;
        // Reads the captured paras, so they must be wrapped for the size in question first. Three
        // lines in two paragraphs at size 20 take 3 × 20 × 1.45 + 20 × 0.5 = 97 with the default
        // gaps.
        float Height(float sz) => paras.Sum(p => p.Count) * sz * lineGap + (paras.Count - 1) * sz * paraGap;
        while (true)
        {
            paras = text.Split('\n').Select(p => Wrap(p, box.Width, size, bold)).ToList();
            bool wide = paras.SelectMany(p => p).Any(l => Measure(l, size, bold) > box.Width + 0.5f);
            // Below size 8 the loop gives up and the text is drawn even if it overflows the box.
            if ((Height(size) <= box.Height && !wide) || size < 8) break;
            size *= 0.96f;
        }
        // Text centres a line on the y it is given, so the first line starts half a line height
        // below the top of the block.
        float y = (vcenter ? box.MidY - Height(size) / 2 : box.Top) + size * lineGap / 2;
        float x = align switch { SKTextAlign.Left => box.Left, SKTextAlign.Right => box.Right, _ => box.MidX };
        foreach (var p in paras)
        {
            foreach (var l in p)
            {
                Text(c, l, x, y, size, col, bold, align);
                y += size * lineGap;
            }
            y += size * paraGap;
        }
        return size;
    }

    // --- motifs -------------------------------------------------------------

    // A clothes hanger centred at (cx, top of hook), width w.
    public static void Hanger(SKCanvas c, float cx, float top, float w, SKColor col, float stroke)
    {
        using var p = new SKPath();
        float hookR = w * 0.07f;
        float neckY = top + hookR * 3.2f;
        p.MoveTo(cx - hookR, top + hookR);
        // Starts at the left of the hook and sweeps 200 degrees clockwise over the top, ending a
        // little below the right side, where the curve to the neck takes over.
        p.ArcTo(new SKRect(cx - hookR, top, cx + hookR, top + hookR * 2), 180, 200, false);
        p.QuadTo(cx + hookR * 0.2f, neckY - hookR * 0.6f, cx, neckY);
        p.LineTo(cx + w / 2, neckY + w * 0.26f);
        p.QuadTo(cx + w / 2 + stroke, neckY + w * 0.31f, cx + w / 2 - stroke, neckY + w * 0.31f);
        p.LineTo(cx - w / 2 + stroke, neckY + w * 0.31f);
        p.QuadTo(cx - w / 2 - stroke, neckY + w * 0.31f, cx - w / 2, neckY + w * 0.26f);
        p.LineTo(cx, neckY);
        using var s = Stroke(col, stroke);
        c.DrawPath(p, s);
    }

    // A small price tag with a hole and string, pointing left, at rect r.
    public static SKPath TagShape(SKRect r, float rad)
    {
        // The slanted left end takes up half the height. The path is the outline alone, with the
        // right corners rounded by rad and the left tip blunted by two curves that meet at
        // mid-height.
        float notch = r.Height * 0.5f;
        var p = new SKPath();
        p.MoveTo(r.Left + notch, r.Top);
        p.LineTo(r.Right - rad, r.Top);
        p.ArcTo(new SKRect(r.Right - rad * 2, r.Top, r.Right, r.Top + rad * 2), 270, 90, false);
        p.LineTo(r.Right, r.Bottom - rad);
        p.ArcTo(new SKRect(r.Right - rad * 2, r.Bottom - rad * 2, r.Right, r.Bottom), 0, 90, false);
        p.LineTo(r.Left + notch, r.Bottom);
        p.QuadTo(r.Left + notch * 0.35f, r.Bottom, r.Left + rad * 0.4f, r.MidY + rad * 0.4f);
        p.QuadTo(r.Left, r.MidY, r.Left + rad * 0.4f, r.MidY - rad * 0.4f);
        p.QuadTo(r.Left + notch * 0.35f, r.Top, r.Left + notch, r.Top);
        p.Close();
        return p;
    }

    // Deterministic pseudo-random numbers so every run draws the same pixels.
    public sealed class Rng(uint seed)
    {
        /// <summary>
        /// Zero is swapped for a fixed constant because shifting and XORing zero gives zero for
        /// ever.
        /// </summary>
        uint s = seed == 0 ? 0x9E3779B9u : seed;
        public uint Next() { s ^= s << 13; s ^= s >> 17; s ^= s << 5; return s; }
        /// <summary>
        /// Keeps the top 24 bits and divides by 2 to the 24th. A float holds 24 bits exactly, so
        /// the result can be 0 but never rounds up to 1.
        /// </summary>
        public float F() => (Next() >> 8) / 16777216f;
        public float R(float a, float b) => a + (b - a) * F();
        /// <summary>
        /// Gives 0 to n - 1. n must be positive; zero throws on the remainder.
        /// </summary>
        public int I(int n) => (int)(Next() % (uint)n);
    }
}
