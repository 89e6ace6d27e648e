/*
 * Draws object pictures with SkiaSharp and passes each one to Out.Png under a name in 01_Item. All
 * starts the run: it gives Item a file name and a drawing callback, then calls Shoes, KeyT,
 * Shirts.Items and Paper. The drawing methods take a canvas and a few switches, and use fixed
 * coordinates that fit a 512 by 512 picture. Later calls paint over earlier ones, so the usual
 * order is floor, shadow, body, then lines and highlights. Methods that turn or scale the canvas
 * undo it with Save and Restore.
 */
using SkiaSharp;

namespace AssetGen;

// 01_Item: one object per 512x512 picture, transparent around it.
static partial class Items
{
    /// <summary>
    /// The drawing methods use plain numbers such as 256 for the centre, so a new value here
    /// changes the picture's size but does not rescale or recentre what is drawn.
    /// </summary>
    const float Size = 512;

    static void Item(string name, Action<SKCanvas> draw) => Out.Png($"01_Item/{name}.png", Size, Size, 1, draw);

    static readonly SKColor Brass = Pal.Hex("#D8A842");
    static readonly SKColor Silver = Pal.Hex("#C9CED8");
    /// <summary>
    /// Hanger compares its wood with this colour to choose a number for the grain, so the field
    /// decides more than the tint.
    /// </summary>
    static readonly SKColor Beech = Pal.Hex("#D6A46A");
    static readonly SKColor Walnut = Pal.Hex("#8E5B3A");
    static readonly SKColor ThreadRed = Pal.Hex("#D2383F");

    public static void All()
    {
        // The floor is drawn here and not in Key, because Key turns and scales everything it
        // paints and KeyWithTag reuses it with a floor of its own.
        Item("Key1", c => { Kit.Floor(c, 256, 400, 190, 22); Key(c, 262, 250, -28, 1.2f, Brass, false); });
        Item("Key2", c => { Kit.Floor(c, 256, 412, 220, 24); Key(c, 262, 250, -28, 1.24f, Silver, true); });
        Item("Shoehorn", c => { Kit.Floor(c, 256, 440, 210, 18); Shoehorn(c, false); });
        Item("Shoehorn2", c => { Kit.Floor(c, 256, 440, 230, 18); Shoehorn(c, true); });
        Item("Shoehorn3", ShoehornJoint);
        Item("Totte", Totte);
        Item("Hari", c => Needle(c, false));
        Item("Hari2", c => Needle(c, true));
        Item("Ito", Spool);
        Item("Botan", Button);
        Item("Hanger1", c => Hanger(c, Beech));
        Item("Hanger2", c => Hanger(c, Beech));
        Item("Major", c => Tape(c, false));
        Item("Major2", c => Tape(c, true));
        Item("Panel", StarPanel);
        Item("Doll", Doll);
        Shoes();
        KeyT();
        Shirts.Items();
        Paper();
    }

    // --- keys ---------------------------------------------------------------

