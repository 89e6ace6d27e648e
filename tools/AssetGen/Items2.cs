/*
 * Draws the shoes, the key with a T-shaped tag, and the cards, wallet and parcel, and registers
 * them as item pictures. Shoes, KeyT and Paper pair each file name with a drawing method through
 * Item, which saves what the callback paints. Each shoe exists as a side view and as a view from
 * above, and the second kind comes from one method, ShoeTop, steered by colour, size text and
 * kind. KeyWithTag reuses Key, while Gem, CodeRow, FootShape and DrawPadlock supply smaller
 * pieces. Drawings are layered from back to front, and tilted ones undo their rotation with
 * Restore.
 */
using SkiaSharp;

namespace AssetGen;

static partial class Items
{
    // --- shoes --------------------------------------------------------------

    static readonly SKColor PumpRed = Pal.Hex("#D2434B");
    static readonly SKColor SneakerBlue = Pal.Hex("#3F6FC4");
    static readonly SKColor LoaferBrown = Pal.Hex("#8A5530");

    /// <summary>
    /// Colour and kind are passed to ShoeTop separately and must belong together: kind 0 is the
    /// pump, 1 the sneaker, 2 the loafer. The size is plain text to print and does not scale the
    /// shoe.
    /// </summary>
    static void Shoes()
    {
        Item("Shoe1", Pump);
        Item("Shoe2", Sneaker);
        Item("Shoe3", Loafer);
        Item("Shoe1_2", c => ShoeTop(c, PumpRed, "23", 0));
        Item("Shoe2_2", c => ShoeTop(c, SneakerBlue, "24", 1));
        Item("Shoe3_2", c => ShoeTop(c, LoaferBrown, "25", 2));
    }

    internal static void Pump(SKCanvas c)
    {
        Kit.Floor(c, 256, 418, 220, 18);
        // heel
        using var heel = G.Poly(92, 300, 126, 300, 118, 410, 106, 410);
        Kit.Body(c, heel, G.Darker(PumpRed, 0.2f), 4, 0.2f, 0.2f);
        using (var tip = G.RRect(new SKRect(102, 404, 122, 416), 3)) Kit.Flat(c, tip, Pal.Ink);
        // sole line and upper
        using var upper = Kit.Path(p =>
        {
            p.MoveTo(70, 196);
            p.CubicTo(66, 240, 72, 290, 100, 304);
            p.CubicTo(170, 312, 230, 350, 300, 392);
            p.CubicTo(360, 420, 440, 416, 480, 392);
            p.CubicTo(492, 384, 488, 370, 470, 362);
            p.CubicTo(420, 340, 380, 320, 340, 292);
            p.CubicTo(300, 300, 250, 290, 200, 250);
            p.CubicTo(150, 212, 110, 196, 70, 196);
            p.Close();
        });
        G.Shadow(c, upper, 8, 6, 70);
        Kit.Body(c, upper, PumpRed, 5, 0.3f, 0.25f);
        // inside lining visible through the opening
        using var lining = Kit.Path(p =>
        {
            // The lower edge keeps close to the upper's top line, 200, 252 against 200, 250, and
            // the way back runs higher, through 200, 232. The sliver between them reads as the far
            // inner wall of the shoe.
            p.MoveTo(76, 204); p.CubicTo(120, 204, 160, 222, 200, 252); p.CubicTo(240, 282, 290, 296, 338, 292);
            p.CubicTo(300, 276, 250, 256, 200, 232); p.CubicTo(150, 208, 110, 198, 76, 204); p.Close();
        });
        Kit.Flat(c, lining, Pal.Hex("#F2D8C8"));
        // Repeats the upper's lower edge point for point so the dark line sits exactly on it.
        // Change both together.
        using var sole = Kit.Path(p => { p.MoveTo(100, 304); p.CubicTo(170, 312, 230, 350, 300, 392); p.CubicTo(360, 420, 440, 416, 480, 392); });
        using (var ss = G.Stroke(Pal.Hex("#5A1E22"), 7)) c.DrawPath(sole, ss);
        using var sh = Kit.Path(p => { p.MoveTo(350, 320); p.CubicTo(390, 344, 430, 362, 462, 372); });
        Kit.Shine(c, sh, 6, 150);
        // small bow at the vamp
        using (var b1 = G.Poly(330, 296, 296, 276, 302, 312)) Kit.Body(c, b1, G.Darker(PumpRed, 0.15f), 3);
        using (var b2 = G.Poly(330, 296, 364, 280, 360, 316)) Kit.Body(c, b2, G.Darker(PumpRed, 0.15f), 3);
    }

