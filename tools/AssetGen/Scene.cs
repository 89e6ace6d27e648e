/*
 * Paints the flat pictures, posters and signs of the shop and saves each one as an opaque PNG
 * through Out.Png. All is the entry point; it needs the output root and the fonts to be set up
 * first. Pic saves one file per picture and PicL one per language, each handing a canvas to a
 * drawing method. Those methods paint from back to front in fixed pixel coordinates, so the order
 * of their calls decides what covers what. Framed pictures first call Frame and then work inside
 * the rectangle it returns.
 */
using SkiaSharp;

namespace AssetGen;

// 06_Scene: textures for the framed pictures, signs and surfaces of the 3D shop (opaque, sizes in pixels).
static class Scene
{
    /// <summary>
    /// Scale 1 makes one drawing unit one pixel.
    /// </summary>
    static void Pic(string name, float w, float h, Action<SKCanvas> draw) => Out.Png($"06_Scene/{name}.png", w, h, 1, draw, opaque: true);

    static void PicL(string name, float w, float h, Action<SKCanvas, Lang> draw)
    {
        // The language ends the file name, and the "_ch" ending is what switches Out.Png to
        // Chinese, so the name pattern must stay as it is.
        foreach (var l in Words.All) Out.Png($"06_Scene/{name}_{l}.png", w, h, 1, c => draw(c, l), opaque: true);
    }

    /// <summary>
    /// Shared by Frame and by the peg board in Rack, so a new value recolours both.
    /// </summary>
    static readonly SKColor FrameWood = Pal.Hex("#8E5B3A");
    static readonly SKColor Mat = Pal.Hex("#F4EADB");

    /// <summary>
    /// The sizes given here are repeated as plain numbers inside the drawing methods. Changing one
    /// only here would crop the picture or leave part of its canvas unpainted.
    /// </summary>
    public static void All()
    {
        Pic("Pic1", 512, 512, Shapes);
        Pic("Pic2", 512, 384, Window);
        Pic("Pic3", 512, 512, ShoeStill);
        Pic("Pic4", 512, 384, Rack);
        // Both bag pictures come from one method; the flag selects the tote or the handbag.
        Pic("PicBag1", 512, 512, c => Bag(c, false));
        Pic("PicBag2", 512, 512, c => Bag(c, true));
        Pic("PicCat", 512, 512, Cat);
        Pic("PicDoll", 512, 512, DollPic);
        Pic("RingPoster", 512, 384, Rings);
        PicL("ShopLogo", 512, 256, Logo);
        // The last argument selects the icon in Sign. SignSale passes 1, which has no case of its
        // own there, so its text is centred without an icon.
        PicL("SignFitting", 256, 128, (c, l) => Sign(c, Words.Fitting[l], null, Pal.CreamLight, Pal.Night, Pal.Caramel, 0));
        PicL("SignSale", 256, 128, (c, l) => Sign(c, Words.SaleBig[l], Words.SaleSmall[l], Pal.Hex("#C94552"), SKColors.White, Pal.Hex("#F7D36B"), 1));
        PicL("SignExit", 256, 128, (c, l) => Sign(c, Words.Exit[l], null, Pal.Hex("#2E8B57"), SKColors.White, Pal.Hex("#BFE8CC"), 2));
        PicL("SignCashier", 256, 128, (c, l) => Sign(c, Words.Cashier[l], null, Pal.Night, Pal.CreamLight, Pal.Caramel, 3));
        PicL("Poster", 384, 512, Poster);
        Surfaces.All();
    }

    // A wooden frame with a cream mat; returns the picture area.
    static SKRect Frame(SKCanvas c, float w, float h, float border = 30, float mat = 18)
    {
        // With the default widths a 512 x 512 canvas gives an opening from 30 to 482 and a picture
        // area from 48 to 464 on both axes, 416 pixels square.
        var outer = new SKRect(0, 0, w, h);
        using (var f = G.Grad(new SKPoint(0, 0), new SKPoint(w, h), G.Lighter(FrameWood, 0.15f), G.Darker(FrameWood, 0.25f))) c.DrawRect(outer, f);
        using var grain = Kit.Path(p => p.AddRect(outer));
        Kit.Grain(c, grain, G.Darker(FrameWood, 0.4f), 31, 0, 26);
        // The negative amounts shrink a copy of the rectangle; outer itself is unchanged.
        var inner = SKRect.Inflate(outer, -border, -border);
        // bevel: light top-left, dark bottom-right
        using (var hl = G.Stroke(G.Lighter(FrameWood, 0.35f), 3, false)) { c.DrawLine(3, 3, w - 3, 3, hl); c.DrawLine(3, 3, 3, h - 3, hl); }
        // Dark lines along the top and left of the opening make the picture look set back behind
        // the wood.
        using (var sh = G.Stroke(G.Darker(FrameWood, 0.45f), 3, false)) { c.DrawLine(inner.Left, inner.Top, inner.Right, inner.Top, sh); c.DrawLine(inner.Left, inner.Top, inner.Left, inner.Bottom, sh); }
        // Covers the wood grain inside the opening and also the inner half of the dark lines just
        // drawn, so it has to come after both.
        using (var m = G.Fill(Mat)) c.DrawRect(inner, m);
        var pic = SKRect.Inflate(inner, -mat, -mat);
        // This line is centred on the edge of the picture area, so a caller that fills the area
        // afterwards hides its inner half.
        using (var ms = G.Stroke(Pal.CreamDark, 2, false)) c.DrawRect(pic, ms);
        return pic;
    }

