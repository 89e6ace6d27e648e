/*
 * Draws the game's interface pictures with SkiaSharp: title sign, buttons, tiles, switches,
 * notices, panels and bars. All runs the drawing groups in turn, and each group hands a file name,
 * a canvas size and a drawing callback to L, O or N. Those three choose how many files come out
 * (one per language, a Japanese and an "other" version, or a single wordless one) and pass the
 * callback on to Out.Png. Callbacks paint back to front with shapes from G, symbols from Icons,
 * colours from Pal and texts from Words. Groups pass nothing to one another and share only a few
 * colours and helpers such as Pill, PillText and Tile.
 */
using SkiaSharp;

namespace AssetGen;

// Everything under 02_UI: drawn in canvas units, written at 1.5x.
static class Ui
{
    /// <summary>
    /// Handed to Out.Png by L, O and N, so callbacks work in unscaled units: the 640 by 300 title
    /// sign comes out 960 by 450 pixels.
    /// </summary>
    const float S = 1.5f;
    /// <summary>
    /// The closing slash matters, because file names are appended to this string directly.
    /// </summary>
    const string Dir = "02_UI/";

    /// <summary>
    /// Runs the callback once per entry of Words.All. The language's enum name becomes the suffix,
    /// so "Title" gives Title_ja.png, Title_en.png, Title_ch.png and Title_ko.png, and renaming an
    /// enum member renames files.
    /// </summary>
    static void L(string name, float w, float h, Action<SKCanvas, Lang> draw)
    {
        foreach (var l in Words.All) Out.Png($"{Dir}{name}_{l}.png", w, h, S, c => draw(c, l));
    }

    /// <summary>
    /// The parameter type O is the record from Words; C# keeps it apart from this method of the
    /// same name because a type is expected there. The callback gets the chosen text plus a flag
    /// that is true for the Japanese version.
    /// </summary>
    static void O(string name, float w, float h, O words, Action<SKCanvas, string, bool> draw)
    {
        Out.Png($"{Dir}{name}_ja.png", w, h, S, c => draw(c, words.Ja, true));
        Out.Png($"{Dir}{name}_other.png", w, h, S, c => draw(c, words.Other, false));
    }

    /// <summary>
    /// For pictures without translated text: one file, no suffix.
    /// </summary>
    static void N(string name, float w, float h, Action<SKCanvas> draw) => Out.Png($"{Dir}{name}.png", w, h, S, draw);

    /// <summary>
    /// Shared by PillText's light style and the StoryClose button, so a change here recolours both.
    /// </summary>
    static readonly SKColor BtnTop = Pal.Hex("#E3A65C"), BtnBottom = Pal.Hex("#C07A36");
    /// <summary>
    /// The dark gradient of PillText's dark style, the save notices, the round header buttons and
    /// the hint cover.
    /// </summary>
    static readonly SKColor DarkTop = Pal.Hex("#4B3D62"), DarkBottom = Pal.Hex("#2E2745");

    /// <summary>
    /// A corner radius of half the height turns the short ends into half circles: a bar 88 high
    /// gets a radius of 44. This needs a rectangle at least as wide as it is high.
    /// </summary>
    public static void Pill(SKCanvas c, SKRect r, SKColor top, SKColor bottom, SKColor? rim = null, float rimW = 3)
        => G.Card(c, r, r.Height / 2, top, bottom, rim, rimW);

    static void PillText(SKCanvas c, float w, float h, string text, bool dark)
    {
        // A 360 by 110 canvas leaves a bar from (10, 8) to (350, 96), 340 wide and 88 high. The
        // text size and width limit below follow from this bar, not from the canvas.
        var r = new SKRect(10, 8, w - 10, h - 14);
        if (dark) Pill(c, r, DarkTop, DarkBottom, Pal.Caramel, 3);
        else Pill(c, r, BtnTop, BtnBottom, Pal.Hex("#F6C98A"), 2.5f);
        // For the 340 by 88 bar this gives text of about 37 units and a limit of 340 - 70.4 =
        // 269.6, which keeps words out of the rounded ends.
        G.Text(c, text, r.MidX, r.MidY, r.Height * 0.42f, dark ? Pal.Cream : SKColors.White, true, maxWidth: r.Width - r.Height * 0.8f, shadow: !dark);
    }

    /// <summary>
    /// A drawing group is produced only if it is called from here. The order is free, since no two
    /// groups use the same file name.
    /// </summary>
    public static void All()
    {
        Title();
        TitleButtons();
        StartCheck();
        YesNo();
        MenuButtons();
        O("Back", 360, 110, Words.Back, (c, t, _) => PillText(c, 360, 110, t, true));
        O("Other", 360, 110, Words.OtherApps, (c, t, _) => PillText(c, 360, 110, t, true));
        O("toTitle", 360, 110, Words.ToTitle, (c, t, _) => PillText(c, 360, 110, t, true));
        // The same tile as the menu's on a smaller canvas; the icon size comes from Tile, so the
        // callback needs no numbers of its own.
        O("Clear_Other", 200, 180, Words.MoreApps, (c, t, _) => Tile(c, 200, 180, t, (x, y, s) =>
            Icons.Apps(c, x, y, s, [Pal.Caramel, Pal.Rose, Pal.Sage, Pal.PlumLight])));
        SettingsLabels();
        Toggles();
        Clear();
        Sns();
        Att();
        O("HintBtn2", 300, 90, Words.HintReveal, (c, t, _) => PillText(c, 300, 90, t, false));
        SaveNotices();
        Misc();
    }