    internal static void Sneaker(SKCanvas c)
    {
        Kit.Floor(c, 256, 410, 230, 18);
        using var sole = Kit.Path(p =>
        {
            p.MoveTo(40, 330); p.LineTo(470, 330); p.CubicTo(496, 330, 500, 372, 476, 384);
            p.LineTo(50, 384); p.CubicTo(30, 384, 26, 340, 40, 330); p.Close();
        });
        using var upper = Kit.Path(p =>
        {
            p.MoveTo(46, 336); p.CubicTo(40, 260, 52, 190, 90, 160);
            p.CubicTo(120, 150, 160, 170, 190, 180);
            p.CubicTo(240, 190, 290, 236, 350, 262);
            p.CubicTo(420, 280, 470, 290, 482, 336); p.Close();
        });
        G.Shadow(c, upper, 8, 6, 70);
        Kit.Body(c, upper, SneakerBlue, 5, 0.3f, 0.25f);
        // toe cap and heel tab in white
        using var toe = Kit.Path(p => { p.MoveTo(400, 272); p.CubicTo(450, 282, 476, 300, 482, 336); p.LineTo(392, 336); p.CubicTo(386, 310, 388, 288, 400, 272); p.Close(); });
        Kit.Body(c, toe, Pal.CreamLight, 4, 0.1f, 0.1f);
        using var tab = Kit.Path(p => { p.MoveTo(52, 200); p.CubicTo(60, 176, 78, 162, 92, 160); p.LineTo(104, 230); p.LineTo(50, 250); p.Close(); });
        Kit.Body(c, tab, Pal.CreamLight, 4, 0.1f, 0.1f);
        // side stripe
        using var stripe = Kit.Path(p => { p.MoveTo(150, 320); p.CubicTo(220, 290, 280, 260, 340, 250); p.CubicTo(300, 280, 240, 310, 200, 324); p.Close(); });
        Kit.Flat(c, stripe, Pal.Amber, 3);
        // laces
        using var lace = G.Stroke(Pal.CreamLight, 7);
        // Each lace lies 34 right of and 17 below the last, which follows the slope of the upper's
        // top edge. The fifth is at 336, 256, close to that edge's point at 350, 262.
        for (int i = 0; i < 5; i++)
        {
            float x = 200 + i * 34, y = 188 + i * 17;
            c.DrawLine(x - 12, y - 10, x + 16, y + 14, lace);
            using var eyelet = G.Fill(Pal.Hex("#2A3E66"));
            c.DrawCircle(x - 12, y - 10, 4, eyelet);
        }
        // The sole path is built first but painted only now: its top at y 330 has to cover the
        // lower edges of the upper and the toe cap, which reach y 336.
        Kit.Body(c, sole, Pal.CreamLight, 5, 0.1f, 0.15f, false);
        using (var tread = G.Stroke(Pal.Hex("#C9BCAE"), 4)) c.DrawLine(56, 368, 466, 368, tread);
        using var sh = Kit.Path(p => { p.MoveTo(70, 300); p.CubicTo(66, 260, 70, 220, 84, 196); });
        Kit.Shine(c, sh, 5, 120);
    }

