/*
 * Launches the game at many screen sizes and checks where the layout puts things. Launch writes
 * the size, the platform and the safe area into the device before the start, since the layout is
 * worked out from them. The tests then read either anchored positions, to see which layout class
 * was picked, or screen rectangles, to see that things fit, stay apart and can be tapped. Screens
 * is the list of sizes shared by the tests about fit and taps.
 */
using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.UI;
using Xunit;
using ClosingTime.Tests.TestSupport;

namespace ClosingTime.Tests;

[Collection("Game")]
public sealed class LayoutTests
{
    /// <summary>
    /// The elements that may differ from the scene's own values on Android; a change of any other
    /// name fails the test below.
    /// </summary>
    static readonly string[] AndroidCorrected = ["GameHeader", "GameFooter", "MenuPanel", "HintPanel", "EditPanel", "ItemPanel"];
    static readonly string[] WideCorrected = ["GameHeader", "GameFooter"];

    /// <summary>
    /// A safeHeight of 0 leaves the safe area alone. Otherwise the area reaches the bottom edge and
    /// the cut is taken from the top: height 2400 with 2280 safe starts at y 120.
    /// </summary>
    static GameHarness Launch(int w, int h, bool android = false, int safeHeight = 0, Action? beforeStart = null) => new(device: p =>
    {
        p.ScreenWidth = w;
        p.ScreenHeight = h;
        p.IsAndroid = android;
        if (safeHeight > 0) p.SafeAreaOverride = new RectF(0, h - safeHeight, w, safeHeight);
    }, beforeStart: beforeStart);

    /// <summary>
    /// Works just for objects with a Rect; others throw.
    /// </summary>
    static Vector2 At(GameObject o) => o.Rect!.AnchoredPosition;

    /// <summary>
    /// A null title means its position is not checked for that row. The rows sit close to the
    /// borders between classes: width 750 against 751, and 1300 against 1301. Width counts as well
    /// as shape, since 1000x2000 and 1400x2800 are both 1:2, yet the wider one gets the tablet's
    /// values.
    /// </summary>
    [Theory]
    [InlineData(750, 1334, -185f, 250f, 440f)]
    [InlineData(751, 1352, -182f, 240f, 440f)]
    [InlineData(1080, 1920, -182f, 240f, 440f)]
    [InlineData(1000, 2000, -295f, 300f, null)]
    [InlineData(1125, 2436, -295f, 300f, null)]
    [InlineData(1301, 1952, -135f, 200f, 210f)]
    [InlineData(1400, 2240, -135f, 200f, 210f)]
    [InlineData(1400, 2800, -135f, 200f, 210f)]
    // A squat canvas cannot hold the scene's own layout: the tablet's, whatever the width
    [InlineData(1300, 1950, -135f, 200f, 210f)]
    [InlineData(1000, 1600, -135f, 200f, 210f)]
    [InlineData(700, 1000, -135f, 200f, 210f)]
    // Landscape: the game is a 3:4 portrait between bars, a tablet's shape
    [InlineData(1920, 1080, -135f, 200f, 210f)]
    public void Screen_shape_picks_the_layout_class(int w, int h, float header, float footer, float? title)
    {
        using var game = Launch(w, h);

        Assert.Equal(new Vector2(0, header), At(game.UI.GameHeader));
        Assert.Equal(new Vector2(0, footer), At(game.UI.GameFooter));
        AssertOnTheHeader(game.UI);
        if (title != null) Assert.Equal(new Vector2(0, title.Value), At(game.UI.Title));
    }

    // The busy icon sits on the header bar, clear of the scene a solving sequence is showing.
    static void AssertOnTheHeader(UIManager ui)
    {
        // Both rectangles are in screen coordinates, so the icon and the bar can be compared
        // although they may hang under different parents. All four edges are checked without
        // tolerance.
        RectF icon = Canvas.ScreenRect(ui.LightIcon), bar = Canvas.ScreenRect(ui.GameHeader);
        Assert.True(icon.X >= bar.X && icon.Y >= bar.Y && icon.X + icon.W <= bar.X + bar.W && icon.Y + icon.H <= bar.Y + bar.H,
            $"busy icon {icon} is not on the header {bar}");
    }

    /// <summary>
    /// The header moves down by the cut at the top: -185 without one, and -185 - 120 = -305 for
    /// both 2400 - 2280 and 3200 - 3080.
    /// </summary>
    [Theory]
    [InlineData(false, 1125, 2436, 0, null)]
    [InlineData(true, 1080, 1920, 0, -185f)]
    [InlineData(true, 1080, 2400, 2280, -305f)]
    [InlineData(true, 1440, 3200, 3080, -305f)]
    public void Android_and_wide_screens_correct_only_their_few_elements(bool android, int w, int h, int safeHeight, float? header)
    {
        // Filled in beforeStart, when the positions and sizes are still those of the scene. Read
        // any later, it would already hold the corrected values and no change would be seen.
        var authored = new Dictionary<GameObject, (Vector2, Vector2)>();
        using var game = Launch(w, h, android, safeHeight, () =>
        {
            foreach (var o in World.Scene.AllObjects().Where(o => o.Rect != null))
                authored[o] = (o.Rect!.AnchoredPosition, o.Rect.SizeDelta);
        });

        var changed = authored.Where(p => p.Value != (p.Key.Rect!.AnchoredPosition, p.Key.Rect.SizeDelta)).Select(p => p.Key.Name);
        // A one-way check: names outside the allowed list fail, but an allowed element need not
        // have changed. Sets are used since several objects can share a name.
        Assert.Subset((android ? AndroidCorrected : WideCorrected).ToHashSet(), changed.ToHashSet());
        // The wide row has no header value, so it must leave before that value is read.
        if (!android) return;
        Assert.Equal(new Vector2(0, header!.Value), At(game.UI.GameHeader));
        Assert.Equal(new Vector2(0, 250), At(game.UI.GameFooter));
        AssertOnTheHeader(game.UI);
        // The menu panel takes the full screen height, also where the safe area is shorter.
        Assert.Equal(new Vector2(0, h), game.UI.MenuPanel.Rect!.SizeDelta);
        Assert.Equal(new Vector2(0, 940), game.UI.ItemPanel.Rect!.SizeDelta);
    }