    static void Key(SKCanvas c, float cx, float cy, float angle, float scale, SKColor metal, bool ornate)
    {
        // Canvas calls stack up so that a local point is scaled first, then turned, then moved to
        // cx, cy. The pivot is local 0, 0, partway along the shaft; at scale 1.2 the plain key's
        // tip at x 170 ends up 204 px from it.
        c.Save();
        c.Translate(cx, cy);
        c.RotateDegrees(angle);
        c.Scale(scale);
        // Both branches fill this one path, so the shadow and the body below can treat either key
        // as a single outline.
        using var shape = new SKPath();
        if (ornate)
        {
            // quatrefoil bow
            using var bow = new SKPath();
            foreach (var (dx, dy) in new[] { (-150f, -36f), (-150f, 36f), (-186f, 0f), (-114f, 0f) }) bow.AddCircle(dx, dy, 38);
            bow.AddCircle(-150, 0, 46);
            using var shaft = G.RRect(new SKRect(-120, -13, 165, 13), 8);
            using var collar1 = G.RRect(new SKRect(-100, -22, -80, 22), 6);
            using var collar2 = G.RRect(new SKRect(-64, -18, -50, 18), 5);
            using var bit = Kit.Path(p =>
            {
                p.MoveTo(95, 10); p.LineTo(160, 10); p.LineTo(160, 82); p.LineTo(142, 82); p.LineTo(142, 58);
                p.LineTo(128, 58); p.LineTo(128, 82); p.LineTo(95, 82); p.Close();
            });
            // Each union returns a new path and removes the edges inside the overlap. Simply
            // adding the parts to one path would keep those edges, and they would show wherever
            // the path is stroked.
            using var u1 = bow.Op(shaft, SKPathOp.Union);
            using var u2 = u1.Op(collar1, SKPathOp.Union);
            using var u3 = u2.Op(collar2, SKPathOp.Union);
            using var u4 = u3.Op(bit, SKPathOp.Union);
            // The openings are gathered first and cut out in one step. The slot at x 108 to 120
            // stays inside the left tooth of the bit, which runs from 95 to 128, so it comes out
            // as a closed window.
            using var holes = new SKPath();
            holes.AddCircle(-150, 0, 20);
            foreach (var (dx, dy) in new[] { (-150f, -44f), (-150f, 44f), (-194f, 0f), (-106f, 0f) }) holes.AddCircle(dx, dy, 10);
            holes.AddRect(new SKRect(108, 36, 120, 70));
            using var done = u4.Op(holes, SKPathOp.Difference);
            shape.AddPath(done);
        }
        else
        {
            using var bow = new SKPath();
            bow.AddCircle(-130, 0, 66);
            using var shaft = G.RRect(new SKRect(-80, -15, 170, 15), 9);
            using var bit = Kit.Path(p =>
            {
                p.MoveTo(92, 8); p.LineTo(168, 8); p.LineTo(168, 62); p.LineTo(154, 62); p.LineTo(154, 46); p.LineTo(138, 46);
                p.LineTo(138, 70); p.LineTo(122, 70); p.LineTo(122, 50); p.LineTo(106, 50); p.LineTo(106, 64); p.LineTo(92, 64); p.Close();
            });
            using var u1 = bow.Op(shaft, SKPathOp.Union);
            using var u2 = u1.Op(bit, SKPathOp.Union);
            // Set 10 to the left of the bow's centre at -130. That leaves 28 of metal at the far
            // end and 48 towards the shaft.
            using var hole = G.Circle(-140, 0, 28);
            using var done = u2.Op(hole, SKPathOp.Difference);
            shape.AddPath(done);
        }
        G.Shadow(c, shape, 6, 4, 70);
        Kit.Body(c, shape, metal, 5, 0.4f, 0.25f);
        // a bright line along the shaft
        Kit.Line(c, ornate ? -40 : -60, -6, 150, -6, SKColors.White.WithAlpha(170), 4);
        using var arc = new SKPath();
        // Skia measures angles clockwise from the right, so 200 plus a sweep of 70 ends at 270,
        // the top: the glint lies on the bow's upper left. The ovals are centred on each bow, at
        // radius 40 for the ornate one and 56 for the plain one.
        if (ornate) arc.AddArc(new SKRect(-190, -40, -110, 40), 200, 70);
        else arc.AddArc(new SKRect(-186, -56, -74, 56), 200, 70);
        Kit.Shine(c, arc, 5, 160);
        c.Restore();
    }

    // --- shoehorn -----------------------------------------------------------
    // The long shoehorn as it lies under the bench: a brass blade, a long thin brass shaft with a dark
    // wooden joint a third of the way up, and a dark wooden knob at the top. Drawn along local x,
    // blade at -x, about 950 px to the metre.

    static readonly SKColor HornBrass = Pal.Hex("#C9A15A");
    static readonly SKColor HornWood = Pal.Hex("#6B4226");
    /// <summary>
    /// Local x of the joint. The wooden sleeve, the split ends of the shaft, the peg, the socket
    /// and the motion marks are all placed from it, so the joint moves as a whole when this
    /// changes.
    /// </summary>
    const float JointX = -40;

    static SKPath HornBlade() => Kit.Path(p =>
    {
        p.MoveTo(-120, -11);
        p.CubicTo(-150, -12, -170, -26, -205, -27);
        p.CubicTo(-250, -28, -266, -14, -266, 0);
        p.CubicTo(-266, 14, -250, 28, -205, 27);
        p.CubicTo(-170, 26, -150, 12, -120, 11);
        p.Close();
    });

    static void DrawHornBlade(SKCanvas c)
    {
        using var b = HornBlade();
        Kit.Body(c, b, HornBrass, 4, 0.35f, 0.2f, false);
        // the blade's hollow, where the heel slides
        using var hollow = Kit.Path(p =>
        {
            p.MoveTo(-140, -5); p.CubicTo(-170, -14, -200, -18, -228, -16);
            p.CubicTo(-250, -12, -252, 12, -228, 16); p.CubicTo(-200, 18, -170, 14, -140, 5); p.Close();
        });
        // Runs from y -18 to 18, the height of the hollow's control points: dark along the top and
        // pale along the bottom, which makes the flat shape read as a dip.
        using var hf = G.Grad(new SKPoint(0, -18), new SKPoint(0, 18), G.Darker(HornBrass, 0.28f).WithAlpha(170), SKColors.White.WithAlpha(70));
        c.DrawPath(hollow, hf);
    }