    internal static void Loafer(SKCanvas c)
    {
        Kit.Floor(c, 256, 404, 230, 18);
        using var sole = Kit.Path(p =>
        {
            p.MoveTo(40, 352); p.LineTo(468, 352); p.CubicTo(490, 352, 494, 378, 472, 384);
            p.LineTo(120, 384); p.LineTo(120, 396); p.LineTo(46, 396); p.CubicTo(36, 396, 32, 360, 40, 352); p.Close();
        });
        // Unlike the sneaker's, this sole goes under the upper, which overlaps it by 2 px: the
        // upper ends at y 354 and the sole starts at 352.
        Kit.Body(c, sole, Pal.Hex("#4A2E1C"), 4, 0.15f, 0.15f, false);
        using var upper = Kit.Path(p =>
        {
            p.MoveTo(44, 354); p.CubicTo(40, 300, 50, 236, 76, 218);
            p.CubicTo(130, 222, 190, 236, 250, 240);
            p.CubicTo(330, 244, 420, 270, 470, 310);
            p.CubicTo(486, 324, 484, 350, 468, 354); p.Close();
        });
        G.Shadow(c, upper, 8, 6, 70);
        Kit.Body(c, upper, LoaferBrown, 5, 0.3f, 0.25f);
        // moc-toe seam and penny strap
        using var seam = Kit.Path(p => { p.MoveTo(250, 242); p.CubicTo(300, 300, 400, 320, 468, 318); });
        Kit.Stitch(c, seam, G.Lighter(LoaferBrown, 0.4f), 3, 8, 6);
        using var strap = Kit.Path(p => { p.MoveTo(200, 236); p.CubicTo(230, 276, 260, 296, 296, 300); p.LineTo(310, 272); p.CubicTo(280, 268, 250, 252, 232, 238); p.Close(); });
        Kit.Body(c, strap, G.Darker(LoaferBrown, 0.12f), 4, 0.2f, 0.2f);
        using var slot = Kit.Path(p => p.AddRoundRect(new SKRect(240, 258, 272, 270), 5, 5));
        c.Save(); c.RotateDegrees(28, 256, 264); Kit.Flat(c, slot, Pal.Hex("#2E1C10")); c.Restore();
        using var opening = Kit.Path(p => { p.MoveTo(78, 222); p.CubicTo(130, 226, 170, 232, 210, 238); p.CubicTo(170, 246, 120, 244, 78, 236); p.Close(); });
        Kit.Flat(c, opening, Pal.Hex("#D9B48C"));
        using var sh = Kit.Path(p => { p.MoveTo(330, 268); p.CubicTo(380, 280, 420, 296, 450, 316); });
        Kit.Shine(c, sh, 6, 130);
    }

    // Foot-shaped outline, toe at the top.
    static SKPath FootShape(float cx, float top, float bottom, float w)
    {
        // The points are fractions of the height and of w, so one shape serves for outline, insole
        // and seam. The two sides are not equal: at 40 percent of the height the outline passes
        // 0.5 w to the right but 0.46 w to the left, 145 and about 133 for w 290.
        float h = bottom - top;
        return Kit.Path(p =>
        {
            p.MoveTo(cx, top);
            p.CubicTo(cx + w * 0.42f, top, cx + w * 0.55f, top + h * 0.22f, cx + w * 0.5f, top + h * 0.4f);
            p.CubicTo(cx + w * 0.46f, top + h * 0.6f, cx + w * 0.36f, top + h * 0.72f, cx + w * 0.36f, top + h * 0.85f);
            // The control points lie on bottom, but the curve only reaches 96 percent of the
            // height. For top 22 and bottom 494 the heel ends near y 476.
            p.CubicTo(cx + w * 0.36f, bottom, cx - w * 0.36f, bottom, cx - w * 0.36f, top + h * 0.85f);
            p.CubicTo(cx - w * 0.36f, top + h * 0.72f, cx - w * 0.44f, top + h * 0.6f, cx - w * 0.46f, top + h * 0.4f);
            p.CubicTo(cx - w * 0.5f, top + h * 0.2f, cx - w * 0.38f, top, cx, top);
            p.Close();
        });
    }