    /// <summary>Phones, tablets, a landscape monitor and shapes beyond the game's: every layout class.</summary>
    public static TheoryData<int, int> Screens => new()
    {
        { 750, 1334 },
        { 1080, 1920 },
        { 1125, 2436 },
        { 720, 1600 },
        { 1536, 2048 },
        { 768, 1024 },
        { 1440, 3120 },
        { 1920, 1080 },
        { 2048, 1536 },
        { 1080, 2600 },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_screen_fits_in_the_game_area_and_nothing_on_it_overlaps(int w, int h)
    {
        using var game = Launch(w, h);
        var ui = game.UI;
        var area = game.Platform.GameArea;
        // Each row holds things that must not cover one another. Overlap is tested within a row
        // and not between rows, so an element can stand in several rows, and pairs that may touch
        // are kept in different ones.
        GameObject[][] screens =
        [
            [ui.Title, ui.BtnTitle_Start, ui.BtnTitle_Continue, ui.BtnTitle_Omake],
            [ui.Title2, ui.CheckTxt, ui.BtnStart_Yes, ui.BtnStart_No],
            [ui.GameHeader, ui.GameFooter],
            [ui.BtnHeader_Menu, ui.BtnHeader_Memo, ui.BtnFooter_Left, ui.BtnFooter_Right, ui.BtnFooter_Back],
            [ui.ItemImage, ui.GameHeader, ui.GameFooter],
            [ui.BtnMenu_Hint, ui.BtnMenu_Edit, ui.BtnMenu_Title, ui.BtnMenu_Other, ui.BtnMenu_X, ui.BtnMenu_LINE, ui.BtnMenu_Back, ui.BtnMenu_Doll1, ui.BtnMenu_Doll2],
            // the tablet tucks each switch under its caption's picture, whose words keep to its upper part
            [ui.ImgEdit_Title, ui.ImgEdit_BGM, ui.ImgEdit_SE, ui.ImgEdit_Camera, ui.BtnEdit_Back],
            [ui.BtnEdit_BGM, ui.BtnEdit_SE, ui.BtnEdit_Camera, ui.BtnEdit_Back],
            [ui.BtnMemo_InputField, ui.BtnMemo_Trash, ui.BtnMemo_Close2, ui.BtnMemo_Close],
            [ui.BtnClear_OtherApp, ui.BtnClear_Omake],
            [ui.BtnClear_OtherApp2, ui.ImgClear_Txt, ui.BtnClear_X, ui.BtnClear_LINE, ui.BtnClear_Title],
            [ui.TxtStory_Start, ui.BtnStory_Close],
            [ui.BtnHint_Back],
            [ui.BtnATT],
            [ui.BtnHeader_Menu, ui.LightIcon, World.Scene.FindAll<SaveNotice>().Single().Failed, ui.BtnHeader_Memo],
        ];

        foreach (var screen in screens)
        {
            var rects = screen.Select(o => (o.Name, r: Canvas.ScreenRect(o))).ToList();
            foreach (var (name, r) in rects)
                Assert.True(r.X >= area.X - 0.5f && r.Y >= area.Y - 0.5f && r.X + r.W <= area.X + area.W + 0.5f && r.Y + r.H <= area.Y + area.H + 0.5f,
                    $"{name} leaves the game area {area} of the {w}x{h} screen: {r}");
            // Starting j after i takes each pair once and never compares an element with itself.
            for (var i = 0; i < rects.Count; i++)
                for (var j = i + 1; j < rects.Count; j++)
                    Assert.False(Overlap(rects[i].r, rects[j].r), $"{rects[i].Name} overlaps {rects[j].Name} on {w}x{h}");
        }
    }

    /// <summary>
    /// The shared stretch must be longer than one pixel on both axes. Edges that touch, or cross by
    /// a rounding error such as 0.5, do not count, nor do elements that share a column but lie at
    /// different heights.
    /// </summary>
    static bool Overlap(RectF a, RectF b) =>
        MathF.Min(a.X + a.W, b.X + b.W) - MathF.Max(a.X, b.X) > 1 && MathF.Min(a.Y + a.H, b.Y + b.H) - MathF.Max(a.Y, b.Y) > 1;

    [Theory]
    [MemberData(nameof(Screens))]
    public void With_the_enlarged_item_open_the_footer_buttons_still_take_taps(int w, int h)
    {
        using var game = Launch(w, h);
        var ui = game.UI;
        // The panels are switched directly, so the test needs no save, no item and no walk through
        // the title.
        ui.TitlePanel.SetActive(false);
        ui.GamePanel.SetActive(true);
        ui.ItemPanel.SetActive(true);
        ui.BtnFooter_Back.SetActive(true);
        foreach (var button in new[] { ui.BtnFooter_Back, ui.BtnHeader_Menu })
        {
            var c = Canvas.ScreenRect(button).Center;
            // The hit must be the button itself. Getting the item panel or another cover here
            // would mean that a player's tap is swallowed.
            Assert.Same(button, World.Input.HitTest(c.X, c.Y));
        }
    }
}
