/*
 * Draws small symbols from fixed fractions of the side s, so one set of numbers serves all sizes.
 * The methods are independent and keep no state: each builds its paints and paths through G or
 * Skia, paints onto the given canvas and disposes of them. Order inside a method matters, because
 * later shapes cover earlier ones, and holes are painted in a colour passed in rather than cut
 * out. Offsets with a minus sign on y go up, and some shapes reach beyond the square.
 */
using SkiaSharp;

namespace AssetGen;

// Line icons drawn in a square of side s centred on (x, y).
static class Icons
{
    /// <summary>
    /// Three points make a short stroke down and a longer one up to the right. A w of zero or less
    /// picks a width of 0.16 s, which is 16 for an icon of 100.
    /// </summary>
    public static void Check(SKCanvas c, float x, float y, float s, SKColor col, float w = 0)
    {
        using var p = new SKPath();
        p.MoveTo(x - s * 0.38f, y + s * 0.02f);
        p.LineTo(x - s * 0.12f, y + s * 0.28f);
        p.LineTo(x + s * 0.4f, y - s * 0.3f);
        using var st = G.Stroke(col, w > 0 ? w : s * 0.16f);
        c.DrawPath(p, st);
    }

    public static void Cross(SKCanvas c, float x, float y, float s, SKColor col, float w = 0)
    {
        using var st = G.Stroke(col, w > 0 ? w : s * 0.16f);
        // The arms reach 0.32 s from the centre, so an icon of 100 spans 64 each way before the
        // round caps add their part.
        float d = s * 0.32f;
        c.DrawLine(x - d, y - d, x + d, y + d, st);
        c.DrawLine(x + d, y - d, x - d, y + d, st);
    }

    public static void Chevron(SKCanvas c, float x, float y, float s, SKColor col, int dir)
    {
        // dir: -1 left, 1 right, 2 down
        using var p = new SKPath();
        // For left and right, dir multiplies the x offsets and so mirrors the shape: with s = 100
        // and dir = 1 the ends lie 18 left of x and the tip 21 right of it. Down has its own
        // branch because 2 would only stretch the sideways form. Zero would flatten the mark into
        // a vertical line.
        float d = s * 0.3f;
        if (dir == 2) { p.MoveTo(x - d * 1.3f, y - d * 0.6f); p.LineTo(x, y + d * 0.7f); p.LineTo(x + d * 1.3f, y - d * 0.6f); }
        else { p.MoveTo(x - dir * d * 0.6f, y - d * 1.3f); p.LineTo(x + dir * d * 0.7f, y); p.LineTo(x - dir * d * 0.6f, y + d * 1.3f); }
        using var st = G.Stroke(col, s * 0.16f);
        c.DrawPath(p, st);
    }

    public static void Bulb(SKCanvas c, float x, float y, float s, SKColor col, SKColor glow)
    {
        // The bulb and its parts are measured in r from its own centre, which sits 0.1 s above y
        // to leave room for the base. For s = 100, r is 27 and the glow reaches 59.4, beyond the
        // square.
        float r = s * 0.27f;
        float cy = y - s * 0.1f;
        // The glow goes down first, fading to the same colour at zero alpha, so that the bulb and
        // rays stay crisp on top.
        using (var g = G.Radial(new SKPoint(x, cy), r * 2.2f, glow.WithAlpha(120), glow.WithAlpha(0))) c.DrawCircle(x, cy, r * 2.2f, g);
        using var p = new SKPath();
        p.AddCircle(x, cy, r);
        using var f = G.Fill(col);
        c.DrawPath(p, f);
        // neck and screw base
        var neck = new SKRect(x - r * 0.55f, cy + r * 0.7f, x + r * 0.55f, cy + r * 1.45f);
        c.DrawRect(neck, f);
        using var base1 = G.Stroke(col, s * 0.055f);
        c.DrawLine(x - r * 0.5f, cy + r * 1.65f, x + r * 0.5f, cy + r * 1.65f, base1);
        c.DrawLine(x - r * 0.32f, cy + r * 1.9f, x + r * 0.32f, cy + r * 1.9f, base1);
        // shine
        using var sh = G.Stroke(SKColors.White.WithAlpha(200), s * 0.04f);
        // Angles run clockwise from the right, so 200 to 260 degrees places the highlight at the
        // upper left.
        c.DrawArc(new SKRect(x - r * 0.6f, cy - r * 0.6f, x + r * 0.6f, cy + r * 0.6f), 200, 60, false, sh);
        // rays
        using var ray = G.Stroke(col, s * 0.045f);
        // Five rays at -170, -130, -90, -50 and -10 degrees fan over the top and leave the lower
        // side free for the base.
        for (int i = -2; i <= 2; i++)
        {
            float a = (-90 + i * 40) * MathF.PI / 180;
            c.DrawLine(x + MathF.Cos(a) * r * 1.35f, cy + MathF.Sin(a) * r * 1.35f, x + MathF.Cos(a) * r * 1.7f, cy + MathF.Sin(a) * r * 1.7f, ray);
        }
    }