    // Shoe seen from above; the insole shows its size in big print.
    static void ShoeTop(SKCanvas c, SKColor col, string size, int kind)
    {
        // Painted before the canvas is turned, so the floor stays level while the shoe leans 8
        // degrees to the right.
        Kit.Floor(c, 262, 480, 140, 16, 60);
        c.Save();
        c.RotateDegrees(8, 256, 256);
        using var outer = FootShape(256, 22, 494, 290);
        G.Shadow(c, outer, 10, 6, 80);
        // The sneaker gets a pale rim as its sole, and its own colour appears on the vamp; the
        // other kinds use the shoe colour for the rim as well.
        Kit.Body(c, outer, kind == 1 ? Pal.CreamLight : col, 6, 0.25f, 0.25f);
        // Outline, insole and seam are three foot shapes with widths 290, 238 and 218 and tops at
        // 22, 56 and 68. They are scaled separately, so the margin between them varies around the
        // shoe.
        using var insole = FootShape(256, 56, 470, 238);
        using (var f = G.VGrad(insole.Bounds, Pal.Hex("#F3E4CF"), Pal.Hex("#E4CDB0"))) c.DrawPath(insole, f);
        using (var st = G.Stroke(Pal.Hex("#B89A78"), 3)) c.DrawPath(insole, st);
        Kit.Stitch(c, FootShape(256, 68, 458, 218), Pal.Hex("#C9AE8C"), 2.5f, 8, 6);
        // covered front part
        if (kind == 1)
        {
            // The vamp is painted over the insole and hides its toe end down to y 236 in the
            // middle; the tongue then overlaps that edge by 10.
            using var vamp = Kit.Path(p =>
            {
                p.MoveTo(256, 32); p.CubicTo(360, 34, 396, 130, 380, 196); p.CubicTo(340, 230, 300, 236, 256, 236);
                p.CubicTo(212, 236, 172, 230, 132, 196); p.CubicTo(116, 130, 152, 34, 256, 32); p.Close();
            });
            Kit.Body(c, vamp, col, 5, 0.3f, 0.2f);
            using var tongue = G.RRect(new SKRect(214, 120, 298, 246), 30);
            Kit.Body(c, tongue, G.Lighter(col, 0.1f), 4, 0.2f, 0.2f);
            using var lace = G.Stroke(Pal.CreamLight, 7);
            for (int i = 0; i < 4; i++) c.DrawLine(200, 126 + i * 28, 312, 140 + i * 28, lace);
        }
        else if (kind == 2)
        {
            using var vamp = Kit.Path(p =>
            {
                p.MoveTo(256, 30); p.CubicTo(370, 32, 400, 150, 382, 214); p.CubicTo(330, 234, 182, 234, 130, 214);
                p.CubicTo(112, 150, 142, 32, 256, 30); p.Close();
            });
            Kit.Body(c, vamp, col, 5, 0.3f, 0.2f);
            using var seam = Kit.Path(p => { p.MoveTo(180, 190); p.CubicTo(170, 100, 342, 100, 332, 190); });
            Kit.Stitch(c, seam, G.Lighter(col, 0.4f), 3, 8, 6);
            using var strap = G.RRect(new SKRect(150, 196, 362, 228), 12);
            Kit.Body(c, strap, G.Darker(col, 0.1f), 4, 0.2f, 0.2f);
        }
        else
        {
            // Kinds other than 1 and 2 all end up here, while the print below tests for kind 0. A
            // new kind needs a decision in both places.
            using var toe = Kit.Path(p =>
            {
                p.MoveTo(256, 28); p.CubicTo(350, 30, 392, 100, 384, 150); p.CubicTo(330, 170, 182, 170, 128, 150);
                p.CubicTo(120, 100, 162, 30, 256, 28); p.Close();
            });
            Kit.Body(c, toe, col, 5, 0.3f, 0.2f);
        }
        // size print on the heel half of the insole
        float ty = kind == 0 ? 318 : 342;
        // The pump's short toe leaves more insole free, so its number is larger and higher: 150 at
        // y 318 with the unit at 404, against 130 at 342 and the unit at 420.
        G.Text(c, size, 256, ty, kind == 0 ? 150 : 130, Pal.Hex("#4A3526"), true);
        G.Text(c, "cm", 256, ty + (kind == 0 ? 86 : 78), 34, Pal.Hex("#6E5643"), true);
        c.Restore();
    }

    // --- T-tag key ------------------------------------------------------------

    static void KeyT()
    {
        Item("KeyT", c => KeyWithTag(c, false));
        Item("KeyT_2", c => KeyWithTag(c, true));
    }