    // Dark cards like the header's, small enough to sit beside the play without covering it.
    static void SaveNotices()
    {
        // The badge spans x = 19 to 53 and the text box starts at x = 60, so the two stay apart.
        // The box is only 204 by 55 units, which is why the wording has to be short.
        L("SaveFailed", 280, 80, (c, l) =>
        {
            var r = new SKRect(6, 5, 274, 72);
            G.Card(c, r, 18, DarkTop, DarkBottom, Pal.RoseDeep, 3);
            using (var q = G.Fill(Pal.RoseDeep)) c.DrawCircle(r.Left + 30, r.MidY, 17, q);
            G.Text(c, "!", r.Left + 30, r.MidY, 26, SKColors.White, true);
            G.Block(c, Words.SaveFailed[l], new SKRect(r.Left + 54, r.Top + 6, r.Right - 10, r.Bottom - 6), 25, Pal.Cream, true, 1.2f);
        });
        // The lower part stays empty for the kept file's name.
        L("SaveKept", 640, 200, (c, l) =>
        {
            var r = new SKRect(8, 6, 632, 190);
            G.Card(c, r, 24, DarkTop, DarkBottom, Pal.Caramel, 3);
            using (var q = G.Fill(Pal.Caramel)) c.DrawCircle(r.Left + 40, r.Top + 44, 20, q);
            G.Text(c, "!", r.Left + 40, r.Top + 44, 30, SKColors.White, true);
            // The sentence has y = 16 to 86 to itself, and the card goes on to y = 190. Making
            // this box taller eats into the space kept for the file name.
            G.Block(c, Words.SaveKept[l], new SKRect(r.Left + 72, r.Top + 10, r.Right - 20, r.Top + 80), 27, Pal.Cream, true, 1.25f, SKTextAlign.Left);
        });
    }

    // --- title --------------------------------------------------------------

    static void Title() => L("Title", 640, 300, (c, l) =>
    {
        // A cream shop sign hanging from a hanger.
        float cx = 320;
        // The hanger, clips, ribbon and texts are placed from this rectangle or from cx, its
        // centre line: (30 + 610) / 2 = 320. Moving the board sideways means changing cx too.
        var board = new SKRect(30, 92, 610, 278);
        // hanger with a soft outline so it reads on any background
        DrawHanger(c, cx, 6, 250, 9);
        G.Card(c, board, 30, Pal.CreamLight, Pal.Cream, Pal.Caramel, 4, 1.4f);
        using (var stitch = G.Stroke(Pal.Caramel.WithAlpha(150), 2))
        {
            stitch.PathEffect = SKPathEffect.CreateDash([9, 7], 0);
            // Negative inflation shrinks the board by 11 on each side. The radius drops from 30 to
            // 20 along with it, so the dashed seam runs nearly parallel to the board's corners.
            using var sp = G.RRect(SKRect.Inflate(board, -11, -11), 20);
            c.DrawPath(sp, stitch);
        }
        // two little clips where the sign hangs on the hanger's arms
        foreach (float dx in new[] { -58f, 58f })
        {
            // Each clip straddles the board's top edge, 10 units above and 16 below, and is drawn
            // after both board and hanger so that it appears to grip them.
            var clip = new SKRect(cx + dx - 11, board.Top - 10, cx + dx + 11, board.Top + 16);
            using var cp = G.RRect(clip, 4);
            using var cf = G.VGrad(clip, Pal.Amber, Pal.CaramelDark);
            c.DrawPath(cp, cf);
            using var cs = G.Stroke(G.Darker(Pal.CaramelDark, 0.3f), 1.5f);
            c.DrawPath(cp, cs);
        }

        string title = Words.Title[l], sub = Words.Subtitle[l];
        // English gets larger letters than the other three languages; maxWidth is the same 500
        // units for all of them.
        float tsize = l == Lang.en ? 86 : 74;
        G.Text(c, title, cx, board.Top + 70, tsize, Pal.Night, true, maxWidth: board.Width - 80);
        // subtitle ribbon
        var band = new SKRect(board.Left + 44, board.Top + 120, board.Right - 44, board.Top + 168);
        using (var bp = G.RRect(band, 24)) using (var bf = G.VGrad(band, Pal.Hex("#E2A55D"), Pal.Hex("#C8853F"))) c.DrawPath(bp, bf);
        G.Text(c, sub, cx, band.MidY, 30, SKColors.White, true, maxWidth: band.Width - 50);
        // tiny stars for a night feel
        using var star = G.Fill(Pal.Amber);
        // The three stars lie above the board's top edge at y = 92; the lowest is centred at y =
        // 78 with a radius of 6.
        using (var s1 = G.Star(58, 60, 12, 5)) c.DrawPath(s1, star);
        using (var s2 = G.Star(588, 48, 9, 4)) c.DrawPath(s2, star);
        using (var s3 = G.Star(560, 78, 6, 2.5f)) c.DrawPath(s3, star);
    });

