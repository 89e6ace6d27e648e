/*
 * Draws the story cards as PNGs, one for each pairing of a story in Words.Stories with a language
 * in Words.All. The story named "Arrow" becomes a four-row how-to card; the others get a round
 * picture above a title and centred lines. Both layouts start from the same stitched frame and
 * measure their positions from the rectangle it returns, so moving the frame moves the content
 * with it. The scenes are drawn around a centre point handed to them, and the caller does the
 * clipping and scaling.
 */
using SkiaSharp;

namespace AssetGen;

// 05_Story cards, 600x600 canvas units: a vignette, a heading and a few short lines.
static class StoryCards
{
    const float S = 1.5f;

    public static void All()
    {
        foreach (var (name, langs) in Words.Stories)
            foreach (var l in Words.All)
                Out.Png($"05_Story/{name}_{l}.png", 600, 600, S, c =>
                {
                    // The Arrow story must be caught here, because Card would accept its name too
                    // and give it the default scene.
                    if (name == "Arrow") HowTo(c, langs[l]);
                    else Card(c, name, langs[l], l);
                });
    }

    /// <summary>
    /// Draws the background first and returns the outer edge, not the stitched one, so callers must
    /// keep their own margins. The rectangle is 572 by 570 with its middle at x = 300, and the
    /// stitching runs 13 units inside it.
    /// </summary>
    static SKRect Frame(SKCanvas c)
    {
        var r = new SKRect(14, 12, 586, 582);
        G.Card(c, r, 36, Pal.CreamLight, Pal.Cream, Pal.Caramel, 4, 1.3f);
        using var stitch = G.Stroke(Pal.Caramel.WithAlpha(130), 2.5f);
        stitch.PathEffect = SKPathEffect.CreateDash([11, 8], 0);
        using var sp = G.RRect(SKRect.Inflate(r, -13, -13), 25);
        c.DrawPath(sp, stitch);
        return r;
    }

    /// <summary>
    /// Stacks the card from the top down using fixed offsets from r.Top: medallion centre at 84,
    /// title at 186, divider at 220, text from 238. Changing the height of one part means shifting
    /// those below it by hand.
    /// </summary>
    static void Card(SKCanvas c, string name, Story st, Lang l)
    {
        var r = Frame(c);
        // vignette in a night-coloured medallion
        float cx = r.MidX, cy = r.Top + 84;
        using (var m = G.Circle(cx, cy, 64))
        {
            G.Shadow(c, m, 6, 3, 70);
            using var f = G.VGrad(new SKRect(cx - 64, cy - 64, cx + 64, cy + 64), Pal.Plum, Pal.NightDeep);
            c.DrawPath(m, f);
            c.Save();
            // The clip is set before the scaling, so it keeps the full 64-unit radius. The scene
            // is then shrunk about the same centre, which lets it use coordinates up to 64 / 0.8 =
            // 80 units from the middle before it is cut off.
            c.ClipPath(m, SKClipOperation.Intersect, true);
            c.Scale(0.8f, 0.8f, cx, cy);
            switch (name)
            {
                case "Start": Vignettes.FittingRoom(c, cx, cy); break;
                case "Mid": Vignettes.Doorways(c, cx, cy); break;
                case "Mid2": Vignettes.ShirtReceipt(c, cx, cy); break;
                // Any name without a case of its own ends up here, so a new story gets the dolls
                // until a case is added.
                default: Vignettes.Dolls(c, cx, cy); break;
            }
            // Drops both the clip and the scale before the rim is drawn. With the clip still on,
            // the outer half of the 4-unit rim, which straddles the circle's edge, would be lost.
            c.Restore();
            using var rim = G.Stroke(Pal.Caramel, 4);
            c.DrawPath(m, rim);
        }
        G.Text(c, st.Title, cx, r.Top + 186, 40, Pal.Night, true, maxWidth: r.Width - 80);
        using (var ln = G.Stroke(Pal.Caramel, 3)) c.DrawLine(cx - 70, r.Top + 220, cx + 70, r.Top + 220, ln);
        using (var d = G.Fill(Pal.Caramel)) { c.DrawCircle(cx - 82, r.Top + 220, 3.5f, d); c.DrawCircle(cx + 82, r.Top + 220, 3.5f, d); }
        // Leaves a text area of 496 by 304 units: x from 52 to 548, y from 250 to 554.
        var box = new SKRect(r.Left + 38, r.Top + 238, r.Right - 38, r.Bottom - 28);
        G.Block(c, string.Join("\n", st.Lines), box, 31, Pal.Ink, false, 1.45f, SKTextAlign.Center, true, 0.45f);
    }