    /// <summary>
    /// The sheen stops 8 short of either end, so x1 must lie more than 16 beyond x0. The shortest
    /// call here, -128 to -38, leaves a line of 74.
    /// </summary>
    static void DrawHornShaft(SKCanvas c, float x0, float x1)
    {
        using var shaft = G.RRect(new SKRect(x0, -10, x1, 10), 6);
        Kit.Body(c, shaft, G.Darker(HornBrass, 0.1f), 3, 0.4f, 0.2f, false);
        Kit.Line(c, x0 + 8, -4, x1 - 8, -4, SKColors.White.WithAlpha(110), 3);
    }

    static void DrawHornJoint(SKCanvas c, float x)
    {
        using var j = G.RRect(new SKRect(x - 14, -15, x + 14, 15), 4);
        Kit.Body(c, j, HornWood, 3, 0.25f, 0.25f, false);
    }

    static void DrawHornKnob(SKCanvas c, float x)
    {
        using var k = G.Circle(x, 0, 21);
        Kit.Body(c, k, HornWood, 3, 0.3f, 0.25f);
        using var hl = G.Fill(SKColors.White.WithAlpha(70));
        c.DrawCircle(x - 7, -7, 6, hl);
    }

    /// <summary>
    /// Everything is laid out along one local x axis and turned by -40 degrees, which puts the
    /// blade at the lower left and the knob at the upper right. With apart set, the same parts are
    /// drawn as two groups, each shifted along that axis.
    /// </summary>
    static void Shoehorn(SKCanvas c, bool apart)
    {
        c.Save();
        c.Translate(256, 262);
        c.RotateDegrees(-40);
        if (!apart)
        {
            // One path for blade, shaft and knob gives one shadow. Separate shadows would darken
            // where the parts overlap and fall on the part drawn before.
            using var all = Kit.Path(p => { p.AddPath(HornBlade()); p.AddRect(new SKRect(-125, -10, 250, 10)); p.AddCircle(256, 0, 21); });
            G.Shadow(c, all, 8, 6, 70);
            DrawHornShaft(c, -128, 244);
            DrawHornBlade(c);
            DrawHornJoint(c, JointX);
            DrawHornKnob(c, 256);
        }
        else
        {
            // pulled apart at the joint: the blade half with its peg, the knob half with the joint's socket
            const float gap = 34;
            c.Save();
            // The halves move 34 each way. The peg's tip at local -10 lands on -44 and the
            // socket's face at -54 lands on -20, so 24 px stay open between them.
            c.Translate(-gap, 0);
            using (var lower = Kit.Path(p => { p.AddPath(HornBlade()); p.AddRect(new SKRect(-125, -10, JointX + 26, 10)); }))
                G.Shadow(c, lower, 8, 6, 70);
            using (var peg = G.RRect(new SKRect(JointX, -6, JointX + 30, 6), 3)) Kit.Body(c, peg, HornWood, 2, 0.3f, 0.2f, false);
            DrawHornShaft(c, -128, JointX + 2);
            DrawHornBlade(c);
            c.Restore();
            c.Save();
            c.Translate(gap, 0);
            using (var upper = Kit.Path(p => { p.AddRect(new SKRect(JointX - 14, -15, 250, 15)); p.AddCircle(256, 0, 21); }))
                G.Shadow(c, upper, 8, 6, 70);
            DrawHornShaft(c, JointX, 244);
            DrawHornJoint(c, JointX);
            using (var socket = G.Fill(Pal.Hex("#2A1C14"))) c.DrawOval(JointX - 14, 0, 3, 6, socket);
            DrawHornKnob(c, 256);
            c.Restore();
            // motion marks across the gap
            using var mk = G.Stroke(Pal.Caramel, 4);
            // Both inner restores have run by now, so the marks are centred on the joint and not
            // moved by gap. Each row is two dashes of 18 with 16 free between them.
            foreach (var y in new[] { -34f, 34f })
            {
                c.DrawLine(JointX - 26, y, JointX - 8, y, mk);
                c.DrawLine(JointX + 8, y, JointX + 26, y, mk);
            }
        }
        c.Restore();
    }