    /// <summary>
    /// Paints a hanger in three passes: its soft shadow, the dark body, then a lighter line half as
    /// thick and 1.5 units higher, which reads as a highlight. The canvas state is handed back as
    /// it was received.
    /// </summary>
    public static void DrawHanger(SKCanvas c, float cx, float top, float w, float stroke)
    {
        c.Save();
        using var halo = new SKPaint { IsAntialias = true, ImageFilter = SKImageFilter.CreateDropShadowOnly(0, 3, 3, 3, SKColors.Black.WithAlpha(90)) };
        // Whatever is drawn into this layer is replaced by its shadow alone when the layer is
        // restored, so the hanger has to be drawn again afterwards. The first Restore ends the
        // layer, the second matches the Save at the top.
        c.SaveLayer(halo);
        G.Hanger(c, cx, top, w, Pal.CaramelDark, stroke);
        c.Restore();
        G.Hanger(c, cx, top, w, Pal.CaramelDark, stroke);
        G.Hanger(c, cx, top - 1.5f, w, Pal.Caramel, stroke * 0.5f);
        c.Restore();
    }

    static void TitleButtons()
    {
        // Draws one title button as a paper tag: shadow, paper, coloured end, rim, hole and
        // string, then the text. Only the wording and the band colour differ between the three
        // buttons.
        void Tag(SKCanvas c, string text, SKColor band)
        {
            var r = new SKRect(12, 10, 408, 104);
            using var p = G.TagShape(r, 18);
            G.Shadow(c, p, 9, 5, 95);
            using (var f = G.VGrad(r, Pal.CreamLight, Pal.Cream)) c.DrawPath(p, f);
            // coloured band at the tag's narrow end
            c.Save();
            // The coloured end is a plain rectangle, so the clip trims it to the tag's outline. It
            // has to be lifted before the rim is drawn, or the outer half of that stroke would be
            // cut away.
            c.ClipPath(p, SKClipOperation.Intersect, true);
            using (var bf = G.VGrad(r, G.Lighter(band, 0.1f), G.Darker(band, 0.08f))) c.DrawRect(new SKRect(r.Left, r.Top, r.Left + 98, r.Bottom), bf);
            c.Restore();
            using (var rim = G.Stroke(G.Darker(band, 0.15f), 3)) c.DrawPath(p, rim);
            // punched hole with its string
            using (var hole = G.Fill(Pal.CreamLight)) c.DrawCircle(r.Left + 42, r.MidY, 11, hole);
            using (var hr = G.Stroke(G.Darker(band, 0.3f), 3)) c.DrawCircle(r.Left + 42, r.MidY, 11, hr);
            using (var str = G.Stroke(Pal.Ink.WithAlpha(200), 2.5f))
            {
                using var sp = new SKPath();
                sp.MoveTo(r.Left + 42, r.MidY - 11);
                // Runs from the top of the hole at (54, 46) out past the tag's left edge at x =
                // 12, ending at (8, 32), still inside the canvas.
                sp.CubicTo(r.Left + 30, r.Top - 6, r.Left + 6, r.Top + 4, r.Left - 4, r.Top + 22);
                c.DrawPath(sp, str);
            }
            // Centred in the part right of the band: 110 + 298 / 2 = 259. The limit of 256 leaves
            // 21 units free on both sides.
            G.Text(c, text, r.Left + 98 + (r.Width - 98) / 2, r.MidY, 42, Pal.Night, true, maxWidth: r.Width - 140);
        }
        O("Start", 420, 120, Words.Start, (c, t, _) => Tag(c, t, Pal.Caramel));
        O("Continue", 420, 120, Words.Continue, (c, t, _) => Tag(c, t, Pal.Sage));
        O("Omake", 420, 120, Words.Omake, (c, t, _) => Tag(c, t, Pal.Rose));
    }

    /// <summary>
    /// Stacked from the card's top: badge at y = 52, question at y = 116, note from y = 150 to 226.
    /// Question and note come from two separate entries of Words and must read as one message.
    /// </summary>
    static void StartCheck() => L("StartCheck", 600, 260, (c, l) =>
    {
        var r = new SKRect(12, 10, 588, 244);
        G.Card(c, r, 28, Pal.CreamLight, Pal.Cream, Pal.Caramel, 3);
        using (var q = G.Fill(Pal.Caramel)) c.DrawCircle(r.MidX, r.Top + 42, 24, q);
        G.Text(c, "!", r.MidX, r.Top + 42, 34, SKColors.White, true);
        G.Text(c, Words.StartCheckQ[l], r.MidX, r.Top + 106, 40, Pal.Night, true, maxWidth: r.Width - 60);
        G.Block(c, Words.StartCheckNote[l], new SKRect(r.Left + 40, r.Top + 140, r.Right - 40, r.Bottom - 18), 28, Pal.InkSoft, false, 1.35f);
    });

