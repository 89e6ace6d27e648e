using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.View;
using ClosingTime.Tests.TestSupport;
using Xunit;

namespace ClosingTime.Tests;

/// <summary>
/// Every screen shape shows, between its header and footer, what the phone shows between its own: the
/// whole of it, centred, and no smaller than it must be to fit.
/// </summary>
[Collection("Game")]
public sealed class FramingTests
{
    static readonly string[] Views = ["Room1Start", "Fit3", "SortT", "Fit3_Shoe_in", "Room2Fit"];

    static GameHarness Launch(int w, int h) => new(device: p => (p.ScreenWidth, p.ScreenHeight) = (w, h));

    /// <summary>The free band between footer and header, in pixels of the logical screen.</summary>
    static RectF FreeBand(GameHarness game)
    {
        var area = World.Platform.GameArea;
        var header = Canvas.ScreenRect(game.UI.GameHeader);
        var top = header.Y + header.H;
        return new RectF(area.X, top, area.W, Canvas.ScreenRect(game.UI.GameFooter).Y - top);
    }

    /// <summary>The middles of the band's top, foot, left and right edges.</summary>
    static Vector2[] Edges(RectF b) =>
        [new(b.X + b.W / 2, b.Y), new(b.X + b.W / 2, b.Y + b.H), new(b.X, b.Y + b.H / 2), new(b.X + b.W, b.Y + b.H / 2)];

    static void StandAt(GameHarness game, string view)
    {
        CameraManager.Instance.ChangeCameraPosition(view);
        game.Frames(1);
    }

    [Theory]
    [InlineData(1536, 2048)]
    [InlineData(1920, 1080)]
    [InlineData(1125, 2436)]
    [InlineData(750, 1334)]
    // a tablet's layout on a 2:1 screen: the header and footer of the tablet with a phone's height
    [InlineData(1400, 2800)]
    public void The_phones_picture_between_header_and_footer_fills_this_screens_band(int w, int h)
    {
        var seen = new Dictionary<string, Vector3[]>();
        using (var phone = Launch(1080, 1920))
            foreach (var view in Views)
            {
                StandAt(phone, view);
                var cam = Camera.Main!;
                // the phone itself keeps the table's field of view and a centred lens
                Assert.Equal(CameraManager.Instance.CameraPositionInfoes[view].FOV?[0] ?? 60, cam.fieldOfView);
                Assert.Equal(0, cam.lensShift);
                seen[view] = [.. Edges(FreeBand(phone)).Select(p => cam.Position + cam.ScreenRay(p.X, p.Y).Direction)];
            }

        using var game = Launch(w, h);
        var band = FreeBand(game);
        foreach (var view in Views)
        {
            StandAt(game, view);
            var at = seen[view].Select(p => Camera.Main!.WorldToScreen(p)!.Value).ToArray();
            var (top, foot, left, right) = (at[0].Y, at[1].Y, at[2].X, at[3].X);
            const float px = 1;
            Assert.True(top >= band.Y - px && foot <= band.Y + band.H + px && left >= band.X - px && right <= band.X + band.W + px,
                $"{view}: the phone's band lands at {top:0}..{foot:0} x {left:0}..{right:0}, outside {band}");
            // snug: it meets the band's top and foot, or its sides
            var fillsHeight = top <= band.Y + px && foot >= band.Y + band.H - px;
            var fillsWidth = left <= band.X + px && right >= band.X + band.W - px;
            Assert.True(fillsHeight || fillsWidth, $"{view}: the phone's band lands at {top:0}..{foot:0} x {left:0}..{right:0}, smaller than {band}");
        }
    }
}