    // Close view of the joint's inner face with the engraved six-dot diagram.
    static void ShoehornJoint(SKCanvas c)
    {
        var outer = new SKRect(36, 96, 476, 416);
        using var ring = G.RRect(outer, 70);
        G.Shadow(c, ring, 10, 6, 80);
        Kit.Body(c, ring, Brass, 5, 0.35f, 0.3f);
        var inner = SKRect.Inflate(outer, -24, -24);
        using var face = G.RRect(inner, 50);
        using (var wf = G.Radial(new SKPoint(inner.MidX, inner.MidY), inner.Width * 0.6f, G.Lighter(Beech, 0.15f), G.Darker(Beech, 0.08f))) c.DrawPath(face, wf);
        // end grain rings, faint
        c.Save();
        // The largest ring, with radii 272 and 176, runs far past the wooden face, so the clip
        // keeps the grain off the brass. The matching restore drops the clip before the rim is
        // stroked; otherwise half of the rim's width would be cut away.
        c.ClipPath(face, SKClipOperation.Intersect, true);
        using (var gr = G.Stroke(G.Darker(Beech, 0.25f).WithAlpha(45), 2.5f))
            for (int i = 1; i < 9; i++) c.DrawOval(inner.MidX - 60, inner.MidY + 30, i * 34, i * 22, gr);
        c.Restore();
        using (var rim = G.Stroke(G.Darker(Brass, 0.5f), 4)) c.DrawPath(face, rim);

        // engraving: dark groove with a pale lower lip so it reads as cut into the wood
        SKColor cut = Pal.Hex("#4A2C18"), lip = G.Lighter(Beech, 0.45f);
        float y = inner.MidY + 34, x0 = inner.Left + 46, x1 = inner.Right - 46;
        // Six dots make five gaps: x0 is 106 and x1 is 406, so the step is 60 and dots of radius
        // 17 stand 26 apart.
        float step = (x1 - x0) / 5f;
        void Engrave(Action<SKColor, float> draw)
        {
            // The pale copy goes down first, pushed right and down; the dark copy at the true
            // position then covers all but a thin edge at the lower right.
            c.Save(); c.Translate(1.5f, 2.5f); draw(lip, 1); c.Restore();
            draw(cut, 0);
        }
        Engrave((col, _) =>
        {
            using var bar = G.Stroke(col, 9);
            c.DrawLine(x0 - 22, y, x1 + 22, y, bar);
            using var dot = G.Fill(col);
            for (int i = 0; i < 6; i++) c.DrawCircle(x0 + i * step, y, 17, dot);
            // markers on the 4th and 5th dots, pointing down at them
            foreach (int i in new[] { 3, 4 })
            {
                // The index counts from 0, so 3 and 4 give x 286 and 346. The tip stops at y - 28,
                // 11 above the dot's edge.
                float tx = x0 + i * step;
                using var tri = G.RoundPoly([new(tx - 24, y - 74), new(tx + 24, y - 74), new(tx, y - 28)], 4);
                c.DrawPath(tri, dot);
            }
        });
    }

    // --- handle, needle, thread, button ---------------------------------------

    static void Totte(SKCanvas c)
    {
        Kit.Floor(c, 256, 420, 200, 20);
        SKColor chrome = Pal.Hex("#B8BEC8");
        using var rose = G.Circle(150, 250, 96);
        G.Shadow(c, rose, 10, 6, 80);
        Kit.Body(c, rose, chrome, 5, 0.45f, 0.3f);
        using (var inner = G.Circle(150, 250, 70)) Kit.Body(c, inner, chrome, 3, 0.1f, 0.1f);
        using var lever = Kit.Path(p =>
        {
            p.MoveTo(120, 220); p.LineTo(410, 212);
            p.CubicTo(446, 211, 470, 230, 470, 262); p.CubicTo(470, 286, 452, 296, 436, 296);
            p.LineTo(430, 290); p.CubicTo(420, 276, 412, 272, 400, 272);
            p.LineTo(150, 282); p.Close();
        });
        G.Shadow(c, lever, 8, 6, 90);
        Kit.Body(c, lever, chrome, 5, 0.5f, 0.3f, false);
        // Covers the lever's left end. The lever's corner at 120, 220 is about 42 from the centre
        // at 150, 250, so a much smaller radius would let it show.
        using var neck = G.Circle(150, 250, 44);
        Kit.Body(c, neck, chrome, 4, 0.5f, 0.2f);
        Kit.Line(c, 190, 226, 400, 221, SKColors.White.WithAlpha(200), 5);
        using var sc = G.Fill(G.Darker(chrome, 0.5f));
        c.DrawCircle(150, 178, 7, sc); c.DrawCircle(150, 322, 7, sc);
    }