    public static void Gear(SKCanvas c, float x, float y, float s, SKColor col, SKColor hole)
    {
        using var p = new SKPath();
        int teeth = 8;
        float ro = s * 0.42f, ri = s * 0.32f;
        // Each tooth takes four points, two on the outer radius between two on the inner. Eight
        // teeth make 32 points, 11.25 degrees apart, and the change of radius between neighbours
        // gives the teeth sloping sides.
        for (int i = 0; i < teeth * 4; i++)
        {
            float a = (i / (teeth * 4f)) * MathF.PI * 2 - MathF.PI / 2;
            float r = (i % 4 == 1 || i % 4 == 2) ? ro : ri;
            var pt = new SKPoint(x + MathF.Cos(a) * r, y + MathF.Sin(a) * r);
            if (i == 0) p.MoveTo(pt); else p.LineTo(pt);
        }
        p.Close();
        using var f = G.Fill(col);
        // The corner effect rounds the sharp tooth edges while drawing, so the path itself can
        // stay made of straight lines.
        using var rounded = new SKPaint { IsAntialias = true, Color = col, PathEffect = SKPathEffect.CreateCorner(s * 0.03f) };
        c.DrawPath(p, rounded);
        // The hub is painted over the gear, so hole has to match the background to look like an
        // opening.
        using var h = G.Fill(hole);
        c.DrawCircle(x, y, s * 0.14f, h);
    }

    public static void House(SKCanvas c, float x, float y, float s, SKColor col, SKColor door)
    {
        using var roof = G.RoundPoly([new(x, y - s * 0.42f), new(x + s * 0.45f, y - s * 0.02f), new(x - s * 0.45f, y - s * 0.02f)], s * 0.05f);
        using var f = G.Fill(col);
        c.DrawPath(roof, f);
        // The walls start 0.08 s above the lower edge of the roof, and the overlap in one colour
        // hides the seam.
        using var body = G.RRect(new SKRect(x - s * 0.32f, y - s * 0.1f, x + s * 0.32f, y + s * 0.38f), s * 0.05f);
        c.DrawPath(body, f);
        using var d = G.Fill(door);
        // The door ends level with the walls at 0.38 s and must be drawn after them to be seen.
        using var dp = G.RRect(new SKRect(x - s * 0.09f, y + s * 0.1f, x + s * 0.09f, y + s * 0.38f), s * 0.04f);
        c.DrawPath(dp, d);
    }

    public static void Apps(SKCanvas c, float x, float y, float s, SKColor[] cols)
    {
        // For s = 100 the cells are 36 wide with a gap of 8, so their centres lie 22 from the
        // middle and the grid covers 80.
        float cell = s * 0.36f, gap = s * 0.08f;
        for (int i = 0; i < 4; i++)
        {
            // The remainder picks the column and i < 2 the row, so colours are used left to right,
            // top row first.
            float cx = x + (i % 2 == 0 ? -1 : 1) * (cell + gap) / 2;
            float cy = y + (i < 2 ? -1 : 1) * (cell + gap) / 2;
            using var p = G.RRect(new SKRect(cx - cell / 2, cy - cell / 2, cx + cell / 2, cy + cell / 2), cell * 0.28f);
            // Fewer than four colours are repeated from the start; an empty array throws on the
            // remainder.
            using var f = G.Fill(cols[i % cols.Length]);
            c.DrawPath(p, f);
        }
    }