    /// <summary>
    /// Needs at least four entries in st.Lines, since each row reads its own by index and a shorter
    /// list throws. Entries after the fourth are not drawn.
    /// </summary>
    static void HowTo(SKCanvas c, Story st)
    {
        var r = Frame(c);
        G.Text(c, st.Title, r.MidX, r.Top + 62, 44, Pal.Night, true, maxWidth: r.Width - 80);
        using (var ln = G.Stroke(Pal.Caramel, 3)) c.DrawLine(r.MidX - 70, r.Top + 102, r.MidX + 70, r.Top + 102, ln);
        float rowH = 112, top = r.Top + 124;
        for (int i = 0; i < 4; i++)
        {
            // The vertical centre of the row, from which icon, text and separator are all placed.
            // With top at 136 the centres fall at 192, 304, 416 and 528.
            float y = top + i * rowH + rowH / 2;
            var iconBox = new SKRect(r.Left + 34, y - 46, r.Left + 154, y + 46);
            using (var bg = G.RRect(iconBox, 20)) using (var f = G.VGrad(iconBox, Pal.Plum, Pal.NightDeep)) c.DrawPath(bg, f);
            DrawHowIcon(c, i, iconBox);
            G.Block(c, st.Lines[i], new SKRect(r.Left + 176, y - 50, r.Right - 34, y + 50), 29, Pal.Ink, true, 1.3f, SKTextAlign.Left);
            // Separators go only between rows, half a row height below the centre, so the last row
            // has none.
            if (i < 3)
            {
                using var sep = G.Stroke(Pal.CreamDark, 2);
                c.DrawLine(r.Left + 34, y + rowH / 2, r.Right - 34, y + rowH / 2, sep);
            }
        }
    }

    /// <summary>
    /// Here dir is used twice: it selects the chevron and also nudges it one unit the same way, so
    /// it should be -1 or 1.
    /// </summary>
    static void MiniRound(SKCanvas c, float x, float y, float rad, int dir)
    {
        using (var f = G.Fill(Pal.Cream)) c.DrawCircle(x, y, rad, f);
        using (var st = G.Stroke(Pal.Caramel, 2)) c.DrawCircle(x, y, rad, st);
        Icons.Chevron(c, x + dir * 1, y, rad * 1.2f, Pal.Night, dir);
    }

    /// <summary>
    /// The index is the row number, so the pictures are tied to the order of st.Lines. Reordering
    /// the text means reordering these cases.
    /// </summary>
    static void DrawHowIcon(SKCanvas c, int i, SKRect b)
    {
        float x = b.MidX, y = b.MidY;
        switch (i)
        {
            case 0:
                MiniRound(c, x - 28, y, 20, -1);
                MiniRound(c, x + 28, y, 20, 1);
                break;
            case 1:
            {
                var pill = new SKRect(x - 36, y - 20, x + 36, y + 20);
                using (var f = G.Fill(Pal.Cream)) using (var p = G.RRect(pill, 20)) c.DrawPath(p, f);
                Icons.Chevron(c, x, y + 1, 32, Pal.Night, 2);
                break;
            }
            case 2:
            {
                // magnifier over a dotted spot
                using var ring = G.Stroke(Pal.Amber, 6);
                c.DrawCircle(x - 8, y - 8, 22, ring);
                using var handle = G.Stroke(Pal.Cream, 9);
                // The handle starts where the ring ends: on the diagonal the ring's edge lies at
                // -8 + 22 * 0.707, about 7.6, and the line begins at 8.
                c.DrawLine(x + 8, y + 8, x + 30, y + 30, handle);
                using var dot = G.Fill(Pal.Rose);
                c.DrawCircle(x - 8, y - 8, 7, dot);
                break;
            }
            default:
            {
                // The frame is a 56-unit square centred 10 left of and 2 above the icon's middle,
                // which leaves the lower right corner for the badge drawn over it.
                var fr = new SKRect(x - 38, y - 30, x + 18, y + 26);
                using (var f = G.Fill(Pal.Cream.WithAlpha(60))) using (var p = G.RRect(fr, 10)) c.DrawPath(p, f);
                using (var st = G.Stroke(Pal.Amber, 3.5f)) using (var p = G.RRect(fr, 10)) c.DrawPath(p, st);
                Vignettes.KeyShape(c, fr.MidX, fr.MidY, 40, Pal.Amber);
                using var badge = G.Fill(Pal.RoseDeep);
                c.DrawCircle(x + 26, y + 20, 17, badge);
                G.Text(c, "×2", x + 26, y + 20, 17, SKColors.White, true);
                break;
            }
        }
    }
}