    /// <summary>
    /// The needle lies along local x with its point at -230; the turn of -45 degrees sends the
    /// point to the lower left and the eye to the upper right.
    /// </summary>
    static void Needle(SKCanvas c, bool threaded)
    {
        c.Save();
        c.Translate(256, 256);
        c.RotateDegrees(-45);
        using var n = Kit.Path(p =>
        {
            p.MoveTo(-230, 0);
            p.CubicTo(-150, -8, -40, -13, 150, -13);
            p.CubicTo(205, -13, 215, -9, 215, 0);
            p.CubicTo(215, 9, 205, 13, 150, 13);
            p.CubicTo(-40, 13, -150, 8, -230, 0);
            p.Close();
        });
        // The eye is cut out of the shape so that the thread painted behind the needle can be seen
        // through it.
        using var eye = G.RRect(new SKRect(128, -5, 196, 5), 5);
        using var body = n.Op(eye, SKPathOp.Difference);
        G.Shadow(c, body, 6, 8, 70);
        // The thread is split into two paths that both start at 160, 0, inside the eye. The back
        // one, in a darker red, must be painted before the body and the front one after it, or the
        // thread would not seem to pass through.
        if (threaded)
        {
            // thread behind the needle first, through the eye, then over it
            using var back = Kit.Path(p => { p.MoveTo(160, 0); p.CubicTo(190, 90, 80, 150, -10, 120); });
            using var bs = G.Stroke(G.Darker(ThreadRed, 0.2f), 7);
            c.DrawPath(back, bs);
        }
        Kit.Body(c, body, Pal.Hex("#C8CDD6"), 3.5f, 0.5f, 0.35f, false);
        Kit.Line(c, -150, -5, 140, -8, SKColors.White.WithAlpha(210), 3);
        if (threaded)
        {
            using var front = Kit.Path(p =>
            {
                p.MoveTo(160, 0); p.CubicTo(150, -60, 60, -90, -20, -70);
                p.CubicTo(-110, -48, -120, 40, -60, 80); p.CubicTo(-20, 108, 10, 150, -30, 200);
            });
            using var fs = G.Stroke(ThreadRed, 7);
            c.DrawPath(front, fs);
            using var hi = G.Stroke(SKColors.White.WithAlpha(80), 2);
            c.DrawPath(front, hi);
        }
        c.Restore();
    }

    static void Spool(SKCanvas c)
    {
        Kit.Floor(c, 256, 440, 150, 24);
        // top and bot are the middle heights of the two flanges. The thread core is narrower, 92
        // against 120, and its square ends at 120 and 392 are hidden by the flange ovals drawn
        // later, so it can stay a plain rectangle.
        float cx = 256, top = 110, bot = 402, rx = 120, ry = 34, coreRx = 92;
        // thread body
        using var core = Kit.Path(p => { p.AddRect(new SKRect(cx - coreRx, top + 10, cx + coreRx, bot - 10)); });
        using (var bandPaint = G.Grad(new SKPoint(cx - coreRx, 0), new SKPoint(cx + coreRx, 0), G.Darker(ThreadRed, 0.35f), G.Darker(ThreadRed, 0.05f)))
            c.DrawRect(core.Bounds, bandPaint);
        using (var mid = G.Grad(new SKPoint(cx - coreRx, 0), new SKPoint(cx + coreRx, 0), G.Darker(ThreadRed, 0.25f), G.Lighter(ThreadRed, 0.25f)))
            c.DrawRect(new SKRect(cx - coreRx, top + 10, cx + coreRx * 0.3f, bot - 10), mid);
        // wound turns
        using (var w = G.Stroke(G.Darker(ThreadRed, 0.35f).WithAlpha(120), 2))
            for (float y = top + 18; y < bot - 12; y += 7) c.DrawArc(new SKRect(cx - coreRx, y - 10, cx + coreRx, y + 10), 20, 140, false, w);
        using (var hl = G.Stroke(SKColors.White.WithAlpha(70), 10)) c.DrawLine(cx - coreRx * 0.45f, top + 24, cx - coreRx * 0.45f, bot - 24, hl);
        // wooden flanges
        void Flange(float y)
        {
            using var rim = Kit.Path(p => { p.AddRect(new SKRect(cx - rx, y - 10, cx + rx, y + 10)); });
            Kit.Body(c, rim, Beech, 0, 0.1f, 0.25f, false);
            using var bottom = Kit.Path(p => p.AddOval(new SKRect(cx - rx, y + 10 - ry, cx + rx, y + 10 + ry)));
            Kit.Body(c, bottom, G.Darker(Beech, 0.1f), 4, 0.0f, 0.2f, false);
            using var topE = Kit.Path(p => p.AddOval(new SKRect(cx - rx, y - 10 - ry, cx + rx, y - 10 + ry)));
            Kit.Body(c, topE, Beech, 4, 0.25f, 0.05f, false);
        }
        Flange(bot);
        Flange(top);
        using (var hole = G.Fill(Pal.Hex("#4A3020"))) c.DrawOval(cx, top - 10, 20, 7, hole);
        Kit.Grain(c, Kit.Path(p => p.AddOval(new SKRect(cx - rx, top - 10 - ry, cx + rx, top - 10 + ry))), Walnut, 9, 0, 7);
        // loose end
        using var end = Kit.Path(p => { p.MoveTo(cx + coreRx, 300); p.CubicTo(cx + 150, 320, cx + 150, 400, cx + 210, 430); });
        using var es = G.Stroke(ThreadRed, 6);
        c.DrawPath(end, es);
    }

