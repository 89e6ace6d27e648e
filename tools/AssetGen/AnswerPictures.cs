using SkiaSharp;

namespace AssetGen;

// 04_Hint/ImgAnswer: the answer of a step drawn under the third hint. Digits, shapes and colours only,
// so one picture serves every language. Named by the step's progress number.
static class AnswerPictures
{
    const float W = 600, H = 360, S = 1.5f;

    static readonly SKColor Board = Pal.CreamLight, BoardEdge = Pal.Caramel;
    static readonly SKColor Lit = Pal.Amber, Unlit = Pal.Hex("#5B4F6B");

    static void Answer(int step, Action<SKCanvas> draw) => Out.Png($"04_Hint/ImgAnswer/{step}.png", W, H, S, c =>
    {
        G.Card(c, new SKRect(8, 8, W - 8, H - 12), 26, Board, Pal.Cream, BoardEdge, 3);
        draw(c);
    });

    public static void All()
    {
        Answer(14, HangerRack);
        Answer(15, SixButtons);
        Answer(18, Stacks);
        Answer(22, RingTray);
        Answer(31, Belts);
    }

    // Column centres of six things spread over the card.
    static float Col6(int i) => 95 + i * 82;

    static void Number(SKCanvas c, float x, float y, int n, bool strong) =>
        G.Text(c, n.ToString(), x, y, 34, strong ? Pal.Ink : Pal.Grey, true);

    // Six hooks on a rail, hangers on the 2nd to 4th.
    static void HangerRack(SKCanvas c)
    {
        Kit.Line(c, 50, 86, W - 50, 86, Pal.GreyDark, 10);
        for (int i = 0; i < 6; i++)
        {
            float x = Col6(i);
            using var hook = Kit.Path(p => { p.MoveTo(x, 86); p.LineTo(x, 112); p.QuadTo(x, 126, x + 12, 124); });
            using (var hs = G.Stroke(Pal.GreyDark, 5)) c.DrawPath(hook, hs);
            bool used = i is >= 1 and <= 3;
            if (used) G.Hanger(c, x, 104, 76, Pal.CaramelDark, 6);
            Number(c, x, 300, i + 1, used);
            if (used) Icons.Check(c, x, 250, 34, Pal.SageDeep);
        }
    }

    // Six round switches: off on on on off off.
    static void SixButtons(SKCanvas c)
    {
        bool[] on = [false, true, true, true, false, false];
        for (int i = 0; i < 6; i++)
        {
            float x = Col6(i), y = 150;
            using var p = G.Circle(x, y, 32);
            G.Shadow(c, p, 6, 3, 80);
            var top = on[i] ? G.Lighter(Lit, 0.2f) : G.Lighter(Unlit, 0.1f);
            var bottom = on[i] ? Pal.Caramel : G.Darker(Unlit, 0.2f);
            using (var f = G.VGrad(new SKRect(x - 32, y - 32, x + 32, y + 32), top, bottom)) c.DrawPath(p, f);
            using (var st = G.Stroke(on[i] ? Pal.CaramelDark : Pal.Ink, 3)) c.DrawPath(p, st);
            if (on[i])
            {
                using var glow = G.Radial(new SKPoint(x, y), 60, Lit.WithAlpha(110), Lit.WithAlpha(0));
                c.DrawCircle(x, y, 60, glow);
            }
            // Power symbol on each button, bright when on.
            var ink = on[i] ? SKColors.White : Pal.Grey;
            using (var ring = G.Stroke(ink, 5)) c.DrawArc(new SKRect(x - 15, y - 13, x + 15, y + 17), -50, 280, false, ring);
            Kit.Line(c, x, y - 18, x, y + 1, ink, 5);
            G.Text(c, on[i] ? "ON" : "OFF", x, 222, 24, on[i] ? Pal.CaramelDark : Pal.Grey, true);
            Number(c, x, 296, i + 1, on[i]);
        }
    }

    // Six piles of folded sweaters, 1 3 2 2 2 1 high, with the count under each.
    static void Stacks(SKCanvas c)
    {
        int[] heights = [1, 3, 2, 2, 2, 1];
        SKColor[] wool = [Pal.Rose, Pal.Sage, Pal.Amber, Pal.PlumLight, Pal.RoseDeep, Pal.Caramel];
        float floor = 232;
        Kit.Line(c, 40, floor + 4, W - 40, floor + 4, Pal.CreamDark, 6);
        for (int i = 0; i < 6; i++)
        {
            float x = Col6(i);
            for (int k = 0; k < heights[i]; k++)
            {
                var r = new SKRect(x - 34, floor - (k + 1) * 34, x + 34, floor - k * 34 - 3);
                using var p = G.RRect(r, 9);
                Kit.Body(c, p, G.Mix(wool[i], wool[(i + k) % 6], 0.3f), 2.5f, 0.25f, 0.2f, false);
                Kit.Line(c, r.Left + 8, r.MidY + 2, r.Right - 8, r.MidY + 2, SKColors.White.WithAlpha(110), 2);
            }
            G.Text(c, heights[i].ToString(), x, 290, 44, Pal.Ink, true);
        }
    }

    // Four slots of a tray holding green, red, yellow and blue rings, left to right.
    static void RingTray(SKCanvas c)
    {
        var tray = new SKRect(60, 96, W - 60, 250);
        G.Card(c, tray, 24, Pal.Plum, Pal.NightDeep, Pal.Caramel, 3);
        SKColor[] gems = [Pal.Hex("#2FA35B"), Pal.Hex("#D9253A"), Pal.Hex("#F2C230"), Pal.Hex("#2F6FD0")];
        for (int i = 0; i < 4; i++)
        {
            float x = 135 + i * 110, y = 186;
            using (var slot = G.Fill(Pal.NightDeep)) c.DrawOval(x, y + 12, 40, 16, slot);
            using (var band = G.Stroke(Pal.Hex("#E2C16A"), 9)) c.DrawOval(x, y + 4, 30, 20, band);
            Items.Gem(c, x, y - 30, 50, gems[i]);
            G.Text(c, (i + 1).ToString(), x, 296, 34, Pal.Ink, true);
        }
    }

    // Three belts, each buckle through the marked hole: 3, 3, 2.
    static void Belts(SKCanvas c)
    {
        int[] holes = [3, 3, 2];
        SKColor[] leather = [Pal.Hex("#7A4A2E"), Pal.Hex("#2E2A3A"), Pal.Hex("#A86A3C")];
        for (int b = 0; b < 3; b++)
        {
            float y = 82 + b * 92;
            var strap = new SKRect(60, y - 20, 470, y + 20);
            using (var sp = G.RRect(strap, 12)) Kit.Body(c, sp, leather[b], 3, 0.25f, 0.2f, false);
            // holes 1..5 counted from the buckle end (left)
            for (int h = 1; h <= 5; h++)
            {
                float hx = 150 + (h - 1) * 60;
                bool used = h == holes[b];
                using var hole = G.Fill(used ? Pal.Amber : Pal.NightDeep);
                c.DrawCircle(hx, y, used ? 9 : 6, hole);
                if (used)
                {
                    // the buckle's frame around the used hole, its prong through it
                    using var frame = G.Stroke(Pal.Hex("#C9CED6"), 7);
                    c.DrawRoundRect(new SKRect(hx - 26, y - 30, hx + 26, y + 30), 10, 10, frame);
                    Kit.Line(c, hx - 24, y, hx + 2, y, Pal.Hex("#E8ECF0"), 5);
                }
            }
            G.Text(c, holes[b].ToString(), 520, y, 48, Pal.Ink, true);
        }
    }
}