    /// <summary>
    /// A tick and a cross replace words here, so one file of each serves all the languages.
    /// </summary>
    static void YesNo()
    {
        N("Btn_Yes", 240, 110, c =>
        {
            var r = new SKRect(10, 8, 230, 96);
            Pill(c, r, Pal.Hex("#8CC49A"), Pal.SageDeep, Pal.Hex("#B9E0C1"), 2.5f);
            Icons.Check(c, r.MidX, r.MidY, 58, SKColors.White, 10);
        });
        N("Btn_No", 240, 110, c =>
        {
            var r = new SKRect(10, 8, 230, 96);
            Pill(c, r, Pal.Hex("#E79AA2"), Pal.RoseDeep, Pal.Hex("#F6C6CB"), 2.5f);
            Icons.Cross(c, r.MidX, r.MidY, 54, SKColors.White, 10);
        });
    }

    // Square tile: icon above a caption.
    static void Tile(SKCanvas c, float w, float h, string caption, Action<float, float, float> icon)
    {
        var r = new SKRect(10, 8, w - 10, h - 14);
        G.Card(c, r, 30, Pal.CreamLight, Pal.Cream, Pal.Caramel, 3);
        // Icon and caption scale with the card. On a 240 by 240 canvas the card is 220 by 218, the
        // icon gets size 109 centred at y = 95.2, and the caption sits at y = 191.
        float iconS = Math.Min(r.Width, r.Height) * 0.5f;
        float iy = r.Top + r.Height * 0.4f;
        icon(r.MidX, iy, iconS);
        G.Text(c, caption, r.MidX, r.Bottom - r.Height * 0.16f, r.Height * 0.15f, Pal.Night, true, maxWidth: r.Width - 24);
    }

    static void MenuButtons()
    {
        // Dark disc behind a menu icon. Its diameter is 1.24 times the icon size, so the icon
        // keeps a margin: for size 109 the radius is about 68, ending above the caption.
        void Round(SKCanvas c, float x, float y, float s, SKColor bg)
        {
            using var f = G.Fill(bg);
            c.DrawCircle(x, y, s * 0.62f, f);
        }
        O("M_Hint", 240, 240, Words.Hint, (c, t, _) => Tile(c, 240, 240, t, (x, y, s) =>
        {
            Round(c, x, y, s, Pal.Night);
            Icons.Bulb(c, x, y + s * 0.05f, s * 0.95f, Pal.Amber, Pal.Amber);
        }));
        O("M_Edit", 240, 240, Words.Settings, (c, t, _) => Tile(c, 240, 240, t, (x, y, s) =>
        {
            Round(c, x, y, s, Pal.Night);
            // The second colour repeats the disc's, so the two should be changed together.
            Icons.Gear(c, x, y, s * 0.9f, Pal.Cream, Pal.Night);
        }));
        O("M_Title", 240, 240, Words.ToTitleShort, (c, t, _) => Tile(c, 240, 240, t, (x, y, s) =>
        {
            Round(c, x, y, s, Pal.Night);
            Icons.House(c, x, y, s * 0.85f, Pal.Cream, Pal.Caramel);
        }));
        O("M_Other", 240, 240, Words.OtherApps, (c, t, _) => Tile(c, 240, 240, t, (x, y, s) =>
            Icons.Apps(c, x, y, s * 1.05f, [Pal.Caramel, Pal.Rose, Pal.Sage, Pal.PlumLight])));
        O("M_X", 240, 240, Words.X, (c, t, _) => Tile(c, 240, 240, t, (x, y, s) =>
            Icons.XLogo(c, x, y, s * 1.1f, Pal.Hex("#16141C"), SKColors.White)));
        O("M_LINE", 240, 240, Words.Line, (c, t, _) => Tile(c, 240, 240, t, (x, y, s) =>
            Icons.LineLogo(c, x, y, s * 1.1f, Pal.Hex("#3FB950"), SKColors.White)));
    }

    static void SettingsLabels()
    {
        // the settings panel's title: its gear and its word, as on the menu's tile
        O("EditTitle", 480, 110, Words.Settings, (c, t, _) =>
        {
            using (var f = G.Fill(Pal.Night)) c.DrawCircle(60, 55, 44, f);
            Icons.Gear(c, 60, 55, 62, Pal.Cream, Pal.Night);
            G.Text(c, t, 128, 55, 54, Pal.Night, true, SKTextAlign.Left, maxWidth: 340);
        });
        // One row of the settings panel: the disc ends at x = 80, the text starts at 96 and may
        // reach 392 of the 400 units. The callback gets the icon's centre and size, so the rows
        // line up whatever symbol they carry.
        void Label(SKCanvas c, string text, Action<float, float, float> icon)
        {
            using (var f = G.Fill(Pal.Caramel)) c.DrawCircle(46, 45, 34, f);
            icon(46, 45, 44);
            G.Text(c, text, 96, 45, 40, Pal.Night, true, SKTextAlign.Left, maxWidth: 296);
        }
        O("BGM", 400, 90, Words.Bgm, (c, t, _) => Label(c, t, (x, y, s) => Icons.Note(c, x, y, s, SKColors.White)));
        O("SE", 400, 90, Words.Se, (c, t, _) => Label(c, t, (x, y, s) => Icons.Speaker(c, x, y, s, SKColors.White)));
        O("TxtCamera", 400, 90, Words.Camera, (c, t, _) => Label(c, t, (x, y, s) => Icons.Camera(c, x, y, s * 0.9f, SKColors.White, Pal.Caramel)));
    }