    // --- clue pictures ----------------------------------------------------------

    static void Shapes(SKCanvas c)
    {
        var pic = Frame(c, 512, 512);
        using (var bg = G.VGrad(pic, Pal.Hex("#FFFDF8"), Pal.Hex("#F3ECE0"))) c.DrawRect(pic, bg);
        // Colour goes with shape: triangles are red, circles blue and squares yellow.
        SKColor red = Pal.Hex("#D9434B"), blue = Pal.Hex("#3C6FC2"), yellow = Pal.Hex("#F2C230");
        // hand-placed so nothing touches: four triangles, three circles, two squares
        (float x, float y, float s, float rot)[] tri = [(118, 120, 70, -12), (330, 96, 58, 18), (222, 300, 64, 8), (388, 370, 72, -20)];
        (float x, float y, float r)[] circ = [(232, 150, 30), (110, 272, 36), (380, 236, 28)];
        (float x, float y, float s, float rot)[] sq = [(300, 392, 56, 14), (140, 398, 62, -10)];
        foreach (var t in tri)
        {
            // Turns the canvas about the shape's own centre. Without the matching Restore each
            // rotation would add to the next and the later shapes would drift out of place.
            c.Save(); c.RotateDegrees(t.rot, t.x, t.y);
            // The listed size is enlarged before drawing, 70 becoming 91, so check the gaps
            // between shapes against the drawn size.
            using var p = G.Triangle(t.x, t.y, t.s * 1.3f, 0.08f);
            G.Shadow(c, p, 4, 3, 50);
            Kit.Flat(c, p, red);
            c.Restore();
        }
        foreach (var o in circ)
        {
            // Circles look the same at any angle, so no rotation is needed; a listed radius of 30
            // is drawn as 34.5.
            using var p = G.Circle(o.x, o.y, o.r * 1.15f);
            G.Shadow(c, p, 4, 3, 50);
            Kit.Flat(c, p, blue);
        }
        foreach (var q in sq)
        {
            c.Save(); c.RotateDegrees(q.rot, q.x, q.y);
            // The rectangle reaches 0.6 of the size to each side of the centre, so a listed 56
            // gives a square of 67.2 that turns about its middle.
            using var p = G.RRect(new SKRect(q.x - q.s * 0.6f, q.y - q.s * 0.6f, q.x + q.s * 0.6f, q.y + q.s * 0.6f), 6);
            G.Shadow(c, p, 4, 3, 50);
            Kit.Flat(c, p, yellow);
            c.Restore();
        }
    }