    public static void XLogo(SKCanvas c, float x, float y, float s, SKColor bg, SKColor fg)
    {
        using var b = G.RRect(new SKRect(x - s / 2, y - s / 2, x + s / 2, y + s / 2), s * 0.24f);
        using var f = G.Fill(bg);
        c.DrawPath(b, f);
        float d = s * 0.24f;
        // Both diagonals have flat ends, unlike the round default, and the thin one is drawn
        // second so it runs across the thick one.
        using var thick = G.Stroke(fg, s * 0.1f, false);
        using var thin = G.Stroke(fg, s * 0.045f, false);
        c.DrawLine(x - d, y - d * 1.05f, x + d, y + d * 1.05f, thick);
        c.DrawLine(x + d, y - d * 1.05f, x - d, y + d * 1.05f, thin);
    }

    public static void LineLogo(SKCanvas c, float x, float y, float s, SKColor bg, SKColor fg)
    {
        using var b = G.RRect(new SKRect(x - s / 2, y - s / 2, x + s / 2, y + s / 2), s * 0.24f);
        using var f = G.Fill(bg);
        c.DrawPath(b, f);
        using var bubble = new SKPath();
        bubble.AddOval(new SKRect(x - s * 0.36f, y - s * 0.28f, x + s * 0.36f, y + s * 0.22f));
        bubble.MoveTo(x - s * 0.1f, y + s * 0.18f);
        bubble.LineTo(x - s * 0.14f, y + s * 0.34f);
        bubble.LineTo(x + s * 0.08f, y + s * 0.19f);
        bubble.Close();
        using var w = G.Fill(fg);
        c.DrawPath(bubble, w);
        // The letters take the background colour, so they look cut out of the bubble; y - 0.03 s
        // is the middle of the oval. Going through G.Text means this icon needs the fonts loaded,
        // which the purely drawn ones do not.
        G.Text(c, "LINE", x, y - s * 0.03f, s * 0.19f, bg, true);
    }

    public static void Speaker(SKCanvas c, float x, float y, float s, SKColor col)
    {
        // Six corners run from the small box at the left into a cone that opens to the right.
        using var p = G.RoundPoly([new(x - s * 0.38f, y - s * 0.12f), new(x - s * 0.2f, y - s * 0.12f), new(x + s * 0.02f, y - s * 0.32f),
            new(x + s * 0.02f, y + s * 0.32f), new(x - s * 0.2f, y + s * 0.12f), new(x - s * 0.38f, y + s * 0.12f)], s * 0.03f);
        using var f = G.Fill(col);
        c.DrawPath(p, f);
        using var st = G.Stroke(col, s * 0.06f);
        // Both sound waves sweep from -50 to 50 degrees, facing right. The second uses a larger
        // oval with its centre slightly further right, which spaces them out.
        c.DrawArc(new SKRect(x - s * 0.06f, y - s * 0.18f, x + s * 0.26f, y + s * 0.18f), -50, 100, false, st);
        c.DrawArc(new SKRect(x - s * 0.16f, y - s * 0.32f, x + s * 0.42f, y + s * 0.32f), -50, 100, false, st);
    }

    public static void Note(SKCanvas c, float x, float y, float s, SKColor col)
    {
        using var f = G.Fill(col);
        c.DrawOval(new SKRect(x - s * 0.36f, y + s * 0.12f, x - s * 0.08f, y + s * 0.34f), f);
        c.DrawOval(new SKRect(x + s * 0.06f, y + s * 0.04f, x + s * 0.34f, y + s * 0.26f), f);
        // Flat ends and a width of 0.06 s put the right side of each stem flush with the right
        // edge of its note head.
        using var st = G.Stroke(col, s * 0.06f, false);
        c.DrawLine(x - s * 0.11f, y + s * 0.22f, x - s * 0.11f, y - s * 0.3f, st);
        c.DrawLine(x + s * 0.31f, y + s * 0.14f, x + s * 0.31f, y - s * 0.38f, st);
        // The beam runs from the left side of the first stem to the right side of the second and
        // rises by 0.1 s, since the second head and stem sit 0.08 s higher.
        using var beam = G.Poly(x - s * 0.14f, y - s * 0.3f, x + s * 0.34f, y - s * 0.4f, x + s * 0.34f, y - s * 0.28f, x - s * 0.14f, y - s * 0.18f);
        c.DrawPath(beam, f);
    }