    static void Toggles()
    {
        // Both states are drawn by the same code on the same track, so swapping one picture for
        // the other moves only knob, word and colours.
        void Toggle(SKCanvas c, bool on)
        {
            var r = new SKRect(8, 6, 172, 70);
            if (on) Pill(c, r, Pal.Amber, Pal.Caramel, Pal.CaramelDark, 2.5f);
            else Pill(c, r, Pal.Hex("#BDB6C2"), Pal.Hex("#9C95A3"), Pal.GreyDark, 2.5f);
            // The knob shares its centre with the half circle at the track's end: x = 140 when on,
            // x = 40 when off.
            float kx = on ? r.Right - r.Height / 2 : r.Left + r.Height / 2;
            using (var kp = G.Circle(kx, r.MidY, r.Height / 2 - 6)) { G.Shadow(c, kp, 5, 2, 90); using var kf = G.VGrad(r, SKColors.White, Pal.Cream); c.DrawPath(kp, kf); }
            // The word goes in the part the knob leaves free, 100 of the 164 units, and is nudged
            // 4 towards the middle, away from the rounded end: x = 62 for ON, x = 118 for OFF.
            float tx = on ? r.Left + (r.Width - r.Height) / 2 + 4 : r.Right - (r.Width - r.Height) / 2 - 4;
            G.Text(c, on ? "ON" : "OFF", tx, r.MidY, 28, SKColors.White, true, shadow: true);
        }
        N("Btn_on", 180, 80, c => Toggle(c, true));
        N("Btn_off", 180, 80, c => Toggle(c, false));
    }

    static void Clear() => L("Clear", 720, 290, (c, l) =>
    {
        // Created anew inside the callback with a constant seed, so each language starts from the
        // same generator state. The calls below share one sequence: adding, dropping or reordering
        // one changes the confetti that follows.
        var rng = new G.Rng(77);
        // confetti behind the ribbon
        SKColor[] conf = [Pal.Amber, Pal.Rose, Pal.Sage, Pal.Cream, Pal.Hex("#9EC6E8")];
        // 46 is the number of tries, not of pieces, because positions behind the ribbon are
        // skipped.
        for (int i = 0; i < 46; i++)
        {
            float x = rng.R(20, 700), y = rng.R(14, 276);
            // Drops pieces the ribbon would mostly hide: (300, 150) is skipped, (300, 60) is kept.
            // The skip comes before colour, angle and shape are drawn, so such a piece uses up
            // just two random numbers.
            if (x > 90 && x < 630 && y > 80 && y < 230) continue;
            using var f = G.Fill(conf[rng.I(conf.Length)]);
            c.Save();
            // Shapes are defined around (0, 0), so moving first and rotating second spins each
            // piece about its own centre. Save and Restore keep these transforms from adding up
            // over the loop.
            c.Translate(x, y);
            c.RotateDegrees(rng.R(0, 180));
            if (rng.I(3) == 0) { using var st = G.Star(0, 0, 9, 4); c.DrawPath(st, f); }
            else c.DrawRoundRect(new SKRect(-7, -3.5f, 7, 3.5f), 2, 2, f);
            c.Restore();
        }
        // ribbon with folded ends
        var band = new SKRect(70, 92, 650, 212);
        SKColor rd = Pal.RoseDeep, rdd = G.Darker(Pal.RoseDeep, 0.3f);
        // The right half mirrors the left about x = 360, so each x on one side is 720 minus its
        // partner: 104 and 616, 44 and 676. Keep both in step when editing. The ends reach 34
        // units under the main band, which is painted later and covers their inner edges.
        using (var endL = G.Poly(16, 122, 104, 122, 104, 232, 16, 232, 44, 177))
        using (var endR = G.Poly(704, 122, 616, 122, 616, 232, 704, 232, 676, 177))
        using (var ef = G.Fill(G.Darker(rd, 0.12f)))
        {
            G.Shadow(c, endL, 8, 4, 80); G.Shadow(c, endR, 8, 4, 80);
            c.DrawPath(endL, ef); c.DrawPath(endR, ef);
        }
        // The darker triangles join the band's lower corners at y = 212 to the bottom of the ends
        // at y = 232, which makes the ribbon look folded backwards.
        using (var foldL = G.Poly(70, 212, 104, 232, 104, 212)) using (var foldR = G.Poly(650, 212, 616, 232, 616, 212)) using (var ff = G.Fill(rdd))
        { c.DrawPath(foldL, ff); c.DrawPath(foldR, ff); }
        using (var bp = G.RRect(band, 10))
        {
            G.Shadow(c, bp, 10, 5, 100);
            using var bf = G.VGrad(band, Pal.Hex("#E48C95"), rd);
            c.DrawPath(bp, bf);
            using var st = G.Stroke(Pal.Hex("#F8D2D6"), 2.5f) ;
            st.PathEffect = SKPathEffect.CreateDash([10, 7], 0);
            using var inner = G.RRect(SKRect.Inflate(band, -9, -9), 6);
            c.DrawPath(inner, st);
        }
        G.Text(c, Words.Clear[l], band.MidX, band.MidY, 78, SKColors.White, true, maxWidth: band.Width - 60, outline: G.Darker(rd, 0.35f), outlineW: 8, shadow: true);
        // medal-like star badge above, and the subtitle tag below
        using (var sp = G.Star(360, 52, 40, 18))
        {
            G.Shadow(c, sp, 6, 3, 80);
            // The gradient box matches the star's extent, 40 units each way from (360, 52), so the
            // full colour range falls on the badge.
            using var sf = G.VGrad(new SKRect(320, 12, 400, 92), Pal.Hex("#FFD68A"), Pal.Caramel);
            c.DrawPath(sp, sf);
            using var ss = G.Stroke(Pal.CaramelDark, 2.5f);
            c.DrawPath(sp, ss);
        }
        var sub = new SKRect(220, 226, 500, 274);
        G.Card(c, sub, 24, Pal.CreamLight, Pal.Cream, Pal.Caramel, 2.5f, 0.8f);
        G.Text(c, Words.ClearSub[l], sub.MidX, sub.MidY, 26, Pal.Night, true, maxWidth: sub.Width - 30);
    });