    /// <summary>
    /// Has no wooden frame, so it fills the full 512 x 384 canvas itself before anything else.
    /// </summary>
    static void Window(SKCanvas c)
    {
        // night window with glass, a rail and five shirts
        using (var bg = G.VGrad(new SKRect(0, 0, 512, 384), Pal.Hex("#3A3152"), Pal.NightDeep)) c.DrawRect(0, 0, 512, 384, bg);
        var glass = new SKRect(22, 22, 490, 334);
        using (var gl = G.VGrad(glass, Pal.Hex("#F8EEDF"), Pal.Hex("#E9D7BF"))) c.DrawRect(glass, gl);
        // The glow fades to zero alpha at its rim, which avoids a visible edge on the glass.
        using (var spot = G.Radial(new SKPoint(256, 40), 300, Pal.Amber.WithAlpha(90), Pal.Amber.WithAlpha(0))) c.DrawRect(glass, spot);
        // awning stripes
        for (int i = 0; i < 12; i++)
        {
            // Twelve stripes of 39 pixels make 468, exactly the width of the glass from 22 to 490.
            // Change the count and the width together.
            using var f = G.Fill(i % 2 == 0 ? Pal.Caramel : Pal.CreamLight);
            c.DrawRect(new SKRect(22 + i * 39, 22, 22 + (i + 1) * 39, 54), f);
        }
        // Each scallop is a full circle centred on the stripes' lower edge with half a stripe as
        // its radius, so neighbours just touch and the upper halves cover part of the stripes.
        using (var scal = G.Fill(Pal.CaramelDark)) for (int i = 0; i < 12; i++) c.DrawCircle(22 + i * 39 + 19.5f, 54, 19.5f, scal);
        using (var rail = G.Stroke(Pal.Hex("#9AA1AD"), 6)) c.DrawLine(40, 108, 472, 108, rail);
        // One colour per shirt from left to right; the loop below indexes this array with a fixed
        // count of five.
        SKColor[] cols = [Pal.Hex("#D9434B"), Pal.Hex("#3C6FC2"), Pal.Hex("#F7F5F2"), Pal.Hex("#3C6FC2"), Pal.Hex("#D9434B")];
        for (int i = 0; i < 5; i++)
        {
            // Centres run 72, 164, 256, 348 and 440, evenly spaced about the middle of the canvas.
            float x = 72 + i * 92;
            // The arc starts at the left and sweeps over the top to just past the right side, so
            // the hook closes over the rail at y = 108.
            using (var hk = G.Stroke(Pal.Hex("#9AA1AD"), 3)) { c.DrawArc(new SKRect(x - 7, 98, x + 7, 112), 180, 200, false, hk); c.DrawLine(x, 112, x, 124, hk); }
            Shirts.TShirt(c, x, 196, 112, cols[i], false);
        }
        // floor of the display and glass reflections
        using (var fl = G.Fill(Pal.Hex("#C9A57E"))) c.DrawRect(new SKRect(22, 300, 490, 334), fl);
        // Drawn after the shirts and the floor so that the pale bands lie in front of them like
        // glass.
        using (var refl = G.Fill(SKColors.White.WithAlpha(50)))
        {
            // The fifth point follows the left edge of the glass, which keeps the band from
            // spilling on to the window frame.
            using var p1 = G.Poly(60, 22, 120, 22, 40, 334, 22, 334, 22, 150);
            c.DrawPath(p1, refl);
            using var p2 = G.Poly(150, 22, 170, 22, 90, 334, 70, 334);
            c.DrawPath(p2, refl);
        }
        // The stroke is centred on the edge of the glass, so it covers 5 pixels on each side and
        // hides the raw ends of the stripes, floor and reflections.
        using (var fr = G.Stroke(Pal.Hex("#1D1930"), 10, false)) c.DrawRect(glass, fr);
        G.Text(c, "Closing Time", 256, 360, 26, Pal.Amber, true);
    }

    static void ShoeStill(SKCanvas c)
    {
        var pic = Frame(c, 512, 512);
        using (var bg = G.VGrad(pic, Pal.Hex("#E8D4DA"), Pal.Hex("#CDB3C0"))) c.DrawRect(pic, bg);
        // pedestal
        var ped = new SKRect(pic.Left + 30, pic.Top + 300, pic.Right - 30, pic.Bottom);
        using (var pf = G.VGrad(ped, Pal.CreamLight, Pal.CreamDark)) c.DrawRect(ped, pf);
        // An oval centred on the pedestal's upper edge turns the flat front into a solid with a
        // visible top.
        using (var pt = G.Fill(Pal.Hex("#FFF9F0"))) c.DrawOval(new SKRect(ped.Left, ped.Top - 18, ped.Right, ped.Top + 18), pt);
        // Translate comes before Scale so that the offset counts in picture pixels: the shoe's
        // origin lands at (58, 148). In the other order the offset would be halved as well.
        c.Save(); c.Translate(pic.Left + 10, pic.Top + 100); c.Scale(0.5f); Items.Pump(c); c.Restore();
        c.Save(); c.Translate(pic.Left + 180, pic.Top + 130); c.Scale(0.46f); Items.Loafer(c); c.Restore();
        // a vase with a branch for the still-life feel
        using (var vase = Kit.Path(p => { p.MoveTo(330, 130); p.CubicTo(300, 170, 310, 230, 340, 246); p.LineTo(380, 246); p.CubicTo(410, 230, 420, 170, 390, 130); p.Close(); }))
            Kit.Body(c, vase, Pal.Hex("#7FA6C9"), 3);
        using var stem = G.Stroke(Pal.Hex("#6B4A35"), 3);
        // Both twigs start at (360, 130), the middle of the vase's mouth, which spans 330 to 390.
        // These points do not follow pic, so move vase, twigs and leaves together.
        c.DrawLine(360, 130, 330, 70, stem); c.DrawLine(360, 130, 392, 80, stem);
        using var leaf = G.Fill(Pal.Sage);
        foreach (var (x, y) in new[] { (334f, 80f), (344f, 100f), (388f, 88f), (378f, 106f) }) c.DrawOval(x, y, 9, 5, leaf);
    }