// Small scenes inside the story medallions.
static class Vignettes
{
    /// <summary>
    /// Every measure is a fraction of s, so the key scales as a whole, line width included. It
    /// spans roughly 0.39 s left to 0.4 s right of x, which keeps it nearly centred.
    /// </summary>
    public static void KeyShape(SKCanvas c, float x, float y, float s, SKColor col)
    {
        using var st = G.Stroke(col, s * 0.12f);
        c.DrawCircle(x - s * 0.22f, y, s * 0.17f, st);
        // The shaft begins at -0.05 s, exactly the right edge of the bow (-0.22 s + 0.17 s), so
        // the two join without crossing the hole.
        c.DrawLine(x - s * 0.05f, y, x + s * 0.4f, y, st);
        c.DrawLine(x + s * 0.3f, y, x + s * 0.3f, y + s * 0.16f, st);
        c.DrawLine(x + s * 0.18f, y, x + s * 0.18f, y + s * 0.12f, st);
    }

    /// <summary>
    /// Makes a crescent by subtracting a smaller circle shifted up and to the right, leaving the
    /// lower left lit. For r = 15 the cutter has radius 12.75 and is offset by 6.75 and -4.5.
    /// </summary>
    static void Moon(SKCanvas c, float x, float y, float r)
    {
        using var p = new SKPath();
        p.AddCircle(x, y, r);
        using var cut = new SKPath();
        cut.AddCircle(x + r * 0.45f, y - r * 0.3f, r * 0.85f);
        using var m = p.Op(cut, SKPathOp.Difference);
        using var f = G.Fill(Pal.Amber);
        c.DrawPath(m, f);
    }

    public static void FittingRoom(SKCanvas c, float cx, float cy)
    {
        Moon(c, cx + 42, cy - 42, 15);
        using var rod = G.Stroke(Pal.Caramel, 4);
        c.DrawLine(cx - 58, cy - 46, cx + 20, cy - 46, rod);
        // curtain folds
        for (int i = 0; i < 5; i++)
        {
            // Folds step by 15.6 but are 16 wide, so neighbours overlap by 0.4 and no background
            // shows between them. The fifth ends at cx + 20.4, just past the end of the rod.
            float x0 = cx - 58 + i * 15.6f;
            var fr = new SKRect(x0, cy - 44, x0 + 16, cy + 70);
            using var f = G.Grad(new SKPoint(fr.Left, 0), new SKPoint(fr.Right, 0), Pal.RoseDeep, G.Lighter(Pal.Rose, 0.1f));
            c.DrawRect(fr, f);
        }
        using (var ring = G.Fill(Pal.Amber)) for (int i = 0; i < 6; i++) c.DrawCircle(cx - 56 + i * 15, cy - 46, 3, ring);
        // zzz
        G.Text(c, "z", cx + 36, cy + 2, 20, Pal.Cream, true);
        G.Text(c, "z", cx + 50, cy - 14, 15, Pal.Cream.WithAlpha(200), true);
        // floor line
        using var fl = G.Stroke(Pal.PlumLight, 3);
        c.DrawLine(cx - 80, cy + 52, cx + 80, cy + 52, fl);
    }

