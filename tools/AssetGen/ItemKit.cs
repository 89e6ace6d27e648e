/*
 * Gives item pictures a common finish by painting caller-made paths with shaded or flat bodies,
 * rims, highlights, stitches and wood grain. The methods share no state and can be layered freely,
 * but a body has to come before the details on top of it and after its floor shadow.
 */
using SkiaSharp;

namespace AssetGen;

// Shared look for the item pictures: gradient bodies with a darker rim, a soft floor shadow.
static class Kit
{
    public static void Body(SKCanvas c, SKPath p, SKColor col, float rim = 5, float light = 0.28f, float dark = 0.2f, bool diagonal = true)
    {
        // The gradient spans the bounds of the path, so the light always starts at its top left,
        // or at its top when diagonal is false.
        var b = p.Bounds;
        var a = diagonal ? new SKPoint(b.Left, b.Top) : new SKPoint(b.MidX, b.Top);
        var z = diagonal ? new SKPoint(b.Right, b.Bottom) : new SKPoint(b.MidX, b.Bottom);
        using var f = G.Grad(a, z, G.Lighter(col, light), G.Darker(col, dark));
        c.DrawPath(p, f);
        if (rim > 0) { using var st = G.Stroke(G.Darker(col, 0.45f), rim); c.DrawPath(p, st); }
    }

    public static void Flat(SKCanvas c, SKPath p, SKColor col, float rim = 0)
    {
        using var f = G.Fill(col);
        c.DrawPath(p, f);
        if (rim > 0) { using var st = G.Stroke(G.Darker(col, 0.45f), rim); c.DrawPath(p, st); }
    }

    public static void Floor(SKCanvas c, float cx, float cy, float rx, float ry, byte alpha = 70)
    {
        using var f = G.Fill(SKColors.Black.WithAlpha(alpha));
        // The blur grows with the height of the oval, and the added 4 keeps even a flat shadow
        // soft.
        f.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ry * 0.6f + 4);
        c.DrawOval(cx, cy, rx, ry, f);
    }

    public static void Shine(SKCanvas c, SKPath along, float w = 6, byte alpha = 150)
    {
        using var st = G.Stroke(SKColors.White.WithAlpha(alpha), w);
        c.DrawPath(along, st);
    }

    public static void Line(SKCanvas c, float x0, float y0, float x1, float y1, SKColor col, float w)
    {
        using var st = G.Stroke(col, w);
        c.DrawLine(x0, y0, x1, y1, st);
    }

    /// <summary>
    /// Returns the path after build has filled it in; the caller disposes of it.
    /// </summary>
    public static SKPath Path(Action<SKPath> build)
    {
        var p = new SKPath();
        build(p);
        return p;
    }

    // A dashed sewing stitch along a path.
    public static void Stitch(SKCanvas c, SKPath p, SKColor col, float w = 3, float dash = 10, float gap = 7)
    {
        using var st = G.Stroke(col, w);
        st.PathEffect = SKPathEffect.CreateDash([dash, gap], 0);
        c.DrawPath(p, st);
    }

    // Wood grain streaks clipped to a path.
    public static void Grain(SKCanvas c, SKPath clip, SKColor col, int seed, float angle = 0, int lines = 14)
    {
        // A fixed seed repeats the same streaks, provided the random calls below keep their number
        // and order.
        var rng = new G.Rng((uint)seed);
        var b = clip.Bounds;
        c.Save();
        c.ClipPath(clip, SKClipOperation.Intersect, true);
        c.RotateDegrees(angle, b.MidX, b.MidY);
        // 1.5 times the longer side exceeds the diagonal of the bounds, at most 1.42 times that
        // side, so the streaks still cover the shape at any angle.
        float span = Math.Max(b.Width, b.Height) * 1.5f;
        for (int i = 0; i < lines; i++)
        {
            float y = b.MidY - span / 2 + span * (i + rng.R(0.1f, 0.9f)) / lines;
            using var p = new SKPath();
            p.MoveTo(b.MidX - span / 2, y);
            float amp = rng.R(2, 8);
            for (int k = 1; k <= 8; k++) p.LineTo(b.MidX - span / 2 + span * k / 8f, y + MathF.Sin(k * 1.3f + i) * amp);
            using var st = G.Stroke(col.WithAlpha((byte)rng.R(40, 90)), rng.R(1.5f, 3.5f));
            c.DrawPath(p, st);
        }
        c.Restore();
    }
}