    /// <summary>
    /// Shows the tag from the front with a T and a closed padlock, or, when turned is set, from the
    /// back with OPEN and an open one. The key and its ring are placed in canvas coordinates after
    /// the tag's frame is restored, so their positions are given separately for the two states.
    /// </summary>
    static void KeyWithTag(SKCanvas c, bool turned)
    {
        Kit.Floor(c, 256, 460, 200, 20);
        SKColor tagCol = Pal.Hex("#3E7FA8");
        // the T-shaped tag
        c.Save();
        c.Translate(176, 250);
        if (turned) c.RotateDegrees(-12);
        // The crossbar and the stem overlap by 30 and are merged, so no line shows where they
        // meet. The helper paths may be disposed at the end of the callback because AddPath copies
        // their contours.
        using var tagU = Kit.Path(p =>
        {
            using var a = G.RRect(new SKRect(-120, -150, 120, -70), 22);
            using var b = G.RRect(new SKRect(-42, -100, 42, 170), 22);
            using var u = a.Op(b, SKPathOp.Union);
            // The ring is placed by hand to pass through this hole. The hole's centre lands at
            // 176, 390 with the tag straight, and near 205, 387 after the turn of -12 degrees.
            // Move one and the other has to follow.
            using var hole = G.Circle(0, 140, 12);
            using var d = u.Op(hole, SKPathOp.Difference);
            p.AddPath(d);
        });
        G.Shadow(c, tagU, 10, 6, 80);
        if (!turned)
        {
            Kit.Body(c, tagU, tagCol, 5, 0.3f, 0.25f);
            G.Text(c, "T", 0, -110, 64, Pal.CreamLight, true);
        }
        else
        {
            // the back of the tag: pale face with an open padlock
            Kit.Body(c, tagU, Pal.Hex("#E8EEF2"), 5, 0.1f, 0.15f);
            using var st = G.Stroke(tagCol, 4);
            using var inset = G.RRect(new SKRect(-104, -136, 104, -84), 14);
            c.DrawPath(inset, st);
            G.Text(c, "OPEN", 0, -110, 36, tagCol, true);
        }
        DrawPadlock(c, 0, 30, 62, turned ? Pal.Sage : G.Lighter(tagCol, 0.5f), turned);
        c.Restore();
        // ring through the tag's hole
        using (var ring = G.Stroke(Pal.Hex("#9AA1AD"), 8)) c.DrawCircle(turned ? 222 : 206, 404, 30, ring);
        // the key, hanging from the ring, turned a quarter when unlocked
        c.Save();
        c.Translate(turned ? 252 : 236, 420);
        c.RotateDegrees(turned ? -90 + 60 : -20);
        c.Scale(0.62f);
        // Counted in key units and then scaled by 0.62, so it moves the key about 99 px along its
        // shaft. The pivot on the ring then falls at the key's own x -160, inside the bow's hole
        // from -168 to -112, and the key seems threaded on the ring.
        c.Translate(160, 0);
        Key(c, 0, 0, 0, 1, Pal.Hex("#C9B27A"), false);
        c.Restore();
    }

    /// <summary>
    /// Lengths are fractions of s. The shackle is stroked before the body, which hides the feet
    /// that end at y - 0.05 s, under the body's top at y - 0.08 s.
    /// </summary>
    static void DrawPadlock(SKCanvas c, float x, float y, float s, SKColor col, bool open)
    {
        using var shackle = G.Stroke(G.Darker(col, 0.3f), s * 0.14f);
        float lift = open ? s * 0.28f : 0;
        using var sp = Kit.Path(p =>
        {
            p.MoveTo(x - s * 0.28f, y - s * 0.05f - (open ? 0 : 0));
            p.LineTo(x - s * 0.28f, y - s * 0.3f - lift);
            p.ArcTo(new SKRect(x - s * 0.28f, y - s * 0.58f - lift, x + s * 0.28f, y - s * 0.02f - lift), 180, 180, false);
            // Closed, the right leg drops into the body. Open, it does not come down, and with the
            // lift of 0.28 s a gap of about half of s remains above the body, 31 px for s 62.
            p.LineTo(x + s * 0.28f, y - s * (open ? 0.38f : 0.05f) - (open ? lift : 0));
        });
        c.DrawPath(sp, shackle);
        using var body = G.RRect(new SKRect(x - s * 0.45f, y - s * 0.08f, x + s * 0.45f, y + s * 0.55f), s * 0.12f);
        Kit.Body(c, body, col, 3, 0.3f, 0.2f);
        using var kh = G.Fill(G.Darker(col, 0.55f));
        c.DrawCircle(x, y + s * 0.2f, s * 0.08f, kh);
        c.DrawRect(new SKRect(x - s * 0.03f, y + s * 0.2f, x + s * 0.03f, y + s * 0.38f), kh);
    }

    // --- cards and paper -------------------------------------------------------

    static void Paper()
    {
        Item("Meishi", Meishi);
        Item("Wallet", Wallet);
        Item("Card", ShopCard);
        Item("Pack", Pack);
    }

