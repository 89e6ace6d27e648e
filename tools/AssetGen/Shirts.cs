/*
 * Draws T-shirts with Skia, spread out or folded, and writes four of them as 512 by 512 item
 * pictures. Items gives Out.Png a callback per picture, which paints a floor first and then calls
 * TShirt or Folded; the printed back adds Symbols last. Both shirt methods take a centre and a
 * nominal width, turn the width into a unit u, draw around a translated origin and restore the
 * canvas before returning. Nothing is shared but two colours, and paint order does the layering,
 * so moving a call changes what covers what.
 */
using SkiaSharp;

namespace AssetGen;

// T-shirts: the items, and the small ones on the shop-window picture and story card.
static class Shirts
{
    static readonly SKColor White = Pal.Hex("#F7F5F2");
    static readonly SKColor Navy = Pal.Hex("#2F3C66");

    public static void Items()
    {
        Out.Png("01_Item/T1_Def.png", 512, 512, 1, c => { Kit.Floor(c, 256, 420, 190, 20); Folded(c, 256, 270, 380, White, false); });
        Out.Png("01_Item/T1.png", 512, 512, 1, c => { Kit.Floor(c, 256, 470, 180, 16, 50); TShirt(c, 256, 268, 460, White, false); });
        Out.Png("01_Item/T1_2.png", 512, 512, 1, c =>
        {
            Kit.Floor(c, 256, 470, 180, 16, 50);
            TShirt(c, 256, 268, 460, White, true);
            // TShirt has restored the canvas by now, so these are plain picture coordinates: the
            // row is centred across the shirt and sits 32 pixels above its centre at y 268.
            Symbols(c, 256, 236, 72, Pal.Hex("#27304F"));
        });
        Out.Png("01_Item/T2.png", 512, 512, 1, c => { Kit.Floor(c, 256, 420, 190, 20); Folded(c, 256, 270, 380, Navy, true); });
    }

    // The printed row on the back: star, circle, star, triangle.
    static void Symbols(SKCanvas c, float cx, float cy, float step, SKColor ink)
    {
        float s = step * 0.9f;
        using var f = G.Fill(ink);
        // Starting one and a half steps left of cx centres the four symbols. With cx 256 and step
        // 72 they fall at 148, 220, 292 and 364.
        float x0 = cx - step * 1.5f;
        using (var st = G.Star(x0, cy + s * 0.04f, s * 0.54f, s * 0.22f)) c.DrawPath(st, f);
        c.DrawCircle(x0 + step, cy, s * 0.4f, f);
        using (var st = G.Star(x0 + step * 2, cy + s * 0.04f, s * 0.54f, s * 0.22f)) c.DrawPath(st, f);
        using (var tr = G.Triangle(x0 + step * 3, cy + s * 0.02f, s * 0.92f, 0.06f)) c.DrawPath(tr, f);
    }

    /// <summary>
    /// Builds the silhouette around (0, 0), from the left of the neck clockwise. TShirt repeats
    /// some of these corner numbers for its seams, hem and cuffs, so a change here has to be
    /// carried over there. The caller disposes the path.
    /// </summary>
    static SKPath Outline(float u, bool back)
    {
        return Kit.Path(p =>
        {
            p.MoveTo(-48 * u, -172 * u);
            // The back neckline dips only to about -166 units at the middle, while the front curve
            // drops to about -133.
            if (back) p.QuadTo(0, -160 * u, 48 * u, -172 * u);
            else p.CubicTo(-40 * u, -120 * u, 40 * u, -120 * u, 48 * u, -172 * u);
            p.LineTo(112 * u, -158 * u);
            p.LineTo(202 * u, -92 * u);
            p.LineTo(164 * u, -26 * u);
            p.LineTo(124 * u, -52 * u);
            p.LineTo(128 * u, 178 * u);
            p.QuadTo(0, 186 * u, -128 * u, 178 * u);
            p.LineTo(-124 * u, -52 * u);
            p.LineTo(-164 * u, -26 * u);
            p.LineTo(-202 * u, -92 * u);
            p.LineTo(-112 * u, -158 * u);
            p.Close();
        });
    }

