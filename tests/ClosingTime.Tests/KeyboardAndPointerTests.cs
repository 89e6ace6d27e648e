/*
 * Builds a game on a chosen save, feeds it short scripts of key, tap and hover lines, and reads
 * back the first line that failed. A script is one string cut at its bars by Lines, and Play steps
 * the shared World with a ScriptRunner until that script is done. Since the game's state stays in
 * World, one test can play several scripts in a row and act on the game in between. Tests that
 * need the rooms play InPlay first; those about the title leave it out. The pointer tests turn a
 * target's name into a point with HoverOver.
 */
using ClosingTime.Engine;
using ClosingTime.Game.Play;
using ClosingTime.Game.UI;
using ClosingTime.Game.View;
using Xunit;
using ClosingTime.Tests.TestSupport;

namespace ClosingTime.Tests;

/// <summary>The keys and the pointer, driven through scripted play as a player at a keyboard would.</summary>
[Collection("Game")]
public sealed class KeyboardAndPointerTests
{
    // Two items carried, standing at Room1Start with the game screen up.
    static readonly string Carrying = GameHarness.SaveOf(d => d.getItems = "Key1;Shoehorn;");
    /// <summary>
    /// A prefix for other scripts. Its last line makes a failed entry into the game show up here,
    /// and not as a puzzling failure of the key under test.
    /// </summary>
    static readonly string[] InPlay = ["tap BtnTitle_Continue", "wait 3", "expect view Room1Start"];

    /// <summary>
    /// A null save gives a first launch. UIDebug has to be set in the beforeStart callback, because
    /// the constructor of the harness also starts the game.
    /// </summary>
    static GameHarness Game(string? save) =>
        new(save, beforeStart: () => GameHarness.Find<DebugManager>().UIDebug = true);

    /// <summary>
    /// Returns null when no line failed, otherwise the runner's message, so callers compare it with
    /// null or with the exact text. It needs a living GameHarness, as World is what it steps.
    /// </summary>
    static string? Play(IEnumerable<string> lines)
    {
        // The runner is new for each call, so line numbers in its messages begin at 1 again,
        // whatever was played before.
        var runner = new ScriptRunner([.. lines], null);
        for (var i = 0; !runner.Done && i < 3000; i++) World.Step(GameHarness.Frame, runner.Tick);
        return runner.Failure;
    }

    [Theory]
    [InlineData("key Left | expect view Room1Left")]
    [InlineData("key Right | expect view Room1Right")]
    [InlineData("goto Pic1 | key Down | expect view Room1Start")]
    [InlineData("goto Pic1 | key Backspace | expect view Room1Start")]
    [InlineData("key 1 | expect value ItemManager.SelectItem \"Key1\" | key 2 | expect value ItemManager.SelectItem \"Shoehorn\" | expect hidden UIManager.ItemPanel"
        + " | key 2 | expect shown UIManager.ItemPanel | key Escape | expect hidden UIManager.ItemPanel | expect value ItemManager.SelectItem \"Shoehorn\"")]
    [InlineData("key 5 | key 6 | expect value ItemManager.SelectItem \"\"")]
    [InlineData("key Escape | expect shown UIManager.MenuPanel | key Escape | expect hidden UIManager.MenuPanel")]
    [InlineData("key H | expect shown UIManager.HintPanel | expect hidden UIManager.MenuPanel | key Escape | expect hidden UIManager.HintPanel | expect hidden UIManager.MenuPanel")]
    [InlineData("key Escape | tap BtnMenu_Edit | expect shown UIManager.EditPanel | key Escape | expect hidden UIManager.EditPanel")]
    // Writing in the memo: the keys type; Escape still closes the panel, and after it the keys are keys again.
    [InlineData("key M | expect shown UIManager.MemoPanel | tap BtnMemo_InputField | type abc | key Backspace | key Left | key 1"
        + " | expect save MemoStr \"ab\" | expect view Room1Start | expect value ItemManager.SelectItem \"\""
        + " | key Escape | expect hidden UIManager.MemoPanel | key Left | expect view Room1Left")]
    // The panels cover the footer: the arrows and the slots are out of reach while one is open.
    [InlineData("key Escape | key Left | key 1 | expect view Room1Start | expect value ItemManager.SelectItem \"\"")]
    public void A_key_does_what_the_tap_on_its_button_does(string script)
    {
        // The two carried items fill the first two slots, which is what lets keys 1 and 2 select
        // something while keys 5 and 6 find nothing.
        using var game = Game(Carrying);
        Assert.Null(Play(InPlay.Concat(Lines(script))));
    }