    public static void Camera(SKCanvas c, float x, float y, float s, SKColor col, SKColor bg)
    {
        using var f = G.Fill(col);
        using var body = G.RRect(new SKRect(x - s * 0.42f, y - s * 0.22f, x + s * 0.42f, y + s * 0.3f), s * 0.08f);
        c.DrawPath(body, f);
        using var top = G.RRect(new SKRect(x - s * 0.16f, y - s * 0.34f, x + s * 0.16f, y - s * 0.16f), s * 0.04f);
        c.DrawPath(top, f);
        // A disc in bg with a smaller one in col on top leaves a ring from 0.09 s to 0.16 s, which
        // reads as the lens if bg matches the background.
        using var b = G.Fill(bg);
        c.DrawCircle(x, y + s * 0.04f, s * 0.16f, b);
        c.DrawCircle(x, y + s * 0.04f, s * 0.09f, f);
        // motion arrows either side
        using var st = G.Stroke(col, s * 0.05f);
        // These arcs bulge to 0.62 s on either side, past the half side of 0.5 s, so leave some
        // room around the icon.
        c.DrawArc(new SKRect(x - s * 0.62f, y - s * 0.4f, x + s * 0.62f, y + s * 0.5f), 160, 40, false, st);
        c.DrawArc(new SKRect(x - s * 0.62f, y - s * 0.4f, x + s * 0.62f, y + s * 0.5f), -20, 40, false, st);
    }

    public static void Hamburger(SKCanvas c, float x, float y, float s, SKColor col)
    {
        using var st = G.Stroke(col, s * 0.1f);
        for (int i = -1; i <= 1; i++) c.DrawLine(x - s * 0.3f, y + i * s * 0.22f, x + s * 0.3f, y + i * s * 0.22f, st);
    }

    public static void Memo(SKCanvas c, float x, float y, float s, SKColor paper, SKColor ink, SKColor pencil)
    {
        var r = new SKRect(x - s * 0.32f, y - s * 0.36f, x + s * 0.22f, y + s * 0.36f);
        using var pp = G.RRect(r, s * 0.06f);
        using var pf = G.Fill(paper);
        c.DrawPath(pp, pf);
        using var line = G.Stroke(ink.WithAlpha(150), s * 0.035f);
        // The rows start 0.18 s below the top of the pad and follow every 0.13 s, putting the last
        // at 0.57 s on a pad 0.72 s high.
        for (int i = 0; i < 4; i++) c.DrawLine(r.Left + s * 0.09f, r.Top + s * (0.18f + i * 0.13f), r.Right - s * 0.1f, r.Top + s * (0.18f + i * 0.13f), line);
        // pencil leaning across the pad
        c.Save();
        // Moves the origin to the middle of the pencil before turning, so its parts can be laid
        // out upright around zero. Positive local y is the writing end, which the clockwise turn
        // swings to the lower left.
        c.Translate(x + s * 0.14f, y + s * 0.05f);
        c.RotateDegrees(35);
        float pw = s * 0.12f, pl = s * 0.56f;
        using var body = G.Fill(pencil);
        c.DrawRect(new SKRect(-pw / 2, -pl / 2, pw / 2, pl / 2), body);
        using var tip = G.Poly(-pw / 2, pl / 2, pw / 2, pl / 2, 0, pl / 2 + pw * 1.2f);
        using var wood = G.Fill(Pal.Hex("#F1D2A6"));
        c.DrawPath(tip, wood);
        // The lead shares its end point with the wooden tip and is drawn after it, so both must
        // change together.
        using var lead = G.Poly(-pw * 0.18f, pl / 2 + pw * 0.85f, pw * 0.18f, pl / 2 + pw * 0.85f, 0, pl / 2 + pw * 1.2f);
        using var inkp = G.Fill(ink);
        c.DrawPath(lead, inkp);
        using var eraser = G.Fill(Pal.Rose);
        c.DrawRect(new SKRect(-pw / 2, -pl / 2 - pw * 0.6f, pw / 2, -pl / 2), eraser);
        // Undoes the move and the turn, which would otherwise affect whatever the caller draws
        // next.
        c.Restore();
    }