    static void Sns() => L("Clear_SNS", 300, 90, (c, l) =>
    {
        var r = new SKRect(10, 10, 290, 76);
        // The tail below is painted after this pill and starts 1 unit inside it, hiding the rim
        // where they meet. It uses the pill's lower gradient colour, so a change to one needs the
        // other.
        Pill(c, r, Pal.Amber, Pal.Caramel, Pal.CaramelDark, 2);
        G.Text(c, Words.FollowUs[l], r.MidX, r.MidY, 32, Pal.Night, true, maxWidth: r.Width - 50);
        // little speech tail pointing down at the buttons
        using var tail = G.Poly(r.MidX - 12, r.Bottom - 1, r.MidX + 12, r.Bottom - 1, r.MidX, r.Bottom + 11);
        using var tf = G.Fill(Pal.Caramel);
        c.DrawPath(tail, tf);
    });

    /// <summary>
    /// Symbol, heading, short rule and body text are stacked from the top of one tall card. The
    /// body gets the remaining box, from y = 232 to 560, so longer wording has that height to fit
    /// in.
    /// </summary>
    static void Att() => L("ATT", 400, 600, (c, l) =>
    {
        var r = new SKRect(12, 10, 388, 584);
        G.Card(c, r, 30, Pal.CreamLight, Pal.Cream, Pal.Caramel, 3);
        // shield with a heart: "your choice is safe"
        float cx = r.MidX, cy = r.Top + 78;
        using (var sh = new SKPath())
        {
            // Starts at the top point and goes round clockwise; the left side repeats the right
            // with the offsets from cx negated, so edit them in pairs.
            sh.MoveTo(cx, cy - 50);
            sh.QuadTo(cx + 22, cy - 36, cx + 46, cy - 36);
            sh.QuadTo(cx + 48, cy + 26, cx, cy + 52);
            sh.QuadTo(cx - 48, cy + 26, cx - 46, cy - 36);
            sh.QuadTo(cx - 22, cy - 36, cx, cy - 50);
            sh.Close();
            using var f = G.VGrad(new SKRect(cx - 46, cy - 50, cx + 46, cy + 52), Pal.PlumLight, Pal.Night);
            c.DrawPath(sh, f);
        }
        using (var heart = new SKPath())
        {
            // Two curves: from the lower tip at y = 108 up the left side to the notch at y = 76,
            // then back down the right side to the tip.
            heart.MoveTo(cx, cy + 20);
            heart.CubicTo(cx - 34, cy - 2, cx - 18, cy - 30, cx, cy - 12);
            heart.CubicTo(cx + 18, cy - 30, cx + 34, cy - 2, cx, cy + 20);
            using var hf = G.Fill(Pal.Rose);
            c.DrawPath(heart, hf);
        }
        G.Text(c, Words.AttTitle[l], cx, r.Top + 168, 30, Pal.Night, true, maxWidth: r.Width - 40);
        using (var ln = G.Stroke(Pal.Caramel, 3)) c.DrawLine(cx - 60, r.Top + 200, cx + 60, r.Top + 200, ln);
        G.Block(c, Words.AttBody[l], new SKRect(r.Left + 30, r.Top + 222, r.Right - 30, r.Bottom - 24), 27, Pal.Ink, false, 1.5f, SKTextAlign.Left, true, 0.7f);
    });