    [Theory]
    [InlineData("tap BtnTitle_Start | expect shown UIManager.StartCheckPanel | key Escape | expect hidden UIManager.StartCheckPanel | expect shown TitlePanel | expect save getItems \"Key1;Shoehorn;\"")]
    [InlineData("tap BtnTitle_Start | key Enter | wait 2 | expect view Room1Start | expect save getItems \"\" | expect shown UIManager.StoryPanel | key Escape | expect hidden UIManager.StoryPanel | expect shown GamePanel")]
    // On the title nothing of play answers: no menu, no turning.
    [InlineData("key Escape | key Left | key M | key H | expect hidden UIManager.MenuPanel | expect hidden UIManager.MemoPanel | expect view Title")]
    public void On_the_title_the_keys_answer_its_question_only(string script)
    {
        using var game = Game(Carrying);
        Assert.Null(Play(Lines(script)));
    }

    [Fact]
    public void The_input_block_stops_keys_as_it_stops_taps()
    {
        using var game = Game(Carrying);
        Assert.Null(Play(InPlay));
        // Shown only after the game is in play, since the taps of InPlay would be stopped by it
        // too.
        BlockPanel.Instance.ShowBlock();

        Assert.Null(Play(Lines("key Left | key Escape | key 1 | key M | expect view Room1Start | expect hidden UIManager.MenuPanel | expect hidden UIManager.MemoPanel | expect value ItemManager.SelectItem \"\"")));
        BlockPanel.Instance.HideBlock();
        // The same key works once the block is gone, which shows that the block held it back
        // before and not the view or the script.
        Assert.Null(Play(Lines("key Left | expect view Room1Left")));
    }

    [Theory]
    [InlineData("key Q", "line 1: unknown key: Q")]
    [InlineData("hover 10", "line 1: hover needs X Y")]
    [InlineData("expect cursor hand", "line 1: cursor is arrow, expected hand")]
    public void A_wrong_key_or_pointer_line_says_what_is_wrong(string line, string failure)
    {
        // A null save is enough, as these lines fail on the title: an unknown key name, a missing
        // coordinate and a cursor that differs from the expected one.
        using var game = Game(null);
        Assert.Equal(failure, Play([line]));
    }

    [Theory]
    [InlineData(false, "BtnTitle_Start", "hand")]
    [InlineData(false, "BtnTitle_Continue", "arrow")] // dimmed on a first launch
    [InlineData(true, "BtnHeader_Menu", "hand")]
    [InlineData(true, "slot 0", "hand")]
    [InlineData(true, "slot 3", "arrow")] // empty: the footer behind it
    [InlineData(true, "TapCameraMove[MovePositionName=Pic1]", "hand")]
    [InlineData(true, "GameHeader", "arrow")] // between its buttons
    [InlineData(true, "BtnMemo_InputField", "text")]
    public void The_pointer_shows_a_hand_over_what_a_tap_would_reach(bool inPlay, string target, string cursor)
    {
        using var game = Game(inPlay ? Carrying : null);
        if (inPlay) Assert.Null(Play(InPlay));
        // The text field lies in the memo panel, so that panel is opened before its position is
        // looked up.
        if (target == "BtnMemo_InputField") Assert.Null(Play(["key M"]));

        Assert.Null(Play([HoverOver(target), "expect cursor " + cursor]));
    }