    public static void TShirt(SKCanvas c, float cx, float cy, float w, SKColor col, bool back)
    {
        // The shirt is designed on a 420-unit width, but the sleeves span 404 units. At w 460, u
        // is about 1.095 and the shirt comes out some 442 pixels wide.
        float u = w / 420f;
        c.Save();
        c.Translate(cx, cy);
        using var raw = Outline(u, back);
        using var rounded = new SKPaint { PathEffect = SKPathEffect.CreateCorner(10 * u) };
        // The corner effect is baked into a real path so that shadow and body share the same
        // rounded edge. When no path comes back, a copy of raw is used, so each using disposes its
        // own object.
        using var o = rounded.GetFillPath(raw) ?? new SKPath(raw);
        G.Shadow(c, o, 10 * u, 6 * u, 70);
        Kit.Body(c, o, col, 4 * u, 0.1f, 0.12f, false);
        SKColor seam = G.Darker(col, 0.22f);
        // sleeve seams and soft folds
        using (var st = G.Stroke(seam.WithAlpha(150), 2.5f * u))
        {
            // Each seam joins the shoulder corner of the outline to its armpit corner, which
            // closes the sleeve off from the body.
            c.DrawLine(112 * u, -158 * u, 124 * u, -52 * u, st);
            c.DrawLine(-112 * u, -158 * u, -124 * u, -52 * u, st);
        }
        using (var fold = G.Stroke(G.Darker(col, 0.12f).WithAlpha(120), 5 * u))
        {
            c.DrawLine(-60 * u, 60 * u, -40 * u, 150 * u, fold);
            c.DrawLine(70 * u, 20 * u, 80 * u, 120 * u, fold);
        }
        // collar rib
        using (var rib = G.Stroke(G.Darker(col, back ? 0.15f : 0.2f), 9 * u, false))
        {
            // The rib follows the neckline slightly inside it, 2 units in and 4 down at the ends,
            // and is left open so that no stroke crosses the neck opening.
            using var np = Kit.Path(p =>
            {
                p.MoveTo(-46 * u, -168 * u);
                if (back) p.QuadTo(0, -156 * u, 46 * u, -168 * u);
                else p.CubicTo(-38 * u, -124 * u, 38 * u, -124 * u, 46 * u, -168 * u);
            });
            c.DrawPath(np, rib);
        }
        if (!back)
        {
            // a glimpse of the inside back collar
            using var inside = Kit.Path(p => { p.MoveTo(-44 * u, -170 * u); p.QuadTo(0, -158 * u, 44 * u, -170 * u); p.QuadTo(0, -164 * u, -44 * u, -170 * u); });
            Kit.Flat(c, inside, G.Darker(col, 0.3f));
        }
        // The stitching runs 14 units above the bottom edge and stops 4 units short of the sides.
        using var hem = Kit.Path(p => { p.MoveTo(-124 * u, 164 * u); p.QuadTo(0, 172 * u, 124 * u, 164 * u); });
        Kit.Stitch(c, hem, seam.WithAlpha(170), 2.2f * u, 7 * u, 5 * u);
        using var cuffL = Kit.Path(p => { p.MoveTo(-192 * u, -80 * u); p.LineTo(-158 * u, -36 * u); });
        using var cuffR = Kit.Path(p => { p.MoveTo(192 * u, -80 * u); p.LineTo(158 * u, -36 * u); });
        Kit.Stitch(c, cuffL, seam.WithAlpha(170), 2.2f * u, 7 * u, 5 * u);
        Kit.Stitch(c, cuffR, seam.WithAlpha(170), 2.2f * u, 7 * u, 5 * u);
        c.Restore();
    }