    /// <summary>
    /// Draws a wall, a board with six pegs and three hangers, straight on the canvas without a
    /// frame.
    /// </summary>
    static void Rack(SKCanvas c)
    {
        using (var wall = G.VGrad(new SKRect(0, 0, 512, 384), Pal.Hex("#F1E4D2"), Pal.Hex("#E2CFB6"))) c.DrawRect(0, 0, 512, 384, wall);
        var board = new SKRect(20, 34, 492, 96);
        using (var bp = G.RRect(board, 10)) { G.Shadow(c, bp, 8, 5, 60); Kit.Body(c, bp, FrameWood, 3, 0.15f, 0.2f, false); Kit.Grain(c, bp, G.Darker(FrameWood, 0.4f), 41, 0, 6); }
        SKColor metal = Pal.Hex("#8F96A3");
        for (int i = 0; i < 6; i++)
        {
            // The pegs run from 62 to 450 in steps of 77.6, which puts the same distance on both
            // sides of the centre at 256.
            float x = 62 + i * 77.6f;
            using (var base1 = G.Circle(x, 65, 12)) Kit.Body(c, base1, metal, 2, 0.4f, 0.2f);
            // the peg sticks out and turns up at the end
            using var hook = Kit.Path(p => { p.MoveTo(x, 65); p.LineTo(x, 124); p.CubicTo(x, 140, x + 16, 140, x + 16, 126); });
            // The same path is stroked twice, a wide metal line and then a thin translucent white
            // one on top, which makes the peg look round.
            using (var hs = G.Stroke(metal, 8)) c.DrawPath(hook, hs);
            using (var hh = G.Stroke(SKColors.White.WithAlpha(120), 2.5f)) c.DrawPath(hook, hh);
            // Only the second, third and fourth pegs carry a hanger. The peg's curved end spans x
            // to x + 16, so x + 8 is its middle. At 68 wide the hangers stay 9.6 pixels apart.
            if (i >= 1 && i <= 3) SmallHanger(c, x + 8, 126, 68, i == 2 ? Pal.Hex("#C9955C") : Pal.Hex("#D6A46A"));
        }
        using (var sk = G.Fill(Pal.Hex("#C9B294"))) c.DrawRect(0, 350, 512, 34, sk);
        using (var skl = G.Stroke(Pal.Hex("#A88F70"), 3, false)) c.DrawLine(0, 351, 512, 351, skl);
    }

    // A narrow wooden hanger whose hook top sits at (x, y).
    static void SmallHanger(SKCanvas c, float x, float y, float w, SKColor wood)
    {
        // The hook ends at (x, y + 30), exactly where the arm's outline begins, so the two parts
        // join.
        using var hook = Kit.Path(p => { p.MoveTo(x - 8, y + 6); p.CubicTo(x - 8, y - 6, x + 6, y - 6, x + 6, y + 4); p.LineTo(x, y + 30); });
        using (var hs = G.Stroke(Pal.Hex("#9AA1AD"), 4)) c.DrawPath(hook, hs);
        float top = y + 30;
        // Runs out along the upper right edge and back underneath, then mirrors that on the left:
        // each x + w * k has a partner x - w * k, and both must change together. Only the width
        // follows w; the heights are fixed.
        using var arm = Kit.Path(p =>
        {
            p.MoveTo(x, top); p.CubicTo(x + w * 0.25f, top + 10, x + w * 0.45f, top + 34, x + w / 2, top + 44);
            p.LineTo(x + w / 2 - 6, top + 50); p.CubicTo(x + w * 0.3f, top + 34, x + w * 0.12f, top + 16, x, top + 12);
            p.CubicTo(x - w * 0.12f, top + 16, x - w * 0.3f, top + 34, x - w / 2 + 6, top + 50);
            p.LineTo(x - w / 2, top + 44); p.CubicTo(x - w * 0.45f, top + 34, x - w * 0.25f, top + 10, x, top); p.Close();
        });
        G.Shadow(c, arm, 6, 4, 60);
        Kit.Body(c, arm, wood, 2.5f, 0.2f, 0.2f, false);
        // The bar stops 2 pixels short of each tip, 64 wide for a 68 hanger, and is drawn last so
        // that it lies over the arm's ends.
        using var bar = G.RRect(new SKRect(x - w / 2 + 2, top + 46, x + w / 2 - 2, top + 54), 4);
        Kit.Body(c, bar, wood, 2, 0.2f, 0.25f, false);
    }

    // --- decorative pictures --------------------------------------------------