    public static void Doorways(SKCanvas c, float cx, float cy)
    {
        // three arches receding
        for (int i = 0; i < 3; i++)
        {
            // Each arch is narrower and lower than the last, 92 by 120, 66 by 86, then 40 by 52,
            // while all stand on cy + 60. Together with thinner, duller strokes this gives the
            // depth.
            float w = 92 - i * 26, h = 120 - i * 34;
            var r = new SKRect(cx - w / 2, cy + 60 - h, cx + w / 2, cy + 60);
            using var p = new SKPath();
            p.MoveTo(r.Left, r.Bottom);
            p.LineTo(r.Left, r.Top + w / 2);
            // The oval is a square of side w, so its left point is exactly where the previous line
            // stopped. Sweeping 180 degrees from there passes over the top and ends at the
            // right-hand wall.
            p.ArcTo(new SKRect(r.Left, r.Top, r.Right, r.Top + w), 180, 180, false);
            p.LineTo(r.Right, r.Bottom);
            using var st = G.Stroke(G.Mix(Pal.Amber, Pal.PlumLight, i * 0.35f), 5 - i);
            c.DrawPath(p, st);
        }
        using var glow = G.Radial(new SKPoint(cx, cy + 30), 24, Pal.Amber.WithAlpha(220), Pal.Amber.WithAlpha(0));
        c.DrawCircle(cx, cy + 30, 24, glow);
        // a trail of clue sparkles
        using var sp = G.Fill(Pal.Cream);
        using (var s1 = G.Star(cx - 52, cy - 30, 8, 3, 4)) c.DrawPath(s1, sp);
        using (var s2 = G.Star(cx + 55, cy - 8, 6, 2.2f, 4)) c.DrawPath(s2, sp);
        using (var s3 = G.Star(cx + 40, cy - 48, 5, 2, 4)) c.DrawPath(s3, sp);
    }

    public static void ShirtReceipt(SKCanvas c, float cx, float cy)
    {
        c.Save();
        // Moves first and scales second, so the offset stays in scene units while the shirt, drawn
        // about the origin, shrinks to 0.55. The Restore afterwards returns the receipt to normal
        // scale.
        c.Translate(cx - 10, cy + 6);
        c.Scale(0.55f);
        Shirts.TShirt(c, 0, 0, 200, Pal.Hex("#2F3C66"), false);
        c.Restore();
        // receipt pinned on the chest
        var rr = new SKRect(cx + 6, cy - 30, cx + 48, cy + 40);
        c.Save();
        // Turns about the receipt's own centre, so it tilts in place. The lines and pin are drawn
        // before the Restore and tilt with the paper.
        c.RotateDegrees(8, rr.MidX, rr.MidY);
        using (var paper = G.Fill(SKColors.White)) c.DrawRect(rr, paper);
        using (var ln = G.Stroke(Pal.GreyDark, 2)) for (int i = 0; i < 5; i++) c.DrawLine(rr.Left + 7, rr.Top + 12 + i * 10, rr.Right - (i % 2 == 0 ? 7 : 15), rr.Top + 12 + i * 10, ln);
        using (var pin = G.Fill(Pal.RoseDeep)) c.DrawCircle(rr.MidX, rr.Top + 3, 5, pin);
        c.Restore();
    }

    public static void Dolls(SKCanvas c, float cx, float cy)
    {
        Icons.Doll(c, cx - 42, cy + 18, 62, Pal.Sage, Pal.Hex("#FBE3D0"), Pal.Hex("#6E4A35"));
        Icons.Doll(c, cx + 42, cy + 18, 62, Pal.Hex("#7FA6D6"), Pal.Hex("#FBE3D0"), Pal.Hex("#3A2E42"));
        // Drawn last and larger, so the middle doll lies in front of the two at the sides.
        Icons.Doll(c, cx, cy + 4, 80, Pal.RoseDeep, Pal.Hex("#FBE3D0"), Pal.Hex("#8A5A3C"));
        G.Text(c, "20", cx + 48, cy - 44, 26, Pal.Amber, true);
    }
}