    static void Button(SKCanvas c)
    {
        Kit.Floor(c, 256, 452, 170, 22);
        // brass, like the coat's other buttons
        SKColor col = Pal.Hex("#C9A15A");
        using var disc = G.Circle(256, 248, 200);
        G.Shadow(c, disc, 12, 8, 80);
        Kit.Body(c, disc, col, 6, 0.3f, 0.3f);
        using (var dish = G.Circle(256, 248, 150))
        using (var df = G.Grad(new SKPoint(130, 120), new SKPoint(380, 380), G.Darker(col, 0.3f), G.Lighter(col, 0.2f)))
        {
            c.DrawPath(dish, df);
            using var st = G.Stroke(G.Darker(col, 0.4f), 4);
            c.DrawPath(dish, st);
        }
        using var hole = G.Fill(Pal.Hex("#3A2A14"));
        using var lipP = G.Stroke(G.Lighter(col, 0.35f), 3);
        foreach (var (dx, dy) in new[] { (-48f, -48f), (48f, -48f), (-48f, 48f), (48f, 48f) })
        {
            c.DrawCircle(256 + dx, 248 + dy, 27, hole);
            c.DrawArc(new SKRect(256 + dx - 27, 248 + dy - 27, 256 + dx + 27, 248 + dy + 27), 20, 140, false, lipP);
        }
        // An arc of radius 174 around the button's centre, so the glint lies on the raised rim
        // between the dish at 150 and the edge at 200.
        using var arc = Kit.Path(p => p.AddArc(new SKRect(82, 74, 430, 422), 200, 60));
        Kit.Shine(c, arc, 8, 120);
    }

    // --- hanger, tape measure, panel, doll ----------------------------------

    internal static void Hanger(SKCanvas c, SKColor wood)
    {
        Kit.Floor(c, 256, 440, 220, 18, 50);
        // hook
        using var hook = Kit.Path(p =>
        {
            p.MoveTo(256, 176); p.LineTo(256, 120);
            p.CubicTo(256, 74, 300, 60, 318, 88); p.CubicTo(332, 110, 316, 132, 296, 130);
        });
        using (var hs = G.Stroke(Pal.Hex("#9AA1AD"), 11)) c.DrawPath(hook, hs);
        using (var hh = G.Stroke(SKColors.White.WithAlpha(150), 3.5f)) c.DrawPath(hook, hh);
        // curved wooden arm
        using var arm = Kit.Path(p =>
        {
            // The arm is mirrored about x 256: 24 pairs with 488, 80 with 432, 190 with 322. Move
            // points in pairs or it turns lopsided.
            p.MoveTo(24, 350);
            p.CubicTo(80, 300, 190, 190, 256, 176);
            p.CubicTo(322, 190, 432, 300, 488, 350);
            p.CubicTo(496, 358, 490, 372, 478, 372);
            p.CubicTo(420, 350, 330, 252, 256, 232);
            p.CubicTo(182, 252, 92, 350, 34, 372);
            p.CubicTo(22, 372, 16, 358, 24, 350);
            p.Close();
        });
        G.Shadow(c, arm, 8, 6, 80);
        Kit.Body(c, arm, wood, 5, 0.22f, 0.22f, false);
        // The grain number is picked by comparing colours: 21 for exactly Beech, 22 for whatever
        // else a caller passes.
        Kit.Grain(c, arm, G.Darker(wood, 0.4f), wood == Beech ? 21 : 22, 0, 10);
        using var shine = Kit.Path(p => { p.MoveTo(70, 336); p.CubicTo(130, 290, 200, 210, 256, 192); });
        Kit.Shine(c, shine, 4, 110);
        // trouser bar
        using var bar = G.RRect(new SKRect(44, 366, 468, 384), 9);
        Kit.Body(c, bar, wood, 4, 0.2f, 0.25f, false);
        // hook collar
        using var collar = G.RRect(new SKRect(240, 166, 272, 186), 5);
        Kit.Body(c, collar, Pal.Hex("#9AA1AD"), 3, 0.4f, 0.2f, false);
    }