    static void Bag(SKCanvas c, bool second)
    {
        var pic = Frame(c, 512, 512);
        using (var bg = G.VGrad(pic, second ? Pal.Hex("#DCE7E4") : Pal.Hex("#F3DCCB"), second ? Pal.Hex("#B9CFCA") : Pal.Hex("#E7C3AE"))) c.DrawRect(pic, bg);
        // The translucent white disc lightens whichever background was chosen and sets the bag off
        // from it.
        using (var circle = G.Fill(SKColors.White.WithAlpha(90))) c.DrawCircle(256, 236, 150, circle);
        if (!second)
        {
            // tote bag
            SKColor col = Pal.Hex("#C0713F");
            using var handle = G.Stroke(G.Darker(col, 0.25f), 14);
            c.DrawArc(new SKRect(186, 120, 326, 270), 180, 180, false, handle);
            // Widens from 212 pixels at the top to 256 at the bottom, which gives the tote its
            // slanted sides.
            using var body = Kit.Path(p => { p.MoveTo(150, 210); p.LineTo(362, 210); p.LineTo(384, 390); p.LineTo(128, 390); p.Close(); });
            G.Shadow(c, body, 10, 6, 70);
            Kit.Body(c, body, col, 4, 0.2f, 0.2f);
            Kit.Stitch(c, Kit.Path(p => { p.MoveTo(160, 226); p.LineTo(352, 226); }), Pal.CreamLight, 2.5f, 8, 6);
            using (var tag = G.RRect(new SKRect(232, 290, 280, 320), 6)) Kit.Body(c, tag, Pal.Amber, 2);
        }
        else
        {
            // structured handbag with a flap
            SKColor col = Pal.Hex("#2F5F5A");
            using var handle = G.Stroke(G.Darker(col, 0.2f), 12);
            c.DrawArc(new SKRect(196, 126, 316, 246), 190, 160, false, handle);
            using var body = G.RRect(new SKRect(136, 200, 376, 384), 34);
            G.Shadow(c, body, 10, 6, 70);
            Kit.Body(c, body, col, 4, 0.25f, 0.2f);
            // The flap sits 4 pixels inside the body on both sides. Its control points at y = 312
            // pull the lower edge down to about 301 in the middle, not to 312 itself.
            using var flap = Kit.Path(p => { p.MoveTo(140, 220); p.CubicTo(140, 200, 372, 200, 372, 220); p.LineTo(372, 270); p.CubicTo(300, 312, 212, 312, 140, 270); p.Close(); });
            Kit.Body(c, flap, G.Lighter(col, 0.08f), 4, 0.25f, 0.15f);
            // Spans y 282 to 306 and so sits across the flap's lower edge; it has to follow any
            // change to the curve above.
            using (var clasp = G.RRect(new SKRect(240, 282, 272, 306), 6)) Kit.Body(c, clasp, Pal.Hex("#E2C16A"), 2, 0.4f, 0.2f);
        }
        // The caption is part of the image and the same for all languages, because this picture is
        // saved once through Pic.
        G.Text(c, second ? "Classic" : "Everyday", 256, pic.Bottom - 30, 30, Pal.Night, true);
    }

    static void Cat(SKCanvas c)
    {
        var pic = Frame(c, 512, 512);
        using (var bg = G.VGrad(pic, Pal.Hex("#3A3152"), Pal.NightDeep)) c.DrawRect(pic, bg);
        using (var moon = G.Fill(Pal.Amber)) c.DrawCircle(pic.Right - 80, pic.Top + 80, 42, moon);
        // A second disc in the sky's upper colour bites into the moon and leaves a crescent.
        // Change this colour along with the first colour of the background.
        using (var mcut = G.Fill(Pal.Hex("#3A3152"))) c.DrawCircle(pic.Right - 62, pic.Top + 66, 36, mcut);
        using var star = G.Fill(Pal.Cream);
        foreach (var (x, y) in new[] { (110f, 90f), (180f, 140f), (140f, 200f), (400f, 200f) }) { using var s = G.Star(x, y, 6, 2.4f, 4); c.DrawPath(s, star); }
        SKColor fur = Pal.Hex("#E8A25C"), dark = Pal.Hex("#B8743A");
        // sitting body and tail
        using var tail = Kit.Path(p => { p.MoveTo(330, 420); p.CubicTo(420, 420, 420, 330, 380, 310); });
        // The tail is stroked before the body is filled, so the body lies on top where they meet.
        using (var ts = G.Stroke(dark, 22)) c.DrawPath(tail, ts);
        using var body = Kit.Path(p => { p.MoveTo(196, 430); p.CubicTo(170, 330, 200, 260, 256, 256); p.CubicTo(312, 260, 342, 330, 316, 430); p.Close(); });
        Kit.Body(c, body, fur, 4, 0.2f, 0.15f, false);
        using (var belly = G.Fill(Pal.CreamLight)) c.DrawOval(256, 370, 34, 56, belly);
        // head with ears
        using var head = Kit.Path(p =>
        {
            p.AddOval(new SKRect(186, 170, 326, 290));
            p.AddPath(G.Poly(196, 206, 204, 136, 246, 180));
            p.AddPath(G.Poly(316, 206, 308, 136, 266, 180));
        });
        // Union merges the oval and both ears into one outline. Simply adding the three shapes to
        // a path would keep the edges where they overlap, and these could show inside the head.
        using var headU = Kit.Path(p =>
        {
            using var a = Kit.Path(q => q.AddOval(new SKRect(186, 170, 326, 290)));
            using var e1 = G.RoundPoly([new(192, 214), new(204, 132), new(250, 178)], 8);
            using var e2 = G.RoundPoly([new(320, 214), new(308, 132), new(262, 178)], 8);
            using var u1 = a.Op(e1, SKPathOp.Union);
            using var u2 = u1.Op(e2, SKPathOp.Union);
            // AddPath copies the outline, so the temporary shapes can be disposed when this lambda
            // ends.
            p.AddPath(u2);
        });
        Kit.Body(c, headU, fur, 4, 0.2f, 0.15f, false);
        // Smaller triangles inside the ears, painted after the head so that the fur does not cover
        // them.
        using (var inner = G.Fill(Pal.Rose)) { using var i1 = G.Poly(206, 190, 210, 152, 234, 180); c.DrawPath(i1, inner); using var i2 = G.Poly(306, 190, 302, 152, 278, 180); c.DrawPath(i2, inner); }
        using (var stripe = G.Stroke(dark, 6)) { c.DrawLine(256, 176, 256, 196, stripe); c.DrawLine(238, 180, 242, 196, stripe); c.DrawLine(274, 180, 270, 196, stripe); }
        // closed happy eyes, nose, whiskers
        using (var eye = G.Stroke(Pal.Ink, 5)) { c.DrawArc(new SKRect(212, 224, 240, 244), 200, 140, false, eye); c.DrawArc(new SKRect(272, 224, 300, 244), 200, 140, false, eye); }
        using (var nose = G.Poly(248, 250, 264, 250, 256, 259)) Kit.Flat(c, nose, Pal.RoseDeep);
        using (var wh = G.Stroke(Pal.CreamLight, 2.5f))
        {
            // The whiskers end just outside the head, which spans 186 to 326, and are mirrored
            // about x = 256: 226 pairs with 286 and 180 with 332.
            c.DrawLine(226, 260, 180, 252, wh); c.DrawLine(226, 266, 182, 270, wh);
            c.DrawLine(286, 260, 332, 252, wh); c.DrawLine(286, 266, 330, 270, wh);
        }
        // The paws come last because they overlap the lower edge of the body at y = 430.
        using (var paw = G.Fill(Pal.CreamLight)) { c.DrawOval(232, 428, 20, 11, paw); c.DrawOval(280, 428, 20, 11, paw); }
    }