    /// <summary>
    /// The stone is s wide and 0.95 s high around x, y, and its line widths scale with it too, so
    /// the drawing keeps its look at other sizes.
    /// </summary>
    internal static void Gem(SKCanvas c, float x, float y, float s, SKColor col)
    {
        using var g = G.Poly(x - s * 0.5f, y - s * 0.15f, x - s * 0.25f, y - s * 0.45f, x + s * 0.25f, y - s * 0.45f, x + s * 0.5f, y - s * 0.15f, x, y + s * 0.5f);
        Kit.Body(c, g, col, s * 0.05f, 0.35f, 0.3f);
        using var facet = G.Stroke(G.Lighter(col, 0.5f).WithAlpha(200), s * 0.035f);
        c.DrawLine(x - s * 0.5f, y - s * 0.15f, x + s * 0.5f, y - s * 0.15f, facet);
        c.DrawLine(x - s * 0.2f, y - s * 0.15f, x, y + s * 0.5f, facet);
        c.DrawLine(x + s * 0.2f, y - s * 0.15f, x, y + s * 0.5f, facet);
        using var sp = G.Fill(SKColors.White.WithAlpha(220));
        using var star = G.Star(x - s * 0.2f, y - s * 0.28f, s * 0.1f, s * 0.03f, 4);
        c.DrawPath(star, sp);
    }

    // A row of code characters, with "_" drawn as a clear blank line.
    static void CodeRow(SKCanvas c, string code, float cx, float cy, float size, SKColor ink)
    {
        // Splitting at single spaces gives a blank the same slot as a digit. Two spaces in a row
        // would make an empty entry that still takes a slot.
        var toks = code.Split(' ');
        float step = size * 0.92f;
        // Centres the row on cx by the middles of the first and last slot. For four characters at
        // size 30 the step is 27.6, so the row starts 41.4 left of cx.
        float x0 = cx - step * (toks.Length - 1) / 2;
        for (int i = 0; i < toks.Length; i++)
        {
            float x = x0 + i * step;
            if (toks[i] == "_")
            {
                using var st = G.Stroke(ink, size * 0.1f, false);
                c.DrawLine(x - size * 0.3f, cy + size * 0.36f, x + size * 0.3f, cy + size * 0.36f, st);
            }
            else G.Text(c, toks[i], x, cy, size, ink, true);
        }
    }

    static void Meishi(SKCanvas c)
    {
        Kit.Floor(c, 256, 420, 220, 20, 60);
        c.Save();
        c.RotateDegrees(-4, 256, 256);
        var r = new SKRect(26, 110, 486, 396);
        using var card = G.RRect(r, 10);
        G.Shadow(c, card, 12, 7, 90);
        using (var f = G.VGrad(r, SKColors.White, Pal.Hex("#F4EEE6"))) c.DrawPath(card, f);
        using (var st = G.Stroke(Pal.Hex("#CDBFAE"), 2)) c.DrawPath(card, st);
        // thin red rule on the left
        using (var rule = G.Fill(Pal.Hex("#B8232F"))) c.DrawRect(new SKRect(r.Left + 18, r.Top + 24, r.Left + 24, r.Bottom - 24), rule);
        Gem(c, r.Left + 74, r.Top + 72, 64, Pal.Hex("#D0202E"));
        G.Text(c, "Jewelry", r.Left + 120, r.Top + 52, 30, Pal.InkSoft, false, SKTextAlign.Left);
        G.Text(c, "RUBI", r.Left + 118, r.Top + 96, 52, Pal.Hex("#8E1A24"), true, SKTextAlign.Left);
        using (var ln = G.Stroke(Pal.Hex("#D8C9B4"), 2)) c.DrawLine(r.Left + 44, r.Top + 138, r.Right - 30, r.Top + 138, ln);
        G.Text(c, "No.", r.Left + 44, r.Top + 196, 38, Pal.Ink, true, SKTextAlign.Left);
        G.Text(c, "413", r.Left + 112, r.Top + 192, 88, Pal.Ink, true, SKTextAlign.Left);
        // the corner box
        var box = new SKRect(r.Right - 172, r.Bottom - 92, r.Right - 16, r.Bottom - 14);
        using (var bp = G.RRect(box, 6)) using (var bs = G.Stroke(Pal.Ink, 3)) c.DrawPath(bp, bs);
        G.Text(c, "GLASS", box.MidX, box.Top + 19, 20, Pal.Ink, true);
        // Fills the last two places of four. Pack's tag prints 3 1 in the first two under the same
        // word, so the two rows complete each other and belong together when one is changed.
        CodeRow(c, "_ _ 1 3", box.MidX, box.Top + 50, 30, Pal.Ink);
        c.Restore();
    }