    public static void Trash(SKCanvas c, float x, float y, float s, SKColor col)
    {
        using var f = G.Fill(col);
        using var lid = G.RRect(new SKRect(x - s * 0.32f, y - s * 0.3f, x + s * 0.32f, y - s * 0.2f), s * 0.03f);
        c.DrawPath(lid, f);
        // The knob dips 0.04 s into the lid, so the two merge into one shape in the same colour.
        using var knob = G.RRect(new SKRect(x - s * 0.1f, y - s * 0.38f, x + s * 0.1f, y - s * 0.26f), s * 0.03f);
        c.DrawPath(knob, f);
        using var bin = new SKPath();
        bin.MoveTo(x - s * 0.26f, y - s * 0.15f);
        bin.LineTo(x + s * 0.26f, y - s * 0.15f);
        bin.LineTo(x + s * 0.21f, y + s * 0.36f);
        bin.LineTo(x - s * 0.21f, y + s * 0.36f);
        bin.Close();
        using var rb = new SKPaint { IsAntialias = true, Color = col, PathEffect = SKPathEffect.CreateCorner(s * 0.04f) };
        c.DrawPath(bin, rb);
        using var slot = G.Stroke(SKColors.White.WithAlpha(170), s * 0.045f);
        // The slots lean inwards, from 0.1 s off centre at the top to 0.085 s at the bottom, to
        // follow the taper of the bin. The middle one, with i = 0, stays upright.
        for (int i = -1; i <= 1; i++) c.DrawLine(x + i * s * 0.1f, y - s * 0.06f, x + i * s * 0.085f, y + s * 0.27f, slot);
    }

    public static void Doll(SKCanvas c, float x, float y, float s, SKColor dress, SKColor skin, SKColor hair)
    {
        // body (dress as a rounded bell)
        using var body = new SKPath();
        body.MoveTo(x - s * 0.12f, y - s * 0.02f);
        body.LineTo(x + s * 0.12f, y - s * 0.02f);
        // The control points lie further out than the hem, which gives the sides their bell shape.
        body.QuadTo(x + s * 0.3f, y + s * 0.3f, x + s * 0.28f, y + s * 0.38f);
        body.LineTo(x - s * 0.28f, y + s * 0.38f);
        body.QuadTo(x - s * 0.3f, y + s * 0.3f, x - s * 0.12f, y - s * 0.02f);
        body.Close();
        using var df = new SKPaint { IsAntialias = true, Color = dress, PathEffect = SKPathEffect.CreateCorner(s * 0.05f) };
        c.DrawPath(body, df);
        using var sk = G.Fill(skin);
        // arms
        c.DrawCircle(x - s * 0.2f, y + s * 0.12f, s * 0.06f, sk);
        c.DrawCircle(x + s * 0.2f, y + s * 0.12f, s * 0.06f, sk);
        // head
        using var hf = G.Fill(hair);
        // Hair, face and fringe must go in this order: the disc shows around the face, and the
        // last oval covers the forehead down to 0.22 s above y, just clear of the eyes.
        c.DrawCircle(x, y - s * 0.2f, s * 0.2f, hf);
        c.DrawOval(new SKRect(x - s * 0.16f, y - s * 0.33f, x + s * 0.16f, y - s * 0.02f), sk);
        c.DrawOval(new SKRect(x - s * 0.19f, y - s * 0.42f, x + s * 0.19f, y - s * 0.22f), hf);
        using var eye = G.Fill(Pal.Ink);
        c.DrawCircle(x - s * 0.065f, y - s * 0.17f, s * 0.022f, eye);
        c.DrawCircle(x + s * 0.065f, y - s * 0.17f, s * 0.022f, eye);
        using var cheek = G.Fill(Pal.Rose.WithAlpha(180));
        c.DrawCircle(x - s * 0.1f, y - s * 0.11f, s * 0.028f, cheek);
        c.DrawCircle(x + s * 0.1f, y - s * 0.11f, s * 0.028f, cheek);
        using var bow = G.Fill(Pal.RoseDeep);
        // Two ovals overlapping by 0.02 s form the bow, to the right of the middle and over the
        // hair.
        c.DrawOval(new SKRect(x + s * 0.08f, y - s * 0.42f, x + s * 0.2f, y - s * 0.34f), bow);
        c.DrawOval(new SKRect(x + s * 0.18f, y - s * 0.42f, x + s * 0.3f, y - s * 0.34f), bow);
    }
}