    static void DollPic(SKCanvas c)
    {
        var pic = Frame(c, 512, 512);
        using (var bg = G.VGrad(pic, Pal.Hex("#FBE9D8"), Pal.Hex("#F1CDBE"))) c.DrawRect(pic, bg);
        // gingham pattern
        using (var chk = G.Fill(Pal.Rose.WithAlpha(50)))
            for (float x = pic.Left; x < pic.Right; x += 40) c.DrawRect(new SKRect(x, pic.Top, x + 20, pic.Bottom), chk);
        // Stripes cover 20 of every 40 pixels in both directions. Where the translucent sets
        // cross, the colour is denser, and that makes the checks.
        using (var chk2 = G.Fill(Pal.Rose.WithAlpha(50)))
            for (float y = pic.Top; y < pic.Bottom; y += 40) c.DrawRect(new SKRect(pic.Left, y, pic.Right, y + 20), chk2);
        // Shrinks the doll about its own centre: the last Translate moves (256, 256) to the
        // origin, Scale acts there, and the first one puts that point at (256, 262), slightly
        // below the middle.
        c.Save(); c.Translate(256, 262); c.Scale(0.8f); c.Translate(-256, -256); Items.Doll(c); c.Restore();
    }

    static void Rings(SKCanvas c)
    {
        using (var bg = G.VGrad(new SKRect(0, 0, 512, 384), Pal.Hex("#3A3152"), Pal.NightDeep)) c.DrawRect(0, 0, 512, 384, bg);
        // Fades to zero alpha, so the plum glow blends into the night background.
        using (var glow = G.Radial(new SKPoint(256, 210), 230, Pal.Plum.WithAlpha(200), Pal.Plum.WithAlpha(0))) c.DrawRect(0, 0, 512, 384, glow);
        using (var fr = G.Stroke(Pal.Caramel, 4, false)) c.DrawRect(new SKRect(12, 12, 500, 372), fr);
        G.Text(c, "Jewelry RUBI", 256, 42, 26, Pal.Amber, true);
        SKColor skin = Pal.Hex("#F3CDB2"), skinD = Pal.Hex("#D9A585");
        // back of a hand, fingers up: index, middle, ring, little finger from left to right
        (float x, float top, float w)[] fingers = [(176, 112, 44), (232, 88, 46), (288, 98, 44), (340, 138, 38)];
        using var hand = new SKPath();
        using var palm = G.RRect(new SKRect(150, 196, 366, 372), 60);
        hand.AddPath(palm);
        // Each finger runs down to y = 260, well inside the palm that starts at 196, so no gap
        // shows at the knuckles.
        foreach (var f in fingers) hand.AddRoundRect(new SKRect(f.x - f.w / 2, f.top, f.x + f.w / 2, 260), f.w / 2, f.w / 2);
        using var tp = new SKPath();
        tp.AddRoundRect(new SKRect(128, 196, 176, 330), 24, 24);
        using var tpr = new SKPath();
        // The negative angle tilts the upright thumb to the left about a point near its base.
        tp.Transform(SKMatrix.CreateRotationDegrees(-40, 160, 330), tpr);
        // Joining thumb, palm and fingers in one path lets a single gradient run over the whole
        // hand without seams.
        using var handAll = Kit.Path(p => { p.AddPath(hand); p.AddPath(tpr); });
        using (var fillP = G.VGrad(new SKRect(0, 90, 1, 384), skin, skinD)) c.DrawPath(handAll, fillP);
        // Marks the right side of each finger in a darker tone, since the shared fill alone would
        // not separate them from each other.
        using (var edge = G.Stroke(G.Darker(skinD, 0.2f), 3)) foreach (var f in fingers) c.DrawLine(f.x + f.w / 2, f.top + 40, f.x + f.w / 2, 236, edge);
        // nails
        using (var nail = G.Fill(Pal.Hex("#F7DCD0"))) foreach (var f in fingers) c.DrawRoundRect(new SKRect(f.x - f.w * 0.3f, f.top + 6, f.x + f.w * 0.3f, f.top + 34), 10, 10, nail);
        // rings, left to right: green, red, yellow, blue
        SKColor[] gems = [Pal.Hex("#2FA35B"), Pal.Hex("#D9253A"), Pal.Hex("#F2C230"), Pal.Hex("#2F6FD0")];
        // Pairs gems[i] with fingers[i], so both arrays need four entries in the same
        // left-to-right order.
        for (int i = 0; i < 4; i++)
        {
            var f = fingers[i];
            // Measured from the fingertip, so the rings step with the fingers: y is 208, 184, 194
            // and 234.
            float y = f.top + 96;
            // Two pixels wider than the finger on each side, so a 44 pixel finger gets a 48 pixel
            // band that seems to wrap round it.
            var band = new SKRect(f.x - f.w / 2 - 2, y - 7, f.x + f.w / 2 + 2, y + 7);
            using (var bp = G.RRect(band, 6)) Kit.Body(c, bp, Pal.Hex("#E2C16A"), 2, 0.4f, 0.2f, false);
            Items.Gem(c, f.x, y - 6, 46, gems[i]);
        }
    }