    static void Wallet(SKCanvas c)
    {
        Kit.Floor(c, 256, 420, 220, 22);
        SKColor leather = Pal.Hex("#7A4A2C");
        var r = new SKRect(50, 120, 462, 392);
        using var body = G.RRect(r, 30);
        G.Shadow(c, body, 12, 8, 90);
        Kit.Body(c, body, leather, 5, 0.25f, 0.3f);
        Kit.Stitch(c, G.RRect(SKRect.Inflate(r, -14, -14), 20), Pal.Hex("#E9C796"), 3, 9, 7);
        // fold line and flap strap with snap
        using (var fold = G.Stroke(G.Darker(leather, 0.3f), 4)) c.DrawLine(r.MidX, r.Top + 6, r.MidX, r.Bottom - 6, fold);
        // Extends 18 past the wallet's right edge at 462, so the strap looks wrapped around from
        // the back.
        using var strap = Kit.Path(p => p.AddRoundRect(new SKRect(330, 200, 480, 300), 40, 40));
        Kit.Body(c, strap, G.Darker(leather, 0.1f), 5, 0.3f, 0.25f);
        Kit.Stitch(c, G.RRect(new SKRect(342, 212, 468, 288), 30), Pal.Hex("#E9C796"), 2.5f, 8, 6);
        using (var snap = G.Circle(430, 250, 20)) Kit.Body(c, snap, Brass, 3, 0.45f, 0.2f);
        // leather texture: a few soft creases
        using var crease = G.Stroke(SKColors.Black.WithAlpha(30), 3);
        c.DrawArc(new SKRect(90, 160, 240, 240), 200, 60, false, crease);
        c.DrawArc(new SKRect(120, 280, 250, 360), 20, 70, false, crease);
        using var sh = Kit.Path(p => { p.MoveTo(80, 150); p.LineTo(230, 140); });
        Kit.Shine(c, sh, 5, 90);
    }

    static void ShopCard(SKCanvas c)
    {
        Kit.Floor(c, 256, 420, 220, 20, 60);
        c.Save();
        c.RotateDegrees(-6, 256, 256);
        var r = new SKRect(40, 120, 472, 392);
        using var card = G.RRect(r, 26);
        G.Shadow(c, card, 12, 8, 90);
        using (var f = G.Grad(new SKPoint(r.Left, r.Top), new SKPoint(r.Right, r.Bottom), Pal.PlumLight, Pal.NightDeep)) c.DrawPath(card, f);
        c.Save();
        // The circles reach over the card's edge and are cut off by this clip. It has its own Save
        // inside the rotated one, so the restore drops the clip but keeps the tilt.
        c.ClipPath(card, SKClipOperation.Intersect, true);
        using (var wave = G.Fill(Pal.Caramel.WithAlpha(60))) c.DrawCircle(r.Right - 40, r.Top + 10, 170, wave);
        using (var wave2 = G.Fill(Pal.Rose.WithAlpha(40))) c.DrawCircle(r.Right + 30, r.Bottom, 150, wave2);
        c.Restore();
        using (var st = G.Stroke(Pal.Caramel, 3)) c.DrawPath(card, st);
        G.Hanger(c, r.Left + 62, r.Top + 28, 64, Pal.Amber, 5);
        G.Text(c, "Closing Time", r.Left + 106, r.Top + 58, 36, Pal.CreamLight, true, SKTextAlign.Left);
        G.Text(c, "MEMBER'S CARD", r.Left + 108, r.Top + 94, 18, Pal.Amber, true, SKTextAlign.Left);
        // chip
        var chip = new SKRect(r.Left + 40, r.Top + 128, r.Left + 114, r.Top + 184);
        using (var cp = G.RRect(chip, 10)) Kit.Body(c, cp, Pal.Hex("#E2C16A"), 2.5f, 0.3f, 0.2f);
        using (var cl = G.Stroke(Pal.Hex("#A98A38"), 2))
        {
            c.DrawLine(chip.Left, chip.MidY, chip.Right, chip.MidY, cl);
            c.DrawLine(chip.MidX, chip.Top, chip.MidX, chip.Bottom, cl);
            c.DrawRect(new SKRect(chip.Left + 20, chip.Top + 14, chip.Right - 20, chip.Bottom - 14), cl);
        }
        G.Text(c, "•••• •••• •••• ••••", r.Left + 40, r.Top + 222, 30, Pal.CreamLight, true, SKTextAlign.Left);
        G.Text(c, "VALID THRU  --/--", r.Left + 40, r.Top + 252, 16, Pal.Cream.WithAlpha(200), false, SKTextAlign.Left);
        c.Restore();
    }

