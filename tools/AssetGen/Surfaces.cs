/*
 * Paints four square textures that can be laid side by side without visible joins. Wood, wall and
 * carpet compute a colour for each pixel from noise whose lattice wraps, while motifs and knit
 * stitches are drawn again one tile away so that parts crossing an edge reappear opposite. Stripes
 * and weaves use periods that divide the tile size. Random values come from fixed seeds and are
 * drawn in a fixed order, so adding a draw in the middle changes those after it.
 */
using SkiaSharp;

namespace AssetGen;

// Seamless 256x256 surface textures: every feature wraps around the edges.
static class Surfaces
{
    /// <summary>
    /// The tile side in pixels. Plank height, stripe width, motif spacing and stitch size must all
    /// divide it evenly, or the pattern breaks at the edge.
    /// </summary>
    const int N = 256;

    public static void All()
    {
        Tex("Wood", Wood);
        Tex("Wall", Wall);
        Tex("Carpet", Carpet);
        Tex("Fabric", Fabric);
    }

    static void Tex(string name, Action<SKCanvas> draw) => Out.Png($"06_Scene/{name}.png", N, N, 1, draw, opaque: true);

    // Value noise on a lattice that repeats every px by py cells.
    sealed class Noise(int px, int py, uint seed)
    {
        readonly float[] v = Init(px, py, seed);
        static float[] Init(int px, int py, uint seed)
        {
            var r = new G.Rng(seed);
            var a = new float[px * py];
            for (int i = 0; i < a.Length; i++) a[i] = r.F();
            return a;
        }
        /// <summary>
        /// The doubled remainder brings negative indices into range as well: with px = 4, x = -1
        /// gives 3 and x = 4 gives 0. This wrap is what makes the noise tile.
        /// </summary>
        float At(int x, int y) => v[((y % py + py) % py) * px + ((x % px + px) % px)];
        /// <summary>
        /// Eases the blend so its slope is zero at both ends, which hides the lattice lines that
        /// plain linear mixing would show.
        /// </summary>
        static float S(float t) => t * t * (3 - 2 * t);
        // u, v in [0,1) of the tile
        public float Get(float u, float w)
        {
            // Blends the four surrounding lattice values, first along x and then along y.
            // Coordinates slightly past 1, as Wood produces by warping, are fine because At wraps
            // them.
            float x = u * px, y = w * py;
            int x0 = (int)MathF.Floor(x), y0 = (int)MathF.Floor(y);
            float fx = S(x - x0), fy = S(y - y0);
            float a = At(x0, y0) + (At(x0 + 1, y0) - At(x0, y0)) * fx;
            float b = At(x0, y0 + 1) + (At(x0 + 1, y0 + 1) - At(x0, y0 + 1)) * fx;
            return a + (b - a) * fy;
        }
    }

    /// <summary>
    /// Averages the layers with weights 1, 0.5, 0.25 and so on, then divides by their sum so the
    /// result stays within the range of the layers. The array must not be empty, or this is 0 / 0.
    /// </summary>
    static float Fbm(Noise[] oct, float u, float w)
    {
        float sum = 0, amp = 1, norm = 0;
        foreach (var n in oct) { sum += n.Get(u, w) * amp; norm += amp; amp *= 0.5f; }
        return sum / norm;
    }

    /// <summary>
    /// Fills the whole tile from f, which has to be periodic itself because nothing is blended at
    /// the edges. It covers what was drawn before, so overlays come after it.
    /// </summary>
    static void Pixels(SKCanvas c, Func<int, int, SKColor> f)
    {
        using var bmp = new SKBitmap(N, N, SKColorType.Rgba8888, SKAlphaType.Premul);
        for (int y = 0; y < N; y++)
            for (int x = 0; x < N; x++)
                bmp.SetPixel(x, y, f(x, y));
        using var img = SKImage.FromBitmap(bmp);
        c.DrawImage(img, 0, 0);
    }

    /// <summary>
    /// Clamping lets callers add offsets freely; Carpet's t * 1.2 - 0.1, for example, can drop
    /// below 0.
    /// </summary>
    static SKColor Lerp(SKColor a, SKColor b, float t) => G.Mix(a, b, Math.Clamp(t, 0, 1));