    // --- signs ------------------------------------------------------------------

    static void Logo(SKCanvas c, Lang l)
    {
        using (var bg = G.VGrad(new SKRect(0, 0, 512, 256), Pal.Plum, Pal.NightDeep)) c.DrawRect(0, 0, 512, 256, bg);
        using (var fr = G.Stroke(Pal.Caramel, 6, false)) c.DrawRect(new SKRect(10, 10, 502, 246), fr);
        using (var fr2 = G.Stroke(Pal.Caramel.WithAlpha(150), 2, false)) c.DrawRect(new SKRect(20, 20, 492, 236), fr2);
        G.Hanger(c, 256, 32, 92, Pal.Amber, 6);
        string small = Words.LogoSmall[l], big = Words.LogoBig[l];
        // For Lang.ch the large line stands above the small one; otherwise the small line comes
        // first, at y 108 with the large one at 170.
        bool bigFirst = l == Lang.ch;
        float bigY = bigFirst ? 140 : 170, smallY = bigFirst ? 204 : 108;
        G.Text(c, big, 256, bigY, l == Lang.en ? 72 : 64, Pal.CreamLight, true, maxWidth: 440, shadow: true);
        // English shows this spaced-out literal, so an edit to its LogoSmall entry does not change
        // the picture.
        G.Text(c, l == Lang.en ? "B O U T I Q U E" : small, 256, smallY, 26, Pal.Amber, true, maxWidth: 400);
        using var ln = G.Stroke(Pal.Amber.WithAlpha(160), 2);
        // Measures the same text at the same size as the call above, capped at the same 400, so
        // change both together. A text 200 wide gives lw = 116 and rules from 80 to 140 and from
        // 372 to 432.
        float lw = Math.Min(G.Measure(l == Lang.en ? "B O U T I Q U E" : small, 26, true), 400) / 2 + 16;
        c.DrawLine(256 - lw - 60, smallY, 256 - lw, smallY, ln);
        c.DrawLine(256 + lw, smallY, 256 + lw + 60, smallY, ln);
    }