    static void Tape(SKCanvas c, bool pulled)
    {
        SKColor caseCol = Pal.Hex("#E0B53E"), rubber = Pal.Hex("#3D3A44");
        float cx = pulled ? 150 : 256, cy = pulled ? 300 : 256, s = pulled ? 0.62f : 1f;
        Kit.Floor(c, pulled ? 300 : 256, pulled ? 400 : 440, pulled ? 240 : 170, 20);
        // The strip is painted before the case. It begins at x 220 while the shrunken case reaches
        // about 255, so the case covers its start and the tape seems to come out of it.
        if (pulled)
        {
            // the yellow tape with centimetre marks
            var t = new SKRect(cx + 70, 318, 500, 384);
            using var tp = G.RRect(t, 3);
            G.Shadow(c, tp, 6, 4, 70);
            using (var tf = G.VGrad(t, Pal.Hex("#FFE36A"), Pal.Hex("#F2C535"))) c.DrawPath(tp, tf);
            using (var te = G.Stroke(Pal.Hex("#B38A1E"), 2.5f)) c.DrawPath(tp, te);
            float cm = 30, x0 = t.Left + 12;
            using var tick = G.Stroke(Pal.Hex("#262229"), 2, false);
            // One centimetre is 30 px, so marks are 3 px apart. From x 232 they run while x is
            // below 496: the last is mm 87 at 493, and the numbers go from 1 to 8.
            for (int mm = 0; x0 + mm * cm / 10 < t.Right - 4; mm++)
            {
                float x = x0 + mm * cm / 10;
                // The test for 10 has to come first, as multiples of 10 are multiples of 5 too.
                // Lengths are 24, 15 and 9.
                float len = mm % 10 == 0 ? 24 : mm % 5 == 0 ? 15 : 9;
                tick.StrokeWidth = mm % 10 == 0 ? 3 : 1.6f;
                c.DrawLine(x, t.Top, x, t.Top + len, tick);
                if (mm % 10 == 0 && mm > 0) G.Text(c, (mm / 10).ToString(), x, t.Top + 42, 22, Pal.Hex("#262229"), true);
            }
            G.Text(c, "cm", t.Left + 18, t.Bottom - 10, 13, Pal.Hex("#262229"), true);
            // hook tip at the end
            using var hk = G.RRect(new SKRect(t.Right - 6, t.Top - 8, t.Right + 6, t.Bottom + 4), 2);
            Kit.Body(c, hk, Pal.Hex("#9AA1AD"), 2, 0.4f, 0.2f);
        }
        c.Save();
        c.Translate(cx, cy);
        c.Scale(s);
        using var body = G.RRect(new SKRect(-170, -160, 170, 170), 70);
        G.Shadow(c, body, 10, 8, 80);
        Kit.Body(c, body, rubber, 5, 0.2f, 0.2f);
        using var face = G.RRect(new SKRect(-150, -140, 150, 150), 56);
        Kit.Body(c, face, caseCol, 4, 0.3f, 0.2f);
        using (var disc = G.Circle(0, 5, 92)) Kit.Body(c, disc, G.Lighter(caseCol, 0.1f), 3, 0.35f, 0.1f);
        using (var hub = G.Circle(0, 5, 34)) Kit.Body(c, hub, Pal.Hex("#9AA1AD"), 3, 0.4f, 0.2f);
        G.Text(c, "5m", 0, 72, 30, rubber, true);
        // lock slider on top, and the tape mouth at the bottom right
        using var lk = G.RRect(new SKRect(-40, -178, 40, -150), 12);
        Kit.Body(c, lk, Pal.RoseDeep, 3, 0.3f, 0.2f);
        if (!pulled)
        {
            using var tipTape = G.RRect(new SKRect(150, 120, 198, 168), 3);
            using (var tf = G.Fill(Pal.Hex("#F7D24A"))) c.DrawPath(tipTape, tf);
            using var tip = G.RRect(new SKRect(192, 112, 206, 176), 3);
            Kit.Body(c, tip, Pal.Hex("#9AA1AD"), 2, 0.4f, 0.2f);
        }
        c.Restore();
    }

    // The panel from the tie lock: a night-plum plate with a yellow star on it.
    static void StarPanel(SKCanvas c)
    {
        Kit.Floor(c, 256, 440, 180, 20);
        SKColor plate = Pal.Hex("#2B2540"), star = Pal.Hex("#F2C230");
        var r = new SKRect(86, 76, 426, 416);
        using var outer = G.RRect(r, 24);
        G.Shadow(c, outer, 12, 8, 90);
        Kit.Body(c, outer, G.Lighter(plate, 0.12f), 5, 0.2f, 0.2f);
        using (var bevel = G.Stroke(G.Lighter(plate, 0.35f), 3)) c.DrawPath(G.RRect(SKRect.Inflate(r, -12, -12), 16), bevel);
        using var sp = G.Star(r.MidX, r.MidY + 8, 122, 50);
        using var rounded = new SKPaint { IsAntialias = true, PathEffect = SKPathEffect.CreateCorner(8) };
        // GetFillPath turns the corner effect into real geometry, so the body is built from a star
        // with rounded points. When it returns null, a copy of the sharp star is used.
        using var rs = rounded.GetFillPath(sp) ?? new SKPath(sp);
        Kit.Body(c, rs, star, 4, 0.3f, 0.15f);
    }