    static void Misc()
    {
        N("ItemFrame", 110, 110, c =>
        {
            var r = new SKRect(7, 6, 103, 102);
            using var p = G.RRect(r, 18);
            using (var f = G.VGrad(r, Pal.Hex("#F6EBDD", 60), Pal.Hex("#F6EBDD", 30))) c.DrawPath(p, f);
            using (var st = G.Stroke(Pal.Cream.WithAlpha(200), 3)) c.DrawPath(p, st);
            using var inner = G.Stroke(SKColors.Black.WithAlpha(50), 2);
            // Inset by 4 with the radius cut from 18 to 14, so this line keeps an even distance
            // from the outer one round the corners.
            using var ip = G.RRect(SKRect.Inflate(r, -4, -4), 14);
            c.DrawPath(ip, inner);
        });
        // Outline only, with no fill, on the same canvas size as ItemFrame. Three strokes follow
        // one path from widest to narrowest, 8, 6 and 2; in another order the wide ones would
        // cover the thin highlight.
        N("ItemSelect", 110, 110, c =>
        {
            var r = new SKRect(6, 6, 104, 104);
            using var p = G.RRect(r, 19);
            using (var glow = G.Stroke(Pal.Amber.WithAlpha(150), 8)) { glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3); c.DrawPath(p, glow); }
            using (var st = G.Stroke(Pal.Hex("#FFC46B"), 6)) c.DrawPath(p, st);
            using (var hi = G.Stroke(Pal.Hex("#FFF1CF"), 2)) c.DrawPath(p, hi);
        });
        void RoundBtn(SKCanvas c, float x, float y, float rad)
        {
            using var p = G.Circle(x, y, rad);
            G.Shadow(c, p, 8, 4, 100);
            using (var f = G.VGrad(new SKRect(x - rad, y - rad, x + rad, y + rad), Pal.CreamLight, Pal.CreamDark)) c.DrawPath(p, f);
            using (var st = G.Stroke(Pal.Caramel, 3)) c.DrawPath(p, st);
        }
        // The chevron is shifted 3 units from the button's centre towards the side it points to,
        // 57 here and 63 for its partner. The last argument selects the direction.
        N("Arrow_Left", 120, 120, c => { RoundBtn(c, 60, 57, 48); Icons.Chevron(c, 57, 57, 62, Pal.Night, -1); });
        N("Arrow_Right", 120, 120, c => { RoundBtn(c, 60, 57, 48); Icons.Chevron(c, 63, 57, 62, Pal.Night, 1); });
        N("Arrow_Back", 160, 100, c =>
        {
            var r = new SKRect(10, 8, 150, 86);
            Pill(c, r, Pal.CreamLight, Pal.CreamDark, Pal.Caramel, 3);
            Icons.Chevron(c, r.MidX, r.MidY + 1, 66, Pal.Night, 2);
        });
        // Common base of the two header buttons. The gradient box is the circle's bounding square,
        // 44 units each way from (55, 52).
        void HeaderBtn(SKCanvas c)
        {
            using var p = G.Circle(55, 52, 44);
            G.Shadow(c, p, 7, 3, 90);
            using (var f = G.VGrad(new SKRect(11, 8, 99, 96), DarkTop, DarkBottom)) c.DrawPath(p, f);
            using (var st = G.Stroke(Pal.Caramel, 3)) c.DrawPath(p, st);
        }
        N("Header_Menu", 110, 110, c => { HeaderBtn(c); Icons.Hamburger(c, 55, 52, 58, Pal.Cream); });
        N("Header_Memo", 110, 110, c => { HeaderBtn(c); Icons.Memo(c, 53, 52, 58, Pal.Cream, Pal.Night, Pal.Amber); });
        N("Panel", 600, 900, c =>
        {
            var r = new SKRect(14, 12, 586, 880);
            G.Card(c, r, 40, Pal.CreamLight, Pal.Cream, Pal.Caramel, 4, 1.3f);
            using var stitch = G.Stroke(Pal.Caramel.WithAlpha(140), 2.5f);
            stitch.PathEffect = SKPathEffect.CreateDash([12, 9], 0);
            using var sp = G.RRect(SKRect.Inflate(r, -14, -14), 28);
            c.DrawPath(sp, stitch);
        });
        // Fills its canvas to the edges, with no margin or rounded corners. The solid and dashed
        // lines lie 2 and 9 units from the bottom edge.
        N("Header", 750, 150, c =>
        {
            var r = new SKRect(0, 0, 750, 150);
            using (var f = G.VGrad(r, Pal.Hex("#1D1930", 235), Pal.Hex("#2B2540", 205))) c.DrawRect(r, f);
            using (var ln = G.Stroke(Pal.Caramel, 3, false)) c.DrawLine(0, 148, 750, 148, ln);
            using var st = G.Stroke(Pal.Caramel.WithAlpha(90), 1.5f, false);
            st.PathEffect = SKPathEffect.CreateDash([8, 6], 0);
            c.DrawLine(0, 141, 750, 141, st);
        });
        // The header turned upside down: gradient colours swapped and lines at 2 and 9 from the
        // top. Changes to one bar's colours or lines belong in the other as well.
        N("Footer", 750, 260, c =>
        {
            var r = new SKRect(0, 0, 750, 260);
            using (var f = G.VGrad(r, Pal.Hex("#2B2540", 205), Pal.Hex("#1D1930", 235))) c.DrawRect(r, f);
            using (var ln = G.Stroke(Pal.Caramel, 3, false)) c.DrawLine(0, 2, 750, 2, ln);
            using var st = G.Stroke(Pal.Caramel.WithAlpha(90), 1.5f, false);
            st.PathEffect = SKPathEffect.CreateDash([8, 6], 0);
            c.DrawLine(0, 9, 750, 9, st);
        });
        N("Busy", 100, 100, c =>
        {
            for (int i = 0; i < 10; i++)
            {
                // Ten dots, 36 degrees apart. Subtracting 90 puts dot 0 at the top, and as y grows
                // downwards the dots run clockwise, ending with dot 9 at the upper left.
                float a = (i * 36 - 90) * MathF.PI / 180;
                // Colour goes from cream at i = 0 to caramel at i = 9, and opacity from 60 to 60 +
                // 9 * 19 = 231. The sum must stay within a byte: a twelfth dot would reach 269 and
                // wrap round to 13.
                using var f = G.Fill(G.Mix(Pal.Cream, Pal.Caramel, i / 9f).WithAlpha((byte)(60 + i * 19)));
                c.DrawCircle(50 + MathF.Cos(a) * 38, 50 + MathF.Sin(a) * 38, 4 + i * 0.35f, f);
            }
            G.Hanger(c, 50, 30, 46, Pal.Cream, 4.5f);
        });
        N("StoryClose", 360, 110, c =>
        {
            var r = new SKRect(10, 8, 350, 96);
            Pill(c, r, BtnTop, BtnBottom, Pal.Hex("#F6C98A"), 2.5f);
            G.Text(c, "OK", r.MidX - 26, r.MidY, 44, SKColors.White, true, shadow: true);
            Icons.Check(c, r.MidX + 44, r.MidY, 40, SKColors.White, 8);
        });
        // Base of the two memo buttons; its highlight and rim are derived from the one colour
        // passed in.
        void SmallRound(SKCanvas c, SKColor bg)
        {
            using var p = G.Circle(50, 48, 40);
            G.Shadow(c, p, 6, 3, 80);
            using (var f = G.VGrad(new SKRect(10, 8, 90, 88), G.Lighter(bg, 0.15f), bg)) c.DrawPath(p, f);
            using (var st = G.Stroke(G.Darker(bg, 0.2f), 2.5f)) c.DrawPath(p, st);
        }
        N("Memo_Trash", 100, 100, c => { SmallRound(c, Pal.Night); Icons.Trash(c, 50, 49, 50, Pal.Cream); });
        N("Memo_Close", 100, 100, c => { SmallRound(c, Pal.RoseDeep); Icons.Cross(c, 50, 48, 46, SKColors.White, 8); });
        // Paints shadow and dark card, a faint pattern of question marks clipped to the card, then
        // the rim. The rim comes after the clip is lifted, so its full width shows.
        N("HintCover", 600, 160, c =>
        {
            var r = new SKRect(10, 8, 590, 146);
            using var p = G.RRect(r, 22);
            G.Shadow(c, p, 8, 4, 90);
            using (var f = G.VGrad(r, DarkTop, DarkBottom)) c.DrawPath(p, f);
            c.Save();
            c.ClipPath(p, SKClipOperation.Intersect, true);
            for (int row = 0; row < 4; row++)
                for (int col = 0; col < 14; col++)
                {
                    // Odd rows shift by 23, half the 46 unit step, which staggers the marks like
                    // bricks. The grid overshoots on purpose of coverage: column 13 starts at x =
                    // 618, past the card's edge at 590, and the clip removes it.
                    float x = r.Left + 10 + col * 46 + (row % 2) * 23, y = r.Top + 16 + row * 40;
                    G.Text(c, "?", x, y, 26, Pal.Caramel.WithAlpha(55), true);
                }
            c.Restore();
            // no badge in the middle: the reveal button lies there, and a badge would peek out round it
            using (var st = G.Stroke(Pal.Caramel, 3)) c.DrawPath(p, st);
        });
        // Draws just the doll badge and a divider. The area right of the divider at x = 104 stays
        // empty, so widening the badge or moving the line takes space from it.
        N("OmakeCounter", 260, 110, c =>
        {
            var r = new SKRect(8, 8, 252, 98);
            Pill(c, r, Pal.Hex("#3A3052", 235), Pal.Hex("#241E36", 235), Pal.Caramel, 3);
            using (var bg = G.Fill(Pal.Cream)) c.DrawCircle(r.Left + 45, r.MidY, 34, bg);
            Icons.Doll(c, r.Left + 45, r.MidY + 3, 60, Pal.RoseDeep, Pal.Hex("#FBE3D0"), Pal.Hex("#8A5A3C"));
            using var sep = G.Stroke(Pal.Caramel.WithAlpha(120), 2);
            c.DrawLine(r.Left + 96, r.Top + 18, r.Left + 96, r.Bottom - 18, sep);
        });
    }
}