    [Fact]
    public void Under_the_input_block_and_over_bare_walls_the_pointer_is_an_arrow()
    {
        using var game = Game(Carrying);
        Assert.Null(Play(InPlay));
        // The point is worked out while nothing covers the picture, so the hovers with and without
        // the block go to the very same spot.
        var picture = HoverOver("TapCameraMove[MovePositionName=Pic1]");

        BlockPanel.Instance.ShowBlock();
        Assert.Null(Play([picture, "expect cursor arrow"]));
        BlockPanel.Instance.HideBlock();
        // The hand comes back at the same point, then the pointer moves to a bare piece of wall.
        // Together they tell an arrow caused by the block from one caused by having no target.
        Assert.Null(Play([picture, "expect cursor hand", "hover 540 330", "expect cursor arrow"]));
    }

    [Fact]
    public void Holding_space_outlines_the_tap_targets_in_view_until_it_is_let_go()
    {
        using var game = Game(Carrying);
        Assert.Null(Play(InPlay));
        // The null-forgiving mark holds because the picture is in view and open to a tap from
        // Room1Start; a null here would end the test with an exception.
        var picture = TargetFinder.TapPoint(TargetFinder.Resolve("TapCameraMove[MovePositionName=Pic1]")[0])!.Value;
        // Counts the colliders a player could tap now: enabled, active and with a point that a tap
        // reaches. The outlines are compared with this count and not with a fixed number, so a
        // change of the room does not break the test.
        var reachable = World.Scene.FindAll<BoxCollider>().Count(b => b.enabled && b.gameObject.ActiveInHierarchy && TargetFinder.TapPoint(b.gameObject) != null);

        World.Keys.Press("Space");
        game.Frames(1);
        // Copied into a list, because the outlines are read again after later frames.
        var outlines = World.Input.Outlines.ToList();
        Assert.Equal(reachable, outlines.Count);
        Assert.Contains(outlines, r => r.Contains(picture.X, picture.Y));

        // The menu covers the room: nothing in it can be tapped, so nothing is outlined.
        game.Click(game.UI.BtnHeader_Menu);
        game.Frames(1);
        Assert.Empty(World.Input.Outlines);
        game.Click(game.UI.BtnMenu_Back);
        game.Frames(1);
        // Space has been held since the first press, so the outlines return by themselves when the
        // menu closes.
        Assert.Equal(reachable, World.Input.Outlines.Count);

        World.Keys.Release("Space");
        game.Frames(1);
        Assert.Empty(World.Input.Outlines);
    }

    [Fact]
    public void The_enlarged_items_invisible_spot_is_outlined_too()
    {
        using var game = Game(Carrying);
        // The first press of 2 selects the Shoehorn and the second opens its enlarged view, where
        // the invisible spot lies.
        Assert.Null(Play(InPlay.Concat(Lines("key 2 | key 2 | expect shown UIManager.ItemPanel"))));

        // Tab is pressed here where the test above presses Space, so both keys are covered.
        World.Keys.Press("Tab");
        game.Frames(1);

        var spot = Canvas.ScreenRect(ClosingTime.Game.Inventory.ItemManager.Instance.BtnShoehorn);
        Assert.Contains(spot, World.Input.Outlines);
    }

    static string[] Lines(string script) => script.Split('|', StringSplitOptions.TrimEntries);

    /// <summary>
    /// Gives a hover line for the first object the name resolves to. Objects without a point open
    /// to a tap, such as an empty slot, use the middle of their rectangle. The invariant format
    /// writes a decimal point on a machine whose culture would write a comma, which would spoil the
    /// script line.
    /// </summary>
    static string HoverOver(string target)
    {
        var o = TargetFinder.Resolve(target)[0];
        var p = TargetFinder.TapPoint(o) ?? Canvas.ScreenRect(o).Center;
        return FormattableString.Invariant($"hover {p.X} {p.Y}");
    }
}