    internal static void Doll(SKCanvas c)
    {
        Kit.Floor(c, 256, 470, 150, 18);
        SKColor skin = Pal.Hex("#F8DCC4"), dress = Pal.Hex("#D9707C"), hair = Pal.Hex("#8A5A3C");
        // legs
        using (var leg = G.RRect(new SKRect(206, 380, 242, 462), 16)) Kit.Body(c, leg, skin, 4);
        using (var leg = G.RRect(new SKRect(270, 380, 306, 462), 16)) Kit.Body(c, leg, skin, 4);
        using (var shoe = G.RRect(new SKRect(198, 440, 248, 468), 12)) Kit.Body(c, shoe, Pal.Night, 3);
        using (var shoe = G.RRect(new SKRect(264, 440, 314, 468), 12)) Kit.Body(c, shoe, Pal.Night, 3);
        // arms
        using (var arm = G.RRect(new SKRect(116, 270, 166, 370), 24)) { c.Save(); c.RotateDegrees(18, 141, 280); Kit.Body(c, arm, skin, 4); c.Restore(); }
        // Mirror of the other arm: the pivot x 371 is 512 minus 141 and the angle is negated.
        // Turning about a point near the shoulder swings the lower end outwards by about 28 px.
        using (var arm = G.RRect(new SKRect(346, 270, 396, 370), 24)) { c.Save(); c.RotateDegrees(-18, 371, 280); Kit.Body(c, arm, skin, 4); c.Restore(); }
        // dress
        using var d = Kit.Path(p =>
        {
            p.MoveTo(206, 252); p.LineTo(306, 252);
            p.CubicTo(340, 300, 370, 360, 372, 396); p.CubicTo(300, 414, 212, 414, 140, 396);
            p.CubicTo(142, 360, 172, 300, 206, 252); p.Close();
        });
        G.Shadow(c, d, 8, 5, 60);
        Kit.Body(c, d, dress, 5, 0.2f, 0.2f, false);
        using var hem = Kit.Path(p => { p.MoveTo(150, 386); p.CubicTo(220, 400, 292, 400, 362, 386); });
        Kit.Stitch(c, hem, Pal.CreamLight, 3, 9, 7);
        using (var collar = Kit.Path(p => { p.MoveTo(206, 254); p.CubicTo(226, 282, 286, 282, 306, 254); }))
        using (var cs = G.Stroke(Pal.CreamLight, 8)) c.DrawPath(collar, cs);
        using (var btn = G.Fill(Pal.CreamLight)) { c.DrawCircle(256, 306, 7, btn); c.DrawCircle(256, 336, 7, btn); }
        // head with yarn hair
        using (var back = G.Circle(256, 160, 108)) Kit.Body(c, back, hair, 4);
        using (var head = G.Circle(256, 172, 88)) Kit.Body(c, head, skin, 4, 0.2f, 0.1f);
        using var fringe = Kit.Path(p =>
        {
            p.MoveTo(166, 160); p.CubicTo(170, 80, 342, 80, 346, 160);
            p.CubicTo(320, 130, 300, 118, 256, 124); p.CubicTo(212, 118, 192, 130, 166, 160); p.Close();
        });
        Kit.Body(c, fringe, hair, 3, 0.2f, 0.1f, false);
        // Nine short arcs start at 200, 216 and so on to 328 degrees, across the upper half of a
        // circle of radius 96 around the hair's centre. Each sweeps 6 and leaves a gap of 10.
        using (var yarn = G.Stroke(G.Darker(hair, 0.3f).WithAlpha(150), 3))
            for (int i = 0; i < 9; i++) { float a = 200 + i * 16; c.DrawArc(new SKRect(160, 64, 352, 256), a, 6, false, yarn); }
        // button eyes, stitched smile, cheeks
        using (var eye = G.Fill(Pal.Ink)) { c.DrawCircle(224, 184, 13, eye); c.DrawCircle(288, 184, 13, eye); }
        using (var eh = G.Fill(SKColors.White.WithAlpha(200))) { c.DrawCircle(220, 180, 4, eh); c.DrawCircle(284, 180, 4, eh); }
        using (var ch = G.Fill(Pal.Rose.WithAlpha(200))) { c.DrawCircle(206, 214, 13, ch); c.DrawCircle(306, 214, 13, ch); }
        using var smile = Kit.Path(p => p.AddArc(new SKRect(234, 196, 278, 230), 20, 140));
        Kit.Stitch(c, smile, Pal.RoseDeep, 3.5f, 6, 4);
        // bow
        using (var bw = G.Poly(300, 90, 350, 68, 352, 116)) Kit.Body(c, bw, Pal.Sage, 3);
        using (var bw = G.Poly(300, 90, 258, 62, 262, 110)) Kit.Body(c, bw, Pal.Sage, 3);
        using (var knot = G.Circle(302, 90, 11)) Kit.Body(c, knot, Pal.SageDeep, 3);
    }
}