    static void Wood(SKCanvas c)
    {
        // Four cells across and 64 down make each cell 64 pixels long and 4 high, which stretches
        // the grain along the planks.
        var grain = new Noise(4, 64, 11);
        var warp = new Noise(4, 8, 12);
        var fine = new Noise(64, 256, 13);
        var rng = new G.Rng(14);
        // The plank count must divide N. With 3 planks ph would be 85, and row 255 would give
        // plank 3, beyond the arrays.
        const int planks = 4, ph = N / planks;
        var tone = new float[planks];
        var joint = new int[planks];
        for (int i = 0; i < planks; i++) { tone[i] = rng.R(-0.08f, 0.08f); joint[i] = rng.I(N); }
        SKColor light = Pal.Hex("#C8925A"), dark = Pal.Hex("#8A5734");
        Pixels(c, (x, y) =>
        {
            int p = y / ph;
            float u = x / (float)N, w = y / (float)N;
            float g = grain.Get(u, w + warp.Get(u, w) * 0.02f) * 7f;
            // Folds the fraction into a triangle so bands meet without a jump: 2.0 gives 1, 2.5
            // gives 0 and 2.9 gives 0.8.
            float ring = MathF.Abs(g - MathF.Floor(g) - 0.5f) * 2; // 0..1 bands along the plank
            float t = 0.35f + ring * 0.35f + (fine.Get(u, w) - 0.5f) * 0.25f + tone[p];
            var col = Lerp(light, dark, t);
            int yy = y % ph;
            // Distance to the joint measured around the tile: for a joint at 250, x = 3 is 247
            // away directly but 9 across the edge.
            int dx = Math.Abs(x - joint[p]); dx = Math.Min(dx, N - dx);
            // The last row of one plank and the first of the next are both dark, giving a
            // two-pixel gap that also forms between row 255 and row 0 of the next tile.
            if (yy == 0 || yy == ph - 1 || dx == 0) col = Lerp(col, Pal.Hex("#4A2C18"), 0.7f);
            else if (yy == 1 || dx == 1) col = Lerp(col, Pal.Hex("#4A2C18"), 0.25f);
            return col;
        });
    }

    static void Wall(SKCanvas c)
    {
        var n = new Noise(16, 16, 21);
        SKColor a = Pal.Hex("#EFE0D0"), b = Pal.Hex("#E4CDBB");
        Pixels(c, (x, y) =>
        {
            float stripe = (x % 32) < 16 ? 0.0f : 0.35f;
            float t = stripe + (n.Get(x / (float)N, y / (float)N) - 0.5f) * 0.3f;
            return Lerp(a, b, t);
        });
        // small hanger-and-dot motif on a half-drop grid, drawn with wrap-around copies
        using var dot = G.Fill(Pal.Hex("#D4AE8C").WithAlpha(140));
        for (int gy = 0; gy < 4; gy++)
            for (int gx = 0; gx < 4; gx++)
            {
                // Odd rows move half a step, 32 units, so motifs sit between those above. Four
                // rows keep the alternation intact where the tile repeats.
                float x = gx * 64 + 16 + (gy % 2) * 32, y = gy * 64 + 24;
                for (int ox = -1; ox <= 1; ox++)
                    for (int oy = -1; oy <= 1; oy++)
                    {
                        float px = x + ox * N, py = y + oy * N;
                        if ((gx + gy) % 2 == 0) G.Hanger(c, px, py - 8, 22, Pal.Hex("#D0A984").WithAlpha(170), 2.2f);
                        else { using var d = G.Star(px, py, 5, 2, 4); c.DrawPath(d, dot); }
                    }
            }
    }

    static void Carpet(SKCanvas c)
    {
        Noise[] oct = [new(8, 8, 31), new(16, 16, 32), new(32, 32, 33), new(128, 128, 34), new(256, 256, 35)];
        SKColor a = Pal.Hex("#5A3148"), b = Pal.Hex("#7A4560");
        Pixels(c, (x, y) =>
        {
            float u = x / (float)N, w = y / (float)N;
            float t = Fbm(oct, u, w);
            // faint diamond weave
            float d = (MathF.Abs(((x + y) % 32) - 16) + MathF.Abs(((x - y + 512) % 32) - 16)) / 32f;
            return Lerp(a, b, t * 1.2f - 0.1f + d * 0.12f);
        });
    }

    static void Fabric(SKCanvas c)
    {
        SKColor bgc = Pal.Hex("#C9B8A6");
        using (var bg = G.Fill(bgc)) c.DrawRect(0, 0, N, N, bg);
        var rng = new G.Rng(41);
        const int cell = 16;
        for (int row = 0; row < N / cell; row++)
            for (int col = 0; col < N / cell; col++)
            {
                float x = col * cell + cell / 2f, y = row * cell + cell / 2f;
                // Picked once per stitch, outside the copy loops, so the pieces on opposite edges
                // share one colour.
                var tint = G.Mix(Pal.Hex("#EFE3D3"), Pal.Hex("#DCCAB4"), rng.F());
                for (int ox = -1; ox <= 1; ox++)
                    for (int oy = -1; oy <= 1; oy++)
                    {
                        float px = x + ox * N, py = y + oy * N;
                        // Skips copies too far out to touch the tile. A stitch at 248 keeps its
                        // copy at -8, while one at 232 drops its copy at -24.
                        if (px < -cell || px > N + cell || py < -cell || py > N + cell) continue;
                        // one knit "V": two leaning loops
                        foreach (int side in new[] { -1, 1 })
                        {
                            c.Save();
                            c.Translate(px + side * 3.6f, py);
                            c.RotateDegrees(side * -28);
                            var r = new SKRect(-3.6f, -8.5f, 3.6f, 8.5f);
                            using var f = G.Grad(new SKPoint(-3.6f, 0), new SKPoint(3.6f, 0), G.Darker(tint, 0.12f), G.Lighter(tint, 0.1f));
                            c.DrawOval(r, f);
                            c.Restore();
                        }
                    }
            }
    }
}