    static void Pack(SKCanvas c)
    {
        Kit.Floor(c, 230, 440, 190, 22);
        // rose paper and a yellow ribbon, as it lies on the counter
        SKColor paper = Pal.Hex("#E7A3A6"), ribbon = Pal.Hex("#F2C230");
        // box
        var front = new SKRect(70, 214, 330, 420);
        using var top = G.Poly(70, 214, 150, 160, 410, 160, 330, 214);
        using var side = G.Poly(330, 214, 410, 160, 410, 360, 330, 420);
        using var fr = G.RRect(front, 4);
        // One path of all three faces, so the box casts a single shadow and no face gets a shadow
        // from its neighbour.
        using var all = Kit.Path(p => { p.AddPath(top); p.AddPath(side); p.AddPath(fr); });
        G.Shadow(c, all, 10, 6, 80);
        Kit.Body(c, fr, paper, 4, 0.15f, 0.15f, false);
        Kit.Body(c, side, G.Darker(paper, 0.18f), 4, 0.1f, 0.1f, false);
        Kit.Body(c, top, G.Lighter(paper, 0.18f), 4, 0.1f, 0.1f, false);
        // polka dots on the wrapping
        using (var dot = G.Fill(SKColors.White.WithAlpha(110)))
            for (int i = 0; i < 4; i++) for (int j = 0; j < 3; j++) c.DrawCircle(96 + i * 64 + (j % 2) * 30, 250 + j * 60, 8, dot);
        // ribbon
        using var rb = G.Fill(ribbon);
        c.DrawRect(new SKRect(186, 214, 214, 420), rb);
        // Shifts by 80, -54 from front to back, as the lid's slanting edges do, so the ribbon runs
        // parallel to them.
        using (var rt = G.Poly(176, 214, 224, 214, 304, 160, 256, 160)) c.DrawPath(rt, rb);
        using (var rs = G.Poly(330, 276, 410, 222, 410, 250, 330, 304)) c.DrawPath(rs, rb);
        // Crosses the lid at half depth: 187 is midway between 214 and 160, and 110 and 370 are
        // midway along the slanting edges.
        using (var rt2 = G.Poly(110, 187, 370, 187, 380, 180, 120, 180)) c.DrawPath(rt2, rb);
        // bow
        using (var l1 = Kit.Path(p => { p.MoveTo(240, 186); p.CubicTo(180, 120, 150, 170, 236, 192); p.Close(); })) Kit.Body(c, l1, ribbon, 3, 0.25f, 0.2f);
        using (var l2 = Kit.Path(p => { p.MoveTo(240, 186); p.CubicTo(310, 120, 330, 176, 244, 192); p.Close(); })) Kit.Body(c, l2, ribbon, 3, 0.25f, 0.2f);
        using (var knot = G.Circle(240, 188, 12)) Kit.Body(c, knot, G.Darker(ribbon, 0.1f), 3, 0.2f, 0.2f);
        // the tag on a string
        using (var str = G.Stroke(Pal.Ink, 2.5f)) { using var sp = Kit.Path(p => { p.MoveTo(246, 192); p.CubicTo(300, 210, 330, 250, 352, 290); }); c.DrawPath(sp, str); }
        // The string is already painted, so the tag covers its end. That end, 352, 290, must stay
        // under the tag: in the tag's turned frame it is about 346, 299, just below the top edge
        // at 286.
        c.Save();
        c.RotateDegrees(10, 400, 330);
        var tr = new SKRect(300, 286, 500, 380);
        using var tag = G.TagShape(tr, 12);
        G.Shadow(c, tag, 8, 4, 80);
        using (var tf = G.VGrad(tr, SKColors.White, Pal.Cream)) c.DrawPath(tag, tf);
        using (var ts = G.Stroke(Pal.CaramelDark, 3)) c.DrawPath(tag, ts);
        using (var hole = G.Stroke(Pal.CaramelDark, 3)) c.DrawCircle(tr.Left + 26, tr.MidY, 7, hole);
        G.Text(c, "GLASS", tr.Left + 118, tr.Top + 28, 24, Pal.Ink, true);
        CodeRow(c, "3 1 _ _", tr.Left + 116, tr.Top + 62, 32, Pal.Ink);
        c.Restore();
    }
}