    public static void Folded(SKCanvas c, float cx, float cy, float w, SKColor col, bool receipt)
    {
        float u = w / 380f;
        c.Save();
        c.Translate(cx, cy);
        // The box reaches 120 units above the origin and 130 below, so it is not centred
        // vertically. The collar, folds and seams are placed from its edges and follow if it is
        // resized.
        var r = new SKRect(-170 * u, -120 * u, 170 * u, 130 * u);
        using var body = G.RRect(r, 18 * u);
        G.Shadow(c, body, 12 * u, 8 * u, 80);
        // layered edge at the bottom shows the folds
        using (var layer = G.RRect(new SKRect(r.Left + 4 * u, r.Bottom - 30 * u, r.Right - 4 * u, r.Bottom + 8 * u), 14 * u)) Kit.Body(c, layer, G.Darker(col, 0.12f), 3 * u, 0, 0.1f, false);
        Kit.Body(c, body, col, 4 * u, 0.12f, 0.1f, false);
        SKColor line = G.Darker(col, 0.2f);
        using (var fold = G.Stroke(line.WithAlpha(160), 3 * u))
        {
            c.DrawLine(r.Left + 58 * u, r.Top + 40 * u, r.Left + 58 * u, r.Bottom - 10 * u, fold);
            c.DrawLine(r.Right - 58 * u, r.Top + 40 * u, r.Right - 58 * u, r.Bottom - 10 * u, fold);
        }
        // the neck: a rib band with the inside showing
        using var neck = Kit.Path(p =>
        {
            p.MoveTo(-62 * u, r.Top + 2 * u);
            p.CubicTo(-56 * u, r.Top + 62 * u, 56 * u, r.Top + 62 * u, 62 * u, r.Top + 2 * u);
            p.QuadTo(0, r.Top + 20 * u, -62 * u, r.Top + 2 * u);
            p.Close();
        });
        Kit.Flat(c, neck, G.Darker(col, 0.32f));
        using (var rib = G.Stroke(G.Darker(col, 0.18f), 10 * u, false))
        {
            // Runs a little below the crescent, so the 10-unit stroke covers its lower edge.
            using var rp = Kit.Path(p => { p.MoveTo(-64 * u, r.Top + 4 * u); p.CubicTo(-56 * u, r.Top + 66 * u, 56 * u, r.Top + 66 * u, 64 * u, r.Top + 4 * u); });
            c.DrawPath(rp, rib);
        }
        // shoulder seams
        using (var st = G.Stroke(line.WithAlpha(140), 2.5f * u))
        {
            c.DrawLine(-64 * u, r.Top + 4 * u, r.Left + 30 * u, r.Top + 8 * u, st);
            c.DrawLine(64 * u, r.Top + 4 * u, r.Right - 30 * u, r.Top + 8 * u, st);
        }
        if (receipt)
        {
            c.Save();
            // The pivot lies near the middle of the slip, so it tilts anticlockwise in place
            // instead of swinging around the shirt's centre. The inner Save and Restore keep the
            // tilt to the receipt.
            c.RotateDegrees(-9, 40 * u, 40 * u);
            var rr = new SKRect(-10 * u, -30 * u, 110 * u, 120 * u);
            using var slip = Kit.Path(p =>
            {
                p.MoveTo(rr.Left, rr.Top); p.LineTo(rr.Right, rr.Top); p.LineTo(rr.Right, rr.Bottom);
                // Makes the torn edge, from right to left, with points at the middle of eight
                // equal steps. Even points rise 7 units and odd ones stay on the bottom line. With
                // a width of 120 units, the first is 7.5 units from the right edge and the last
                // 7.5 from the left.
                for (int i = 0; i < 8; i++) p.LineTo(rr.Right - (i + 0.5f) * rr.Width / 8, rr.Bottom - (i % 2 == 0 ? 7 * u : 0));
                p.LineTo(rr.Left, rr.Bottom); p.Close();
            });
            G.Shadow(c, slip, 6 * u, 3 * u, 80);
            Kit.Flat(c, slip, SKColors.White);
            G.Text(c, "RECEIPT", rr.MidX, rr.Top + 18 * u, 15 * u, Pal.Ink, true);
            using (var ln = G.Stroke(Pal.GreyDark, 3 * u))
                for (int i = 0; i < 5; i++) c.DrawLine(rr.Left + 12 * u, rr.Top + (40 + i * 17) * u, rr.Right - (i % 2 == 0 ? 14 : 36) * u, rr.Top + (40 + i * 17) * u, ln);
            // safety pin across the top
            using var pin = G.Stroke(Pal.Hex("#A9AFB9"), 4 * u);
            c.DrawLine(rr.Left + 20 * u, rr.Top + 2 * u, rr.Right - 22 * u, rr.Top - 4 * u, pin);
            c.DrawLine(rr.Left + 20 * u, rr.Top + 10 * u, rr.Right - 22 * u, rr.Top + 4 * u, pin);
            // Painted after the two bars because it covers their right ends, which stop 22 units
            // from the edge, inside the head's 30 to 14.
            using (var head = G.Fill(Pal.Hex("#A9AFB9"))) c.DrawRoundRect(new SKRect(rr.Right - 30 * u, rr.Top - 8 * u, rr.Right - 14 * u, rr.Top + 10 * u), 3 * u, 3 * u, head);
            c.Restore();
        }
        c.Restore();
    }
}