    static void Sign(SKCanvas c, string big, string? small, SKColor bg, SKColor ink, SKColor accent, int icon)
    {
        using (var f = G.VGrad(new SKRect(0, 0, 256, 128), G.Lighter(bg, 0.08f), G.Darker(bg, 0.08f))) c.DrawRect(0, 0, 256, 128, f);
        using (var fr = G.Stroke(accent, 5, false)) c.DrawRect(new SKRect(6, 6, 250, 122), fr);
        // Room for an icon on the left: text is centred at 168 and 150 wide, so it spans 93 to
        // 243. The default case below replaces both values.
        float textX = 168, textW = 150;
        switch (icon)
        {
            case 0:
                // curtain on a rail
                using (var rail = G.Stroke(accent, 4)) c.DrawLine(22, 34, 78, 34, rail);
                for (int i = 0; i < 4; i++)
                {
                    // Each 13 pixel fold has its own dark-to-light gradient, and the repeated jump
                    // back to dark makes the flat strip look pleated. Four folds fill 24 to 76,
                    // just within the rail.
                    using var fold = G.Grad(new SKPoint(24 + i * 13, 0), new SKPoint(37 + i * 13, 0), Pal.RoseDeep, Pal.Rose);
                    c.DrawRect(new SKRect(24 + i * 13, 36, 37 + i * 13, 96), fold);
                }
                break;
            case 2:
                // running figure towards a door
                using (var door = G.Stroke(ink, 5)) c.DrawRect(new SKRect(24, 30, 62, 98), door);
                using (var fig = G.Stroke(ink, 6))
                {
                    // The head needs a fill of its own, because fig is a stroke and would draw
                    // only a ring.
                    using var head = G.Fill(ink);
                    c.DrawCircle(80, 38, 7, head);
                    c.DrawLine(78, 48, 72, 72, fig); c.DrawLine(72, 72, 84, 94, fig); c.DrawLine(72, 72, 60, 90, fig);
                    c.DrawLine(76, 56, 90, 64, fig); c.DrawLine(76, 56, 62, 60, fig);
                }
                break;
            case 3:
                // coins
                using (var coin = G.Fill(accent)) { c.DrawOval(50, 86, 28, 10, coin); c.DrawOval(50, 76, 28, 10, coin); c.DrawOval(50, 66, 28, 10, coin); }
                // The three coins share one colour and overlap, so without these darker rims they
                // would merge into a single blob.
                using (var ce = G.Stroke(G.Darker(accent, 0.3f), 2)) { c.DrawOval(50, 66, 28, 10, ce); c.DrawOval(50, 76, 28, 10, ce); }
                G.Text(c, "¥", 50, 40, 30, accent, true);
                break;
            // Reached by any number without an icon, such as 1 for the sale sign; the text then
            // uses nearly the full width.
            default:
                textX = 128; textW = 224;
                break;
        }
        // Without a second text the words get the whole height between 16 and 112; otherwise two
        // lines are placed at y 46 and 96.
        if (small is null) G.Block(c, big, new SKRect(textX - textW / 2, 16, textX + textW / 2, 112), 46, ink, true, 1.1f);
        else
        {
            G.Text(c, big, textX, 46, 50, ink, true, maxWidth: textW);
            G.Text(c, small, textX, 96, 28, accent, true, maxWidth: textW - 10);
        }
    }

    static void Poster(SKCanvas c, Lang l)
    {
        var r = new SKRect(0, 0, 384, 512);
        using (var bg = G.VGrad(r, Pal.Hex("#E9B9A9"), Pal.Hex("#C98A86"))) c.DrawRect(r, bg);
        using (var sun = G.Fill(Pal.CreamLight.WithAlpha(120))) c.DrawCircle(192, 210, 130, sun);
        // a dress on a hanger
        G.Hanger(c, 192, 56, 130, Pal.Hex("#7A4A2C"), 6);
        // Outline mirrored about x = 192, so each pair of x values adds up to 384, such as 150 and
        // 234. Keep that sum when reshaping the dress.
        using var dress = Kit.Path(p =>
        {
            p.MoveTo(150, 116); p.LineTo(234, 116); p.LineTo(238, 180);
            p.CubicTo(270, 240, 300, 300, 306, 350); p.CubicTo(240, 368, 144, 368, 78, 350);
            p.CubicTo(84, 300, 114, 240, 146, 180); p.Close();
        });
        G.Shadow(c, dress, 10, 6, 70);
        Kit.Body(c, dress, Pal.Night, 4, 0.25f, 0.15f, false);
        // Covers the corner at y = 180 where the bodice meets the skirt, and sticks out 2 pixels
        // beyond the waist on both sides.
        using (var belt = G.Fill(Pal.Caramel)) c.DrawRect(new SKRect(144, 176, 240, 190), belt);
        // The middle row is shifted by 18, half the 36 pixel spacing, which staggers the dots.
        using (var dots = G.Fill(Pal.Cream.WithAlpha(150)))
            for (int i = 0; i < 5; i++) for (int j = 0; j < 3; j++) c.DrawCircle(120 + i * 36 + (j % 2) * 18, 230 + j * 40, 5, dots);
        // wording
        var band = new SKRect(0, 392, 384, 512);
        using (var bf = G.Fill(Pal.NightDeep.WithAlpha(230))) c.DrawRect(band, bf);
        G.Text(c, Words.PosterBig[l], 192, 432, 48, Pal.CreamLight, true, maxWidth: 340);
        G.Text(c, Words.PosterSmall[l], 192, 482, 22, Pal.Amber, true, maxWidth: 340);
        // Drawn last so that the border also runs across the dark text band.
        using (var fr = G.Stroke(Pal.CreamLight.WithAlpha(180), 3, false)) c.DrawRect(new SKRect(10, 10, 374, 502), fr);
    }
}
