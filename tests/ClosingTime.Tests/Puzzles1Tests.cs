/*
 * Drives the puzzles of the game and checks their digits, looks, sounds, saved flags and timed
 * openings. Most classes build one puzzle in code on a PuzzleFixture: a checker (the judge) holds
 * the state, and its parts pass their taps to it. DialLock does this by reflection for the digit
 * locks, so one table of LockCase rows serves them all; puzzles with their own rules have their
 * own classes. GuardTests checks that closed puzzles ignore taps. The last two classes play
 * scripts or clicks in the whole game.
 */
using System.Numerics;
using System.Reflection;
using System.Text.Json;
using ClosingTime.Engine;
using ClosingTime.Game.Inventory;
using ClosingTime.Game.Mechanisms;
using ClosingTime.Game.Play;
using ClosingTime.Game.State;
using ClosingTime.Game.View;
using Xunit;
using ClosingTime.Tests.TestSupport;
using static ClosingTime.Tests.TestSupport.PuzzleFixture;

namespace ClosingTime.Tests;

/// <summary>A dial or button lock built in code: its checker, one part per character, ten looks per part.</summary>
sealed class DialLock
{
    /// <summary>
    /// Kept as a plain Component, because the lock classes are reached by field name and not
    /// through a shared type.
    /// </summary>
    public readonly Component Judge;
    public readonly TapCollider[] Parts;

    /// <summary>
    /// The checker comes first: its own Status gives the starting digits, and the parts must point
    /// to it. Each part is given as many looks as values, with the one for its digit shown, so
    /// Price at "123" starts with looks 1, 2 and 3. The part count must not exceed the length of
    /// that Status.
    /// </summary>
    public DialLock(PuzzleFixture game, Type judgeType, Type tapType, int parts, int values = 10)
    {
        Judge = game.Add(judgeType, judgeType.Name);
        FillObjects(Judge);
        var initial = Status;
        Parts = new TapCollider[parts];
        for (var i = 0; i < parts; i++)
        {
            var part = (TapCollider)game.Add(tapType, $"{tapType.Name}{i}", Judge.gameObject);
            part.EnableCameraPositionName = "Any";
            Set(part, "Idx", i);
            Set(part, "JudgeClass", Judge);
            Set(part, "Btns", Looks(part.gameObject, values, initial[i] - '0'));
            Parts[i] = part;
        }
    }

    /// <summary>
    /// Finds public fields. A misspelt or renamed field gives null and throws at once, so a test
    /// cannot pass by setting nothing.
    /// </summary>
    static void Set(object o, string field, object value) => o.GetType().GetField(field)!.SetValue(o, value);

    public string Status
    {
        get => (string)Judge.GetType().GetField("Status")!.GetValue(Judge)!;
        set => Set(Judge, "Status", value);
    }

    /// <summary>Puts the lock at these digits without tapping, looks included.</summary>
    public void Show(string digits)
    {
        // Status and looks are written together, as they would otherwise disagree. A digit at or
        // above the number of looks leaves the part with no look shown, so the digits must fit the
        // count the lock was built with.
        Status = digits;
        for (var i = 0; i < Parts.Length; i++)
            for (var v = 0; v < Btns(Parts[i]).Length; v++)
                Btns(Parts[i])[v].SetActive(v == digits[i] - '0');
    }

    /// <summary>The checker's scene objects in declaration order, named after their fields.</summary>
    public GameObject[] Objects => Judge.GetType().GetFields()
        .Where(f => f.FieldType == typeof(GameObject)).Select(f => (GameObject)f.GetValue(Judge)!).ToArray();

    /// <summary>
    /// The part's own array, not a copy: switching an entry changes what the lock shows.
    /// </summary>
    public static GameObject[] Btns(TapCollider part) => (GameObject[])part.GetType().GetField("Btns")!.GetValue(part)!;

    /// <summary>The value each part shows, read from its looks; '?' where not exactly one look is shown.</summary>
    public string Shown => string.Concat(Parts.Select(p =>
    {
        // Demanding exactly one look catches an old look left on as well as a new one not switched
        // on.
        var on = Btns(p).Select((b, v) => (b, v)).Where(x => x.b.ActiveSelf).ToList();
        return on.Count == 1 ? (char)('0' + on[0].v) : '?';
    }));

    /// <summary>Taps each part on from its current value to the target's, part by part; returns the taps made.</summary>
    public int TapTo(string target, Action? beforeLastTap = null)
    {
        // The taps for all parts are planned from the Status before the first tap. Parts are
        // finished from left to right, so the full solution appears at the last tap and not
        // earlier.
        var taps = new List<TapCollider>();
        for (var i = 0; i < Parts.Length; i++)
        {
            var n = Btns(Parts[i]).Length;
            // Dials turn one way, so a lower target is reached by going round; adding n keeps the
            // remainder from being negative. Price from "123" to "550" with ten looks needs 4, 3
            // and 7 taps, 14 in all.
            var count = ((target[i] - Status[i]) % n + n) % n;
            taps.AddRange(Enumerable.Repeat(Parts[i], count));
        }
        for (var k = 0; k < taps.Count; k++)
        {
            // With no taps to make, the callback does not run, so a caller that puts checks in it
            // must also check the returned count.
            if (k == taps.Count - 1) beforeLastTap?.Invoke();
            Tap(taps[k]);
        }
        return taps.Count;
    }
}

/// <summary>One row of the lock table: how the lock is built, opened and what its opening looks like.</summary>
sealed record LockCase(
    Type Judge, Type Part, int Parts, string Initial, string Solution, string Sound, Vector3 Push,
    string Flag, string Prerequisite, string View, string[] Opening);

/// <summary>
/// Each test gets its own instance and with it a new fixture, and Dispose clears it away
/// afterwards. The shared collection keeps these tests from running beside others that use the same
/// game.
/// </summary>
[Collection("Game")]
public sealed class DialLockTests : IDisposable
{
    readonly PuzzleFixture game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The push of locks whose parts stay where they are when tapped.
    /// </summary>
    static readonly Vector3 None = Vector3.Zero;

    /// <summary>
    /// Opening holds one string for each moment: the seconds, then a sound or a view if there is
    /// one, then the checker's objects by field name, with + for shown and - for hidden; "unblock"
    /// means that input is free again. HangBtn has an empty opening here because it goes on into a
    /// fade and a story, which has a test of its own.
    /// </summary>
    static readonly Dictionary<string, LockCase> Locks = new()
    {
        ["BagBtn"] = new(typeof(BagBtn_Judge), typeof(BagBtn_Tap), 3, "000", "342", "TapButton", new(0, 0, -0.003f), "isClearBag", "", "BagBtn",
            ["1.5 view BagBtn_After", "3.7 PutBox Before- After+ T2+ unblock"]),
        ["Belt"] = new(typeof(Belt_Judge), typeof(Belt_Tap), 3, "000", "332", "Dial", None, "isClearBelt", "", "BeltBtn",
            ["1.5 view Room3Corner", "3.0 Clear Before- After+ unblock"]),
        ["Cap"] = new(typeof(Cap_Judge), typeof(Cap_Tap), 3, "000", "132", "Slide3", None, "isClearCap", "isClearCapHint", "Cap",
            ["1.5 view Cap_After", "3.7 Slide1 Before- After+ Shoe3+", "5.2 view Cap unblock"]),
        ["Glass"] = new(typeof(Glass_Judge), typeof(Glass_Tap), 4, "0000", "3113", "Slide3", None, "isClearGlass", "isGetMeishi,isGetPack", "Glass2",
            ["1.5 Slide1 Before1- Before2- After1+ After2+ Key1+ Key2+", "3.5 ItemGet Key1- Key2- unblock"]),
        ["HangNo"] = new(typeof(HangNo_Judge), typeof(HangNo_Tap), 3, "000", "273", "Dial", None, "isClearHangNo", "", "HangerNo",
            ["1.5 OpenCover Before- After+ Ito+ unblock"]),
        ["MajorBtn"] = new(typeof(MajorBtn_Judge), typeof(MajorBtn_Tap), 3, "000", "243", "TapButton", new(0, -0.003f, 0), "isClearMajorBtn", "isClearPanel,isClearMajor=111", "MajorBtn",
            ["1.5 view MajorBtn_After", "3.7 Slide1 Before- After+ Shoe2+ unblock"]),
        ["Meishi"] = new(typeof(Meishi_Judge), typeof(Meishi_Tap), 5, "00000", "71225", "TapButton", new(0, 0, -0.003f), "isClearMeishi", "isClearZaiko", "Meishi",
            ["1.5 Slide3 Before- After2+ Meishi+ unblock"]),
        ["Price"] = new(typeof(Price_Judge), typeof(Pice_Tap), 3, "123", "550", "TapButton", new(0, 0, -0.003f), "isClearPrice", "", "PriceBtn",
            ["1.5 Slide1 Before- After+ Hari+ unblock"]),
        ["Rubi"] = new(typeof(Rubi_Judge), typeof(Rubi_Tap), 3, "000", "413", "TapButton", new(0, -0.003f, 0), "isClearRubi", "", "RubiBtn",
            ["1.5 view Room3Corner_Left", "3.0 Before- Act+", "4.5 PutBook Act- After+ unblock"]),
        ["Size"] = new(typeof(Size_Judge), typeof(Size_Tap), 3, "000", "413", "TapButton", new(0.004f, 0, 0), "isClearSize", "", "SizeBtn",
            ["1.5 Slide1 Before- After+ Botan+ unblock"]),
        ["Stack"] = new(typeof(Stack_Judge), typeof(Stack_Tap), 6, "000000", "132221", "TapButton", new(0, 0, -0.003f), "isClearStack", "", "StackBtn",
            ["1.5 OpenCover Before- After+ Major+ unblock"]),
        ["TBtn"] = new(typeof(TBtn_Judge), typeof(TBtn_Tap), 3, "000", "432", "TapButton", new(-0.007f, 0, 0), "isClearTBtn", "", "T_Btn",
            ["1.5 view Door1", "3.7 PushKey Before- After+", "5.2 view T_Btn unblock"]),
        ["TieBtn"] = new(typeof(TieBtn_Judge), typeof(TieBtn_Tap), 3, "000", "342", "TapButton", new(0.003f, 0, 0), "isClearTie", "", "TieBtn",
            ["1.5 view TieBtn_After", "3.7 Slide3 Before- After+ Panel+", "5.2 view TieBtn unblock"]),
        ["HangBtn"] = new(typeof(HangBtn_Judge), typeof(HangBtn_Tap), 6, "000000", "011100", "TapButton", new(0, 0, -0.003f), "isClearHangBtn", "isClearHang", "HangBtn",
            []),
    };

    public static TheoryData<string> LockNames => new(Locks.Keys);

    /// <summary>
    /// Leaves out the curtain lock, whose opening cannot be given as a plain row of steps.
    /// </summary>
    public static TheoryData<string> LocksWithoutStory => new(Locks.Keys.Where(k => k != "HangBtn"));

    /// <summary>Sets the named record fields: "name" sets a flag, "name=value" a string.</summary>
    static void Give(string prerequisites)
    {
        // "isClearPanel,isClearMajor=111" sets the first field to true and the second to the
        // string "111". An empty list sets nothing. The names must be public fields of GameData,
        // or the lookup gives null and throws.
        foreach (var p in prerequisites.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            var eq = p.IndexOf('=');
            var f = typeof(GameData).GetField(eq < 0 ? p : p[..eq])!;
            f.SetValue(Data, eq < 0 ? true : p[(eq + 1)..]);
        }
    }

    /// <summary>
    /// Reads the record in memory. Tests that care about the file compare with Saved as well.
    /// </summary>
    static bool Flag(string name) => (bool)typeof(GameData).GetField(name)!.GetValue(Data)!;

    /// <summary>
    /// The default of ten looks covers all digits of the solutions in the table. The curtain lock
    /// also needs the story screens, because it uses them at the end of its opening.
    /// </summary>
    DialLock Build(string name, int values = 10)
    {
        var c = Locks[name];
        var l = new DialLock(game, c.Judge, c.Part, c.Parts, values);
        if (l.Judge is HangBtn_Judge h) h.UI = StoryScreens();
        return l;
    }

    /// <summary>
    /// Runs for all the locks in the table, with the prerequisites met and the player at the lock's
    /// view, so nothing but the digits decides.
    /// </summary>
    [Theory]
    [MemberData(nameof(LockNames))]
    public void Each_lock_starts_at_its_initial_digits_and_opens_on_the_tap_that_completes_its_solution(string name)
    {
        var c = Locks[name];
        Give(c.Prerequisite);
        StandAt(c.View);
        var l = Build(name);
        Assert.Equal(c.Initial, l.Status);

        // Just before the last tap nothing may have happened yet. Emptying the sound list there
        // leaves the sounds of the solving tap alone for the check below.
        var taps = l.TapTo(c.Solution, beforeLastTap: () =>
        {
            Assert.False(Flag(c.Flag));
            Assert.False(Blocked);
            game.Sounds();
        });

        // Zero taps would mean that the checks before the last tap never ran.
        Assert.True(taps > 0);
        Assert.Equal(c.Solution, l.Status);
        Assert.Equal(c.Solution, l.Shown);
        Assert.Equal([c.Sound, "Clear"], game.Sounds());
        Assert.True(Blocked);
        Assert.True(BlockPanel.Instance.LightIcon.ActiveSelf);
        // Recorded on disk at the solving tap, before the first step of the sequence.
        Assert.True(Flag(c.Flag));
        // Read back from the save, so a flag set just in memory would not do.
        Assert.True((bool)Saved(c.Flag)!);
    }

    [Theory]
    [MemberData(nameof(LocksWithoutStory))]
    public void Each_lock_plays_its_opening_step_by_step(string name)
    {
        var c = Locks[name];
        Give(c.Prerequisite);
        StandAt(c.View);
        var l = Build(name);
        l.TapTo(c.Solution);

        // The recording starts right after the solving tap. Seven seconds reach past the latest
        // step in the table, at 5.2, so an extra step after the expected end would be noticed too.
        Assert.Equal(c.Opening, game.Timeline(7, l.Objects));
    }

    [Fact]
    public void The_curtain_lock_ends_in_room_3_behind_a_fade_and_tells_the_mid_game_story()
    {
        // The curtain lock needs this flag before its digits count.
        Data.isClearHang = true;
        StandAt("HangBtn");
        var l = Build("HangBtn");
        l.TapTo("011100");

        // The first stretch stops at 3.4 seconds, after the curtain has moved and before the fade,
        // so the view change behind the fade stays out of this list.
        Assert.Equal(["1.5 view Room2Door", "3.0 Curtain Before- After+"], game.Timeline(3.4f, l.Objects));
        // The waits add up from the solving tap: 5.0 finds the fade covering the screen, 6.5 finds
        // the new view with no story yet, and 7.1 finds the story shown and input free again.
        game.Seconds(1.6f);
        Assert.True(FadeManager.Instance.Panel.ActiveSelf);
        game.Seconds(1.5f);
        Assert.Equal("Room3Fit", View);
        var ui = ((HangBtn_Judge)l.Judge).UI;
        Assert.False(ui.StoryPanel.ActiveSelf);
        game.Seconds(0.6f);
        Assert.False(Blocked);
        Assert.True(ui.StoryPanel.ActiveSelf);
        Assert.True(ui.TxtStory_Mid1.ActiveSelf);
    }

    [Fact]
    public void The_measuring_tape_lock_takes_the_tape_out_of_the_inventory_and_the_glass_case_hands_over_the_key()
    {
        // Both locks get their prerequisites at once, so they can be opened one after the other in
        // a single game.
        Data.isClearPanel = true;
        Data.isClearMajor = "111";
        Data.isGetMeishi = Data.isGetPack = true;
        // Puts the tape into the inventory first; without it the check that it has gone would
        // prove nothing.
        ItemManager.Instance.GetItem("Major2");
        var tape = Build("MajorBtn");
        var glass = Build("Glass");

        tape.TapTo("243");
        // Long enough for the opening to finish at 3.7 seconds. Taps on the next lock would be
        // stopped by the block before that.
        game.Seconds(4);
        Assert.DoesNotContain("Major2;", Data.getItems);
        glass.TapTo("3113");
        game.Seconds(4);
        // The list is a run of names that each end in a semicolon. Comparing the whole string
        // shows both that the tape is gone and that the key is the one thing held.
        Assert.Equal("Key2;", Data.getItems);
        Assert.True(Data.isGetKey2);
    }

    /// <summary>
    /// Each row taps past a full round, so the step from the last value back to 0 and the one after
    /// it are both seen. With four values, five taps show 1, 2, 3, 0 and 1.
    /// </summary>
    public static TheoryData<int, int, string> Steps => new()
    {
        // values, taps on the first dial from "000", its values shown after each tap
        { 4, 5, "12301" },
        { 10, 11, "12345678901" },
        { 2, 3, "101" },
    };

    /// <summary>
    /// The number of looks given to a part decides where it wraps; the same lock is built here with
    /// 4, 10 and 2.
    /// </summary>
    [Theory]
    [MemberData(nameof(Steps))]
    public void A_dial_cycles_through_its_own_count_of_values_and_shows_exactly_one_look(int values, int taps, string seen)
    {
        var l = Build("BagBtn", values);
        var shown = "";
        for (var i = 0; i < taps; i++)
        {
            Tap(l.Parts[0]);
            shown += l.Shown[0];
            // The other two dials must stay at 0 through all the taps, also at the wrap, where a
            // carry would show.
            Assert.Equal(shown[^1] + "00", l.Status);
        }
        Assert.Equal(seen, shown);
    }

    /// <summary>
    /// The middle dial goes from 4 to 5 when there are six values, and from 4 to 0 when there are
    /// five. In the second case the first digit stays 3, so a wrap carries nothing to its
    /// neighbour.
    /// </summary>
    [Theory]
    [InlineData(6, "352")]
    [InlineData(5, "302")]
    public void A_tap_changes_only_its_own_character(int values, string after)
    {
        var l = Build("BagBtn", values);
        // Places the dials without taps. "342" is this lock's solution, but the opening is decided
        // at a tap, and the one tap below moves away from it.
        l.Show("342");

        Tap(l.Parts[1]);

        Assert.Equal(after, l.Status);
    }

    /// <summary>
    /// Locks whose push is zero run through the same steps, and for them the test says that the
    /// part must not move at all.
    /// </summary>
    [Theory]
    [MemberData(nameof(LockNames))]
    public void A_pressed_button_moves_along_its_own_axes_and_comes_back_a_tenth_of_a_second_later(string name)
    {
        var c = Locks[name];
        StandAt(c.View);
        var l = Build(name);
        var part = l.Parts[0].gameObject;
        // The turn is uneven on purpose: under it a push along the part's own axes differs from
        // the same push along the parent's axes.
        part.LocalEuler = new Vector3(0, 90, 30);
        part.LocalPosition = new Vector3(1, 2, 3);
        // The push is rotated but not shifted, as it is a direction and not a point. The result is
        // added to the resting position.
        var pressed = new Vector3(1, 2, 3) + Vector3.TransformNormal(c.Push, Transforms.Rotation(part.LocalEuler));

        Tap(l.Parts[0]);
        AssertNear(pressed, part.LocalPosition);
        // A second press within the tenth is a normal press: it moves again and comes back again.
        Tap(l.Parts[0]);
        // Two pushes away from rest, so the second press starts from where the first left the
        // part.
        AssertNear(pressed + (pressed - new Vector3(1, 2, 3)), part.LocalPosition);
        game.Seconds(0.06f);
        // By now one press has come back and the other has not. Each press takes back its own
        // push, so the part ends exactly at rest instead of staying one step off.
        AssertNear(pressed, part.LocalPosition);
        game.Seconds(0.05f);
        AssertNear(new Vector3(1, 2, 3), part.LocalPosition);
        // A press that does not solve the lock leaves input free.
        Assert.False(Blocked);
    }

    /// <summary>
    /// Rotating leaves small rounding errors, so the positions are compared by distance and not by
    /// equality.
    /// </summary>
    static void AssertNear(Vector3 want, Vector3 have) =>
        Assert.True(Vector3.Distance(want, have) < 1e-5f, $"expected {want}, was {have}");

    /// <summary>
    /// Locks with several conditions have rows with one of them missing, so dropping any one from
    /// the check would be caught. The two near misses "110" and "011" show that one zero in
    /// isClearMajor is enough to keep the lock shut.
    /// </summary>
    public static TheoryData<string, string, bool> Prerequisites => new()
    {
        { "Cap", "", false },
        { "Cap", "isClearCapHint", true },
        { "MajorBtn", "isClearPanel,isClearMajor=110", false },
        { "MajorBtn", "isClearPanel,isClearMajor=011", false },
        { "MajorBtn", "isClearMajor=111", false },
        { "MajorBtn", "isClearPanel,isClearMajor=111", true },
        { "Glass", "isGetMeishi", false },
        { "Glass", "isGetPack", false },
        { "Glass", "isGetMeishi,isGetPack", true },
        { "HangBtn", "", false },
        { "HangBtn", "isClearHang", true },
        { "Meishi", "", false },
        { "Meishi", "isClearZaiko", true },
    };

    /// <summary>
    /// The dials reach the solution in both cases; the prerequisite decides about opening and not
    /// about turning.
    /// </summary>
    [Theory]
    [MemberData(nameof(Prerequisites))]
    public void A_lock_with_a_prerequisite_opens_only_when_it_holds(string name, string given, bool opens)
    {
        var c = Locks[name];
        Give(given);
        var l = Build(name);
        l.TapTo(c.Solution);
        game.Seconds(0.2f);

        Assert.Equal(c.Solution, l.Status);
        Assert.Equal(opens, Flag(c.Flag));
        Assert.Equal(opens, Blocked);
    }

    /// <summary>
    /// The lock looks at its condition when it is tapped and not as time passes, so two seconds
    /// with the solution showing change nothing.
    /// </summary>
    [Fact]
    public void A_prerequisite_met_later_counts_only_from_the_next_tap_that_leaves_the_solution_on_the_dials()
    {
        var l = Build("Cap");
        l.TapTo("132");
        Data.isClearCapHint = true;
        game.Seconds(2);
        Assert.False(Data.isClearCap);

        // Nine taps take the first dial from 1 round to 0, one short of the solution, and the
        // tenth brings back 1. The lock then opens, now that the hint is known.
        for (var i = 0; i < 9; i++) Tap(l.Parts[0]);
        Assert.Equal("032", l.Status);
        Assert.False(Data.isClearCap);
        Tap(l.Parts[0]);
        Assert.True(Data.isClearCap);
    }

    /// <summary>
    /// The tap from the corner view must leave digits, look and sound alone. The same tap from the
    /// close-up then works, so the view is what made the difference.
    /// </summary>
    [Fact]
    public void The_ruby_buttons_work_only_from_their_close_up()
    {
        var l = Build("Rubi");
        StandAt("Room3Corner_Left");
        Tap(l.Parts[0]);
        Assert.Equal("000", l.Status);
        Assert.Equal("0", l.Shown[..1]);
        Assert.Empty(game.Sounds());

        StandAt("RubiBtn");
        Tap(l.Parts[0]);
        Assert.Equal("100", l.Status);
        Assert.Equal(["TapButton"], game.Sounds());
    }
}

/// <summary>
/// A row of four buttons that remembers the order of presses instead of showing digits. Each button
/// has two looks, resting and pressed, and the checker takes a press in when the button comes back
/// up.
/// </summary>
[Collection("Game")]
public sealed class NeckTests : IDisposable
{
    /// <summary>
    /// Built before the constructor body runs, which already adds the checker and buttons to it.
    /// </summary>
    readonly PuzzleFixture game = new();
    readonly Neck_Judge neck;
    readonly Neck_Tap[] buttons = new Neck_Tap[4];

    public NeckTests()
    {
        neck = game.Add<Neck_Judge>("Neck");
        FillObjects(neck);
        for (var i = 0; i < 4; i++)
        {
            buttons[i] = game.Add<Neck_Tap>($"Button{i}", neck.gameObject);
            buttons[i].Idx = i;
            buttons[i].JudgeClass = neck;
            buttons[i].Btns = Looks(buttons[i].gameObject, 2);
        }
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Waits until the button is up again. During that time the block is on, so a tap made sooner
    /// would be lost and the sequence would lack a digit.
    /// </summary>
    void Press(int i)
    {
        Tap(buttons[i]);
        game.Seconds(0.7f);
    }

    /// <summary>
    /// The button's number is not in Status while it is held down; it enters when the block goes.
    /// The two waits, 0.66 and 0.03, close in on that moment from both sides.
    /// </summary>
    [Fact]
    public void A_press_shows_the_pressed_look_under_a_block_without_icon_for_seven_tenths_and_plays_nothing()
    {
        Data.isClearT1 = true;
        var b = buttons[2];

        Tap(b);
        Assert.True(Blocked);
        // The icon stays off for this short block, unlike the block during an opening.
        Assert.False(BlockPanel.Instance.LightIcon.ActiveSelf);
        Assert.Equal([false, true], b.Btns.Select(o => o.ActiveSelf));
        Assert.Equal("0000", neck.Status);
        game.Seconds(0.66f);
        Assert.True(Blocked);
        game.Seconds(0.03f);
        Assert.False(Blocked);
        Assert.Equal([true, false], b.Btns.Select(o => o.ActiveSelf));
        Assert.Equal("0002", neck.Status);
        Assert.Empty(game.Sounds());
    }

    /// <summary>
    /// Each press drops the oldest digit and adds its own at the end. 3, 1, 2, 1 give "0003",
    /// "0031", "0312" and "3121", and a last 3 gives "1213". The wrong first press therefore does
    /// no harm, and there is nothing to reset.
    /// </summary>
    [Fact]
    public void It_keeps_the_last_four_presses_and_opens_at_1213()
    {
        Data.isClearT1 = true;
        foreach (var i in new[] { 3, 1, 2, 1 }) Press(i);
        Assert.Equal("3121", neck.Status);
        Assert.False(Data.isClearNeck);

        Press(3);

        Assert.Equal("1213", neck.Status);
        Assert.True((bool)Saved("isClearNeck")!);
        Assert.Equal(["Clear"], game.Sounds());
        Assert.Equal(["1.5 PutSmall2 Before- KeyT+ unblock"], game.Timeline(3, neck.Before, neck.KeyT));
    }

    /// <summary>
    /// The right order is pressed with isClearT1 unset. The buttons still come back to rest, but
    /// the state stays "0000" and nothing opens.
    /// </summary>
    [Fact]
    public void Presses_before_the_T_shirt_print_was_seen_are_not_recorded()
    {
        foreach (var i in new[] { 1, 2, 1, 3 }) Press(i);
        Assert.Equal("0000", neck.Status);
        Assert.False(Data.isClearNeck);
        Assert.False(Blocked);
        Assert.Equal([true, false], buttons[3].Btns.Select(o => o.ActiveSelf));
    }
}

/// <summary>
/// Five pieces on five places that are swapped in pairs. Status gives the piece at each place, and
/// OldIdx holds the place tapped first, or 9 while none is selected.
/// </summary>
[Collection("Game")]
public sealed class SortTests : IDisposable
{
    readonly PuzzleFixture game = new();
    readonly Sort_Judge sort;
    readonly Sort_Tap[] places = new Sort_Tap[5];

    /// <summary>
    /// Each place has a set of five resting looks and a set of five lifted ones, indexed by piece.
    /// Piece i starts at rest on place i and nothing is lifted, which matches a Status of "01234".
    /// </summary>
    public SortTests()
    {
        sort = game.Add<Sort_Judge>("Sort");
        FillObjects(sort);
        sort.Defs = new Obj_Set[5];
        sort.Slcs = new Obj_Set[5];
        for (var i = 0; i < 5; i++)
        {
            places[i] = game.Add<Sort_Tap>($"Place{i}", sort.gameObject);
            places[i].Idx = i;
            places[i].JudgeClass = sort;
            sort.Defs[i] = game.Set($"Def{i}", 5, i, places[i].gameObject);
            sort.Slcs[i] = game.Set($"Slc{i}", 5, -1, places[i].gameObject);
        }
    }

    public void Dispose() => game.Dispose();

    /// <summary>Per place, the piece shown resting ("3") or lifted ("3*"); "?" unless exactly one look shows.</summary>
    string Looks() => string.Join(" ", Enumerable.Range(0, 5).Select(i =>
    {
        var on = sort.Defs[i].Objs.Select((o, k) => (o.ActiveSelf, k.ToString())).Where(x => x.ActiveSelf)
            .Concat(sort.Slcs[i].Objs.Select((o, k) => (o.ActiveSelf, k + "*")).Where(x => x.ActiveSelf)).ToList();
        return on.Count == 1 ? on[0].Item2 : "?";
    }));

    /// <summary>
    /// Waits for the pieces to be set down. Status changes at that moment, so reading it or tapping
    /// again any sooner would meet the old order or the block.
    /// </summary>
    void Swap(int a, int b)
    {
        Tap(places[a]);
        Tap(places[b]);
        game.Seconds(0.8f);
    }

    /// <summary>
    /// The looks change places at the second tap, while Status keeps the old order until the pieces
    /// come down. The checks at 0.76 and 0.79 seconds stand on either side of that moment.
    /// </summary>
    [Fact]
    public void Tapping_two_places_lifts_both_pieces_into_each_others_place_and_sets_them_down_after_eight_tenths()
    {
        Tap(places[0]);
        Assert.Equal(["Slide3"], game.Sounds());
        Assert.Equal("0* 1 2 3 4", Looks());

        Tap(places[4]);
        Assert.Empty(game.Sounds());
        Assert.True(Blocked);
        Assert.False(BlockPanel.Instance.LightIcon.ActiveSelf);
        Assert.Equal("4* 1 2 3 0*", Looks());
        Assert.Equal("01234", sort.Status);

        game.Seconds(0.76f);
        Assert.Equal("01234", sort.Status);
        game.Seconds(0.03f);
        Assert.Equal("41230", sort.Status);
        Assert.Equal("4 1 2 3 0", Looks());
        Assert.Equal(["PushKey"], game.Sounds());
        Assert.False(Blocked);
        // The selection is cleared again, so the next tap begins a new pair.
        Assert.Equal(9, sort.OldIdx);
    }

    /// <summary>
    /// No swap takes place, so the order stays as it was. The set-down sound comes at once, without
    /// the wait of a swap.
    /// </summary>
    [Fact]
    public void Tapping_the_selected_place_again_puts_its_piece_back()
    {
        Tap(places[2]);
        Tap(places[2]);

        Assert.Equal(["Slide3", "PushKey"], game.Sounds());
        Assert.Equal("0 1 2 3 4", Looks());
        Assert.Equal("01234", sort.Status);
        Assert.Equal(9, sort.OldIdx);
    }

    /// <summary>
    /// Pieces 2 and 3 are alike, and so are 0 and 1. The first pair may stand at the ends either
    /// way round and the second beside the middle, with 4 in the middle, which gives four right
    /// answers. The two wrong rows have 4 off the middle, and a 3 and a 1 changed over.
    /// </summary>
    [Theory]
    [InlineData("20413", true)]
    [InlineData("21403", true)]
    [InlineData("30412", true)]
    [InlineData("31402", true)]
    [InlineData("24013", false)]
    [InlineData("20431", false)]
    public void The_shirts_must_stand_red_blue_white_blue_red(string arrangement, bool solves)
    {
        // Place by place, fetch the wanted piece from wherever it stands.
        for (var i = 0; i < 5; i++)
        {
            // The search starts at i because earlier places are already right. For "20413" the
            // order goes 01234, 21034, 20134, 20431 and 20413, so the solution comes with the last
            // swap and the block it raises stops none of them.
            var from = sort.Status.IndexOf(arrangement[i], i);
            if (from != i) Swap(i, from);
        }

        Assert.Equal(arrangement, sort.Status);
        Assert.Equal(string.Join(" ", arrangement.ToCharArray()), Looks());
        Assert.Equal(solves, Data.isClearSort);
        Assert.Equal(solves, (bool)Saved("isClearSort")!);
        Assert.Equal(solves, Blocked);
    }

    /// <summary>
    /// The first three swaps lead to "24013", which is wrong, so the test also shows that the table
    /// can still be solved after a miss.
    /// </summary>
    [Fact]
    public void Solving_glides_to_the_open_table_shows_the_hanger_and_returns()
    {
        StandAt("SortT");
        Swap(0, 2);
        Swap(1, 4);
        Swap(3, 4);
        Assert.Equal("24013", sort.Status);
        Swap(1, 2);
        Assert.Equal("20413", sort.Status);

        // The opening begins when the last pieces are set down and ends back at the view the
        // player came from.
        Assert.Equal(["1.5 view SortT_After", "3.7 PutBox Before- After+ Hanger2+", "5.2 view SortT unblock"],
            game.Timeline(6, sort.Before, sort.After, sort.Hanger2));
    }
}

/// <summary>
/// Four rings and four slots share one tap class. A ring is lifted by its own tap and seated by a
/// tap on a slot; Status gives the ring in each slot, and OldIdx holds the lifted ring, or 9 for
/// none.
/// </summary>
[Collection("Game")]
public sealed class RingTests : IDisposable
{
    /// <summary>
    /// One fixture for each test, so lifted and seated rings do not carry over.
    /// </summary>
    readonly PuzzleFixture game = new();
    readonly Ring_Judge ring;
    readonly Ring_Tap[] rings = new Ring_Tap[5];
    readonly Ring_Tap[] slots = new Ring_Tap[4];

    /// <summary>
    /// Rings count from 1, because 0 in Status means an empty slot. Defs thus needs an unused entry
    /// at 0, and each slot has five looks so that a ring's number is also the index of its look.
    /// </summary>
    public RingTests()
    {
        ring = game.Add<Ring_Judge>("Ring");
        FillObjects(ring);
        ring.Defs = new Obj_Set[5];
        ring.Slcs = new Obj_Set[4];
        for (var r = 1; r <= 4; r++)
        {
            rings[r] = Part(false, r);
            ring.Defs[r] = game.Set($"Ring{r}", 2, 0, rings[r].gameObject);
        }
        ring.Defs[0] = game.Set("Unused", 2, -1);
        for (var s = 0; s < 4; s++)
        {
            slots[s] = Part(true, s);
            ring.Slcs[s] = game.Set($"Slot{s}", 5, -1, slots[s].gameObject);
        }
    }

    /// <summary>
    /// The isSet field tells the two kinds apart: with it true Idx is a slot from 0 to 3, otherwise
    /// a ring from 1 to 4.
    /// </summary>
    Ring_Tap Part(bool isSet, int idx)
    {
        var p = game.Add<Ring_Tap>($"{(isSet ? "Slot" : "Ring")}Tap{idx}", ring.gameObject);
        p.isSet = isSet;
        p.Idx = idx;
        p.JudgeClass = ring;
        return p;
    }

    public void Dispose() => game.Dispose();

    /// <summary>Rings 1-4: "r" resting, "^" lifted, "." gone; then per slot the ring seated there, "_" for none.</summary>
    string Looks() =>
        string.Concat(Enumerable.Range(1, 4).Select(r =>
            ring.Defs[r].Objs[0].ActiveSelf ? (ring.Defs[r].Objs[1].ActiveSelf ? "?" : "r") : ring.Defs[r].Objs[1].ActiveSelf ? "^" : "."))
        + " " + string.Concat(ring.Slcs.Select(s =>
        {
            // An empty slot has no look on, so zero is a valid count here and just two or more are
            // an error.
            var on = s.Objs.Select((o, k) => (o.ActiveSelf, k)).Where(x => x.ActiveSelf).ToList();
            return on.Count == 0 ? "_" : on.Count == 1 ? on[0].k.ToString() : "?";
        }));

    /// <summary>
    /// Covers the taps that must do nothing, an empty slot with no ring lifted and the place of a
    /// ring that is already seated, between the ones that work. A seated ring comes out through its
    /// slot and goes straight back to its resting place.
    /// </summary>
    [Fact]
    public void A_ring_is_lifted_seated_and_taken_out_again_through_its_slot()
    {
        Tap(slots[0]);
        Assert.Equal(("0000", "rrrr ____"), (ring.Status, Looks()));
        Assert.Empty(game.Sounds());

        Tap(rings[3]);
        Assert.Equal(("0000", "rr^r ____", 3), (ring.Status, Looks(), ring.OldIdx));
        Tap(slots[0]);
        Assert.Equal(("3000", "rr.r 3___", 9), (ring.Status, Looks(), ring.OldIdx));
        Assert.Equal(["Slide3", "Slide3"], game.Sounds());

        Tap(rings[3]);
        Assert.Equal(("3000", "rr.r 3___", 9), (ring.Status, Looks(), ring.OldIdx));
        Assert.Empty(game.Sounds());

        Tap(slots[0]);
        Assert.Equal(("0000", "rrrr ____"), (ring.Status, Looks()));
        Assert.Equal(["Slide3"], game.Sounds());
    }

    /// <summary>
    /// Changing from ring 1 to ring 2 makes one sound, that of the new lift; laying a ring down
    /// makes none.
    /// </summary>
    [Fact]
    public void Tapping_another_ring_lays_the_lifted_one_back_and_the_lifted_one_again_lays_it_down_silently()
    {
        Tap(rings[1]);
        game.Sounds();
        Tap(rings[2]);
        Assert.Equal(("r^rr ____", 2), (Looks(), ring.OldIdx));
        Assert.Equal(["Slide3"], game.Sounds());

        Tap(rings[2]);
        Assert.Equal(("rrrr ____", 9), (Looks(), ring.OldIdx));
        Assert.Empty(game.Sounds());
    }

    /// <summary>
    /// Ring 4 stays lifted after the refused tap, so the player can take it to another slot without
    /// lifting it again.
    /// </summary>
    [Fact]
    public void A_ring_cannot_go_into_an_occupied_slot()
    {
        Tap(rings[1]);
        Tap(slots[2]);
        Tap(rings[4]);
        game.Sounds();
        Tap(slots[2]);

        Assert.Equal(("0010", ".rr^ __1_", 4), (ring.Status, Looks(), ring.OldIdx));
        Assert.Empty(game.Sounds());
    }

    /// <summary>
    /// In the solving rows the order of seating varies while the end state is the same, which shows
    /// that the tray looks at the slots and not at the order of the taps.
    /// </summary>
    [Theory]
    [InlineData("3142", true)]
    [InlineData("2413", true)]
    [InlineData("4321", true)]
    [InlineData("1342", false)]
    public void The_tray_opens_at_the_seating_of_the_last_ring_of_3142_in_any_order(string order, bool solves)
    {
        // order: the rings in the order they are seated; each goes to its slot of 3142, or of 1342 for the wrong one
        var wanted = solves ? "3142" : "1342";
        // The flag is checked before each ring, the last one too, so opening too early fails. In
        // "2413" ring 2 comes first and goes to slot 3, its position in "3142".
        foreach (var r in order.Select(ch => ch - '0'))
        {
            Assert.False(Data.isClearRing);
            Tap(rings[r]);
            Tap(slots[wanted.IndexOf((char)('0' + r))]);
        }

        Assert.Equal(wanted, ring.Status);
        Assert.Equal(solves, Data.isClearRing);
        Assert.Equal(solves, (bool)Saved("isClearRing")!);
    }

    /// <summary>
    /// Eight slides are a lift and a seating for each of four rings; the solving sound follows the
    /// last of them.
    /// </summary>
    [Fact]
    public void Solving_glides_to_the_open_tray_shows_the_doll_and_returns()
    {
        StandAt("Ring");
        var s = 0;
        foreach (var r in new[] { 3, 1, 4, 2 })
        {
            Tap(rings[r]);
            Tap(slots[s++]);
        }
        Assert.Equal(["Slide3", "Slide3", "Slide3", "Slide3", "Slide3", "Slide3", "Slide3", "Slide3", "Clear"], game.Sounds());

        Assert.Equal(["1.5 view Ring_After", "3.7 OpenCover Before- After+ Doll+", "5.2 view Ring unblock"],
            game.Timeline(6, ring.Before, ring.After, ring.Doll));
    }
}

/// <summary>
/// A stock tablet with three levels of buttons: product, colour and size. Status grows by one digit
/// for each choice, and a complete choice starts a search that ends in one of two results.
/// </summary>
[Collection("Game")]
public sealed class ZaikoTests : IDisposable
{
    /// <summary>
    /// One fixture for each test, so a finished search leaves no result behind for the next.
    /// </summary>
    readonly PuzzleFixture game = new();
    readonly Zaiko_Judge tablet;
    /// <summary>
    /// Keyed by level and index, so that a test can name a button by the digits it adds to Status.
    /// </summary>
    readonly Dictionary<(int, int), Zaiko_Tap> buttons = new();

    /// <summary>
    /// Everything that appears through a choice or a search must start hidden, because the tests
    /// read from the shown state what the tablet has opened.
    /// </summary>
    public ZaikoTests()
    {
        tablet = game.Add<Zaiko_Judge>("Tablet");
        FillObjects(tablet);
        foreach (var o in new[] { tablet.ColorArea, tablet.SizeArea, tablet.SearchObj, tablet.Zaiko_true, tablet.Zaiko_false })
            o.SetActive(false);
        tablet.SearchActs = Looks(tablet.SearchObj, 4);
        tablet.Prdcts = Buttons(0, 6, tablet.gameObject);
        tablet.Colors = Buttons(1, 5, tablet.ColorArea);
        tablet.Sizes = Buttons(2, 3, tablet.SizeArea);
        // With all the colour buttons off, the ones shown later are exactly those that the chosen
        // product offers.
        foreach (var c in tablet.Colors) c.gameObject.SetActive(false);
    }

    /// <summary>
    /// Look 0 of each button is the plain one and look 1 the selected one. The level goes into the
    /// tap, which is how the checker tells a product from a colour or a size with the same index.
    /// </summary>
    Obj_Set[] Buttons(int level, int count, GameObject parent)
    {
        var sets = new Obj_Set[count];
        for (var i = 0; i < count; i++)
        {
            var tap = game.Add<Zaiko_Tap>($"L{level}B{i}", parent);
            tap.Level = level;
            tap.Idx = i;
            tap.JudgeClass = tablet;
            buttons[(level, i)] = tap;
            sets[i] = game.Set($"Look{level}{i}", 2, 0, tap.gameObject);
        }
        return sets;
    }

    public void Dispose() => game.Dispose();

    void Press(int level, int idx) => Tap(buttons[(level, idx)]);

    /// <summary>
    /// The looks of a button must differ: both on or both off gives '?', so a half-made change of
    /// selection does not pass as a plain button.
    /// </summary>
    static string Selected(Obj_Set[] sets) =>
        string.Concat(sets.Select(s => s.Objs[0].ActiveSelf == s.Objs[1].ActiveSelf ? '?' : s.Objs[1].ActiveSelf ? '*' : '-'));

    /// <summary>
    /// Lists the indexes of the shown colour buttons, so "014" means that 2 and 3 are hidden.
    /// </summary>
    string Offered => string.Concat(tablet.Colors.Select((c, i) => c.gameObject.ActiveSelf ? i.ToString() : ""));

    /// <summary>
    /// The search starts with the size and not before, as the block is still off after the colour.
    /// The solution is recorded although the answer shown is Zaiko_false.
    /// </summary>
    [Fact]
    public void The_reserved_jacket_is_sold_out_after_a_searching_animation_of_two_seconds()
    {
        Press(0, 4);
        Press(1, 3);
        Assert.False(Blocked);
        Press(2, 1);
        Assert.Equal("431", tablet.Status);
        Assert.Equal(["Pi", "Pi", "Pi"], game.Sounds());
        Assert.True(Blocked);
        Assert.False(BlockPanel.Instance.LightIcon.ActiveSelf);

        var frames = tablet.SearchActs;
        // Renamed so that the timeline tells the four frames apart. They follow each other every
        // 0.3 seconds and go round, which is why F0 returns at 1.8 before the result at 2.1.
        for (var i = 0; i < 4; i++) frames[i].Name = "F" + i;
        Assert.Equal(
            ["0.6 SearchObj+", "0.9 F0- F1+", "1.2 F1- F2+", "1.5 F2- F3+", "1.8 F0+ F3-", "2.1 Pi SearchObj- Zaiko_false+ unblock"],
            game.Timeline(3, [tablet.SearchObj, .. frames, tablet.Zaiko_true, tablet.Zaiko_false]));
        Assert.True((bool)Saved("isClearZaiko")!);
    }

    /// <summary>
    /// The wrong rows each differ from "431" in one digit: 430 and 432 in the size, 331 in the
    /// product. They also show the other result and leave the flag unset.
    /// </summary>
    [Theory]
    [InlineData("430", false)]
    [InlineData("331", false)]
    [InlineData("432", false)]
    [InlineData("431", true)]
    public void Only_product_4_colour_3_size_1_is_the_solution(string search, bool soldOut)
    {
        for (var level = 0; level < 3; level++) Press(level, search[level] - '0');
        // Just past the end of the search at 2.1 seconds, when the result is shown and the block
        // has gone.
        game.Seconds(2.2f);

        Assert.Equal(soldOut, tablet.Zaiko_false.ActiveSelf);
        Assert.Equal(!soldOut, tablet.Zaiko_true.ActiveSelf);
        Assert.Equal(soldOut, Data.isClearZaiko);
        Assert.False(Blocked);
    }

    /// <summary>
    /// Product 0 skips the size level, so its Status is complete with two digits and the size area
    /// must stay hidden.
    /// </summary>
    [Fact]
    public void A_product_without_sizes_searches_at_its_colour()
    {
        Press(0, 0);
        Assert.Equal("014", Offered);
        Press(1, 4);
        Assert.False(tablet.SizeArea.ActiveSelf);
        Assert.True(Blocked);
        game.Seconds(2.2f);
        Assert.Equal("04", tablet.Status);
        Assert.True(tablet.Zaiko_true.ActiveSelf);
    }

    [Theory]
    [InlineData(0, "014")]
    [InlineData(1, "013")]
    [InlineData(2, "01234")]
    [InlineData(3, "01")]
    [InlineData(4, "0123")]
    [InlineData(5, "023")]
    public void A_product_offers_only_its_own_colours(int product, string colours)
    {
        // First another product, since 5 - product never equals product for a whole number. The
        // colours seen afterwards must then replace those of the first choice and not add to them.
        Press(0, 5 - product);
        Press(0, product);

        Assert.True(tablet.ColorArea.ActiveSelf);
        Assert.Equal(colours, Offered);
        Assert.Equal(new string('-', 5), Selected(tablet.Colors));
        Assert.Equal(string.Concat(Enumerable.Range(0, 6).Select(i => i == product ? '*' : '-')), Selected(tablet.Prdcts));
    }

    /// <summary>
    /// The second size takes the place of the first: Status goes from "432" to "431" and does not
    /// grow to four digits. A player can correct the last choice without starting again from the
    /// product.
    /// </summary>
    [Fact]
    public void A_second_size_replaces_the_first()
    {
        Press(0, 4);
        Press(1, 3);
        Press(2, 2);
        game.Seconds(2.2f);
        Assert.True(tablet.Zaiko_true.ActiveSelf);
        Press(2, 1);
        Assert.False(tablet.Zaiko_true.ActiveSelf);
        Assert.Equal("431", tablet.Status);
        Assert.Equal("-*-", Selected(tablet.Sizes));
        game.Seconds(2.2f);
        Assert.True(tablet.Zaiko_false.ActiveSelf);
        Assert.True(Data.isClearZaiko);
    }

    /// <summary>
    /// Product 2 with colour 1 and size 0 has run its search. The next product must clear the
    /// result, both lower selections and the size area, and Status falls back to the one digit "5".
    /// </summary>
    [Fact]
    public void A_new_product_starts_over_and_every_tap_clears_the_last_result()
    {
        Press(0, 2);
        Press(1, 1);
        Press(2, 0);
        game.Seconds(2.2f);
        Assert.True(tablet.Zaiko_true.ActiveSelf);

        Press(0, 5);

        Assert.False(tablet.Zaiko_true.ActiveSelf);
        Assert.False(tablet.SizeArea.ActiveSelf);
        Assert.Equal("-----", Selected(tablet.Colors));
        Assert.Equal("---", Selected(tablet.Sizes));
        Assert.Equal("-----*", Selected(tablet.Prdcts));
        Assert.Equal("5", tablet.Status);
        Press(1, 2);
        Assert.True(tablet.SizeArea.ActiveSelf);
        Assert.Equal("--*--", Selected(tablet.Colors));
        Assert.Equal("52", tablet.Status);
    }

    /// <summary>
    /// Its own solved flag does not close the tablet; isClearMeishi does. With that set, taps make
    /// no sound, and both Status and the selection stay as the last accepted tap left them.
    /// </summary>
    [Fact]
    public void The_tablet_keeps_searching_after_its_solution_until_the_business_card_lock_is_open()
    {
        Data.isClearZaiko = true;
        Press(0, 1);
        Assert.Equal(["Pi"], game.Sounds());

        Data.isClearMeishi = true;
        Press(0, 4);
        Press(1, 3);
        Assert.Empty(game.Sounds());
        Assert.Equal("1", tablet.Status);
        Assert.Equal("-*----", Selected(tablet.Prdcts));
    }
}

/// <summary>
/// Two markers walk along six positions without passing each other. Status holds the left and right
/// positions, and each marker has a direction, "l" or "r", that turns when its way is closed.
/// </summary>
[Collection("Game")]
public sealed class ClipTests : IDisposable
{
    readonly PuzzleFixture game = new();
    readonly Clip_Judge clip;
    readonly Clip_Tap[] parts = new Clip_Tap[6];

    /// <summary>
    /// Looks shows marker 0 and the next line adds marker 5, which matches the starting Status of
    /// "05". All six parts exist from the start.
    /// </summary>
    public ClipTests()
    {
        clip = game.Add<Clip_Judge>("Clip");
        FillObjects(clip);
        clip.Btns = Looks(clip.gameObject, 6, 0);
        clip.Btns[5].SetActive(true);
        for (var p = 0; p < 6; p++)
        {
            // each position's part rides on its marker look, so it can be tapped only while a marker stands there
            parts[p] = clip.Btns[p].AddComponent(new Clip_Tap { Idx = p, JudgeClass = clip, EnableCameraPositionName = "Any" });
        }
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// One character for each position, so two markers on a line of six give exactly two x marks.
    /// </summary>
    string Markers => string.Concat(clip.Btns.Select(b => b.ActiveSelf ? 'x' : '.'));

    /// <summary>Taps "L" or "R": the marker's part at its current position.</summary>
    void Walk(string taps)
    {
        // Status is read anew for each letter, as the marker has moved since. At "35" an L taps
        // the part at position 3 and an R the one at position 5.
        foreach (var t in taps)
            Tap(parts[clip.Status[t == 'L' ? 0 : 1] - '0']);
    }

    /// <summary>
    /// The markers end side by side at "34", which is the solving position, yet the lock stays shut
    /// because isClearShoehorn is not set.
    /// </summary>
    [Fact]
    public void The_left_marker_walks_right_and_the_right_one_left_until_they_meet()
    {
        var seen = new List<string>();
        foreach (var t in "LLLR")
        {
            Walk(t.ToString());
            seen.Add(clip.Status);
        }

        Assert.Equal(["15", "25", "35", "34"], seen);
        Assert.Equal("...xx.", Markers);
        Assert.Equal(Enumerable.Repeat("BalanceMove2", 4), game.Sounds());
        Assert.False(Data.isClearClip);
    }

    /// <summary>
    /// A blocked marker turns and steps back in the same tap: after "LLLL" the left one stands at 4
    /// beside 5, and a fifth L takes it to 3. A marker at its end with a neighbour in the way
    /// cannot move either way, so "RRRRL" changes nothing and makes no sound. Reaching the end
    /// turns the direction at once, as "05" with "r" after eight taps shows.
    /// </summary>
    [Theory]
    // taps from "05", then the state: positions, the left and right directions, sounds heard on the last tap
    [InlineData("LLLLL", "35", "l", "l", 1)]
    [InlineData("LLLLLLLL", "05", "r", "l", 1)]
    [InlineData("LLLLLLL", "15", "l", "l", 1)]
    [InlineData("RRRR", "01", "r", "l", 1)]
    [InlineData("RRRRL", "01", "r", "l", 0)]
    [InlineData("RRRRLR", "02", "r", "r", 1)]
    [InlineData("RRRRLRRRR", "05", "r", "l", 1)]
    [InlineData("LLLLR", "45", "r", "l", 0)]
    public void Markers_turn_at_the_ends_and_at_each_other(string taps, string status, string left, string right, int sounds)
    {
        // All taps but the last are played first and their sounds thrown away, so the count below
        // belongs to the last tap alone.
        Walk(taps[..^1]);
        game.Sounds();
        Walk(taps[^1..]);

        Assert.Equal((status, left, right), (clip.Status, clip.directionL, clip.directionR));
        Assert.Equal(string.Concat(Enumerable.Range(0, 6).Select(p => status.Contains((char)('0' + p)) ? 'x' : '.')), Markers);
        Assert.Equal(sounds, game.Sounds().Count);
    }

    /// <summary>
    /// Standing at "34" when the engraving becomes known is not enough; the lock checks at a tap.
    /// The markers leave and come back by 35, 45, 35 and 34, each turning where it meets an end or
    /// the other.
    /// </summary>
    [Fact]
    public void It_opens_at_34_once_the_shoehorn_engraving_was_seen_and_only_on_a_later_tap()
    {
        Walk("LLLR");
        Assert.Equal("34", clip.Status);
        Data.isClearShoehorn = true;
        game.Seconds(2);
        Assert.False(Data.isClearClip);

        Walk("RL");
        Assert.Equal("45", clip.Status);
        Walk("LR");
        Assert.Equal("34", clip.Status);
        Assert.True((bool)Saved("isClearClip")!);
        Assert.True(Blocked);
        Assert.Equal(["1.5 Before- Act+", "2.2 PushKey Act- After+ Key1+ unblock"],
            game.Timeline(3, clip.Before, clip.Act, clip.After, clip.Key1));
    }
}

/// <summary>
/// A rack of three slots whose state lives in the saved record as StatusShoe, one digit for each
/// slot: 0 for empty, otherwise the number of the shoe. The shoes come from the inventory and go
/// back to it.
/// </summary>
[Collection("Game")]
public sealed class ShoeTests : IDisposable
{
    /// <summary>
    /// The fixture also supplies the inventory that the constructor fills.
    /// </summary>
    readonly PuzzleFixture game = new();
    readonly Shoe_Judge rack;
    readonly Shoe_Tap[] slots = new Shoe_Tap[3];

    /// <summary>
    /// Four looks for each slot, with 0 as the empty one, so a digit of StatusShoe is also the
    /// index of the look. All three shoes are picked up first, and the sounds made so far are
    /// dropped so that tests hear just their own.
    /// </summary>
    public ShoeTests()
    {
        rack = game.Add<Shoe_Judge>("Shoe");
        FillObjects(rack);
        rack.Sets = new Obj_Set[3];
        for (var s = 0; s < 3; s++)
        {
            slots[s] = game.Add<Shoe_Tap>($"Slot{s}", rack.gameObject);
            slots[s].Idx = s;
            slots[s].JudgeClass = rack;
            rack.Sets[s] = game.Set($"Set{s}", 4, 0, slots[s].gameObject);
        }
        foreach (var shoe in new[] { "Shoe1", "Shoe2", "Shoe3" }) ItemManager.Instance.GetItem(shoe);
        game.Sounds();
    }

    public void Dispose() => game.Dispose();

    string Looks => string.Concat(rack.Sets.Select(s =>
    {
        var on = s.Objs.Select((o, k) => (o.ActiveSelf, k)).Where(x => x.ActiveSelf).ToList();
        return on.Count == 1 ? on[0].k.ToString() : "?";
    }));

    /// <summary>
    /// An empty slot takes the selected item, so the selection is set directly before the tap. On a
    /// slot already in use the tap takes a shoe out instead.
    /// </summary>
    void Put(string shoe, int slot)
    {
        ItemManager.Instance.SelectItem = shoe;
        Tap(slots[slot]);
    }

    /// <summary>
    /// Putting in uses up the item and clears the selection; taking out returns it to the
    /// inventory. The save is checked after both taps, so the rack survives leaving the game
    /// halfway.
    /// </summary>
    [Fact]
    public void A_shoe_goes_into_an_empty_slot_and_comes_back_out_of_it_saving_each_time()
    {
        Put("Shoe2", 0);
        Assert.Equal(["PutItem"], game.Sounds());
        Assert.Equal("200", Saved("StatusShoe")!.ToString());
        Assert.Equal("200", Looks);
        Assert.DoesNotContain("Shoe2;", Data.getItems);
        Assert.Equal("", ItemManager.Instance.SelectItem);

        Tap(slots[0]);
        Assert.Equal(["ItemGet"], game.Sounds());
        Assert.Equal("000", Saved("StatusShoe")!.ToString());
        Assert.Equal("000", Looks);
        Assert.Contains("Shoe2;", Data.getItems);
    }

    [Theory]
    [InlineData("Shoe1", "PutBox", "100")]
    [InlineData("Shoe3", "PutPaper", "300")]
    public void Each_shoe_has_its_own_sound(string shoe, string sound, string status)
    {
        Put(shoe, 0);
        Assert.Equal([sound], game.Sounds());
        Assert.Equal(status, Data.StatusShoe);
    }

    /// <summary>
    /// Covers an item that is no shoe and no selection at all. Comparing the whole save text shows
    /// that nothing else was recorded either, and the selected item stays selected.
    /// </summary>
    [Theory]
    [InlineData("Major2")]
    [InlineData("")]
    public void Without_a_shoe_selected_an_empty_slot_ignores_the_tap(string selected)
    {
        var before = SaveText();
        Put(selected, 1);

        Assert.Equal("000", Data.StatusShoe);
        Assert.Equal("000", Looks);
        Assert.Empty(game.Sounds());
        Assert.Equal(before, SaveText());
        Assert.Equal(selected, ItemManager.Instance.SelectItem);
    }

    /// <summary>
    /// The order of placement varies but each shoe k goes to slot k - 1, so all the rows end at
    /// "123". The flag is checked before each shoe, which rules out an opening before the rack is
    /// full.
    /// </summary>
    [Theory]
    [InlineData("123")]
    [InlineData("321")]
    [InlineData("213")]
    public void Every_shoe_in_its_own_slot_opens_the_rack_at_the_last_placement(string order)
    {
        foreach (var k in order)
        {
            Assert.False(Data.isClearShoe);
            Put("Shoe" + k, k - '1');
        }

        Assert.Equal("123", (string)Saved("StatusShoe")!);
        Assert.True((bool)Saved("isClearShoe")!);
        Assert.True(Blocked);
        Assert.Equal("Clear", game.Sounds()[^1]);
        Assert.Equal(["1.5 Slide1 Before- After+ T1+ unblock"], game.Timeline(2, rack.Before, rack.After, rack.T1));
    }

    /// <summary>
    /// A full rack in the wrong order neither opens nor locks the player out. Tapping the first two
    /// slots takes shoes 2 and 1 back, shoe 3 stays where it is, and the rack opens when the last
    /// of the two is placed right.
    /// </summary>
    [Fact]
    public void A_wrong_arrangement_stays_shut_and_can_be_rearranged()
    {
        Put("Shoe2", 0);
        Put("Shoe1", 1);
        Put("Shoe3", 2);
        Assert.Equal("213", Data.StatusShoe);
        Assert.False(Data.isClearShoe);

        Tap(slots[0]);
        Tap(slots[1]);
        Put("Shoe1", 0);
        Put("Shoe2", 1);

        Assert.Equal("123", Data.StatusShoe);
        Assert.True(Data.isClearShoe);
    }
}

/// <summary>Solved puzzles and the bonus round: every part of every puzzle ignores its taps completely.</summary>
[Collection("Game")]
public sealed class GuardTests : IDisposable
{
    /// <summary>
    /// Each case builds its puzzle in a new fixture, so the flags set for one kind cannot close
    /// another.
    /// </summary>
    readonly PuzzleFixture game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Two rows for each kind: false closes the puzzle by its own flag, true by the bonus round.
    /// </summary>
    public static TheoryData<string, bool> Cases()
    {
        var data = new TheoryData<string, bool>();
        foreach (var kind in new[]
        {
            "BagBtn", "Belt", "Cap", "Glass", "HangBtn", "HangNo", "MajorBtn", "Meishi", "Price", "Rubi", "Size", "Stack", "TBtn", "TieBtn",
            "Neck", "Sort", "Ring", "Zaiko", "Clip", "Shoe",
        })
        {
            data.Add(kind, false);
            data.Add(kind, true);
        }
        return data;
    }

    /// <summary>
    /// The flag is the one that stops the taps. For the tablet this is isClearMeishi and not its
    /// own isClearZaiko, since it goes on working until that later lock is open.
    /// </summary>
    static readonly Dictionary<string, (Type Judge, Type Part, string Flag)> Kinds = new()
    {
        ["BagBtn"] = (typeof(BagBtn_Judge), typeof(BagBtn_Tap), "isClearBag"),
        ["Belt"] = (typeof(Belt_Judge), typeof(Belt_Tap), "isClearBelt"),
        ["Cap"] = (typeof(Cap_Judge), typeof(Cap_Tap), "isClearCap"),
        ["Glass"] = (typeof(Glass_Judge), typeof(Glass_Tap), "isClearGlass"),
        ["HangBtn"] = (typeof(HangBtn_Judge), typeof(HangBtn_Tap), "isClearHangBtn"),
        ["HangNo"] = (typeof(HangNo_Judge), typeof(HangNo_Tap), "isClearHangNo"),
        ["MajorBtn"] = (typeof(MajorBtn_Judge), typeof(MajorBtn_Tap), "isClearMajorBtn"),
        ["Meishi"] = (typeof(Meishi_Judge), typeof(Meishi_Tap), "isClearMeishi"),
        ["Price"] = (typeof(Price_Judge), typeof(Pice_Tap), "isClearPrice"),
        ["Rubi"] = (typeof(Rubi_Judge), typeof(Rubi_Tap), "isClearRubi"),
        ["Size"] = (typeof(Size_Judge), typeof(Size_Tap), "isClearSize"),
        ["Stack"] = (typeof(Stack_Judge), typeof(Stack_Tap), "isClearStack"),
        ["TBtn"] = (typeof(TBtn_Judge), typeof(TBtn_Tap), "isClearTBtn"),
        ["TieBtn"] = (typeof(TieBtn_Judge), typeof(TieBtn_Tap), "isClearTie"),
        ["Neck"] = (typeof(Neck_Judge), typeof(Neck_Tap), "isClearNeck"),
        ["Sort"] = (typeof(Sort_Judge), typeof(Sort_Tap), "isClearSort"),
        ["Ring"] = (typeof(Ring_Judge), typeof(Ring_Tap), "isClearRing"),
        ["Zaiko"] = (typeof(Zaiko_Judge), typeof(Zaiko_Tap), "isClearMeishi"),
        ["Clip"] = (typeof(Clip_Judge), typeof(Clip_Tap), "isClearClip"),
        ["Shoe"] = (typeof(Shoe_Judge), typeof(Shoe_Tap), "isClearShoe"),
    };

    /// <summary>A checker with one part whose tap would change something if it were let through.</summary>
    TapCollider Build(string kind)
    {
        // The part is built ready to react, so that a guard which lets the tap through causes a
        // visible change or an error and not silence.
        var (judgeType, partType, _) = Kinds[kind];
        var judge = game.Add(judgeType, kind);
        FillObjects(judge);
        var part = (TapCollider)game.Add(partType, "Part", judge.gameObject);
        void Set(object o, string f, object v) => o.GetType().GetField(f)!.SetValue(o, v);
        Set(part, "JudgeClass", judge);
        // Puzzles with their own sets get the few entries that a tap at index 0 would use. Ring
        // needs index 1, because 0 stands for no ring there. Shoe needs the item in the inventory
        // before it can be selected. The digit locks and the Neck buttons fall to the default and
        // need just their looks.
        switch (judge)
        {
            case Sort_Judge s:
                s.Defs = [game.Set("Def", 5, 0), game.Set("Def1", 5, 1)];
                s.Slcs = [game.Set("Slc", 5, -1), game.Set("Slc1", 5, -1)];
                break;
            case Ring_Judge r:
                Set(part, "Idx", 1);
                r.Defs = [game.Set("Def0", 2, 0), game.Set("Def1", 2, 0)];
                break;
            case Zaiko_Judge z:
                z.Prdcts = [game.Set("P", 2, 0)];
                z.Colors = [game.Set("C", 2, 0)];
                z.Sizes = [game.Set("S", 2, 0)];
                // The product list is cut to one product with the one colour that exists here, so
                // that it stays within the short arrays above.
                z.PrdctsInfoes = new() { [0] = new([0], true) };
                break;
            case Clip_Judge c:
                c.Btns = Looks(c.gameObject, 6, 0);
                break;
            case Shoe_Judge sh:
                sh.Sets = [game.Set("Slot", 4, 0)];
                ItemManager.Instance.GetItem("Shoe1");
                break;
            default:
                Set(part, "Btns", Looks(part.gameObject, 10));
                break;
        }
        return part;
    }

    /// <summary>Every state a tap could change: fields of the puzzle's components, looks, positions, the record.</summary>
    static string Snapshot() =>
        string.Join("\n", World.Scene.AllObjects().Select(o =>
            $"{o} {o.ActiveSelf} {o.LocalPosition} " + string.Join(",", o.Components
                .SelectMany(c => c.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
                    .Where(f => f.FieldType == typeof(string) || f.FieldType == typeof(int))
                    .Select(f => $"{f.Name}={f.GetValue(c)}")))))
        + JsonSerializer.Serialize(Data, new JsonSerializerOptions { IncludeFields = true });

    /// <summary>
    /// Everything else a tap might need is set up as well, so that the flag under test is what
    /// makes the tap do nothing.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void Solved_and_bonus_round_taps_do_nothing_at_all(string kind, bool bonus)
    {
        var part = Build(kind);
        if (bonus) Data.isOmake = true;
        else typeof(GameData).GetField(Kinds[kind].Flag)!.SetValue(Data, true);
        // Neck ignores presses without this flag, so leaving it out would let that case pass for
        // the wrong reason. The selected shoe and the RubiBtn view below serve the same end for
        // their kinds.
        Data.isClearT1 = true;
        if (kind == "Shoe") ItemManager.Instance.SelectItem = "Shoe1";
        StandAt("RubiBtn");
        game.Sounds();
        // Taken after all the preparation, so that any difference comes from the tap or from what
        // follows it.
        var before = Snapshot();

        Tap(part);
        // Gives delayed effects time to show, such as a button coming back, pieces being set down
        // or an opening that starts after 1.5 seconds.
        game.Seconds(3);

        Assert.Empty(game.Sounds());
        Assert.Equal(before, Snapshot());
        Assert.False(Blocked);
    }
}

/// <summary>
/// The scripted plays tests/scripts/puzzle-*.script, run in the whole game: each puzzle solved through real
/// taps at its view, from a new game or continued from the save file next to the script.
/// </summary>
[Collection("Game")]
public sealed class PuzzlePlayTests
{
    static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "scripts");

    /// <summary>
    /// The scripts found in the folder become the cases, so a new puzzle file is run without a
    /// change here. Sorting gives them a steady order, which a directory listing does not promise.
    /// </summary>
    public static TheoryData<string> Scripts =>
        new(Directory.GetFiles(Folder, "puzzle-*.script").Select(f => Path.GetFileNameWithoutExtension(f)).Order());

    [Theory]
    [MemberData(nameof(Scripts))]
    public void Each_puzzle_is_solved_by_tapping_at_its_view(string name)
    {
        // The save is optional: a script without one starts from a first launch.
        var save = Path.Combine(Folder, name + ".save.json");
        Play(File.Exists(save) ? File.ReadAllText(save) : null, File.ReadAllLines(Path.Combine(Folder, name + ".script")));
    }

    /// <summary>Runs a script in the whole game, launched on the given save file (none: a first launch).</summary>
    internal static void Play(string? save, string[] lines)
    {
        // BackResetTests uses this method too, so a change of its limits or checks affects both
        // classes.
        using var game = new GameHarness(save);
        var runner = new ScriptRunner(lines, null);
        // The limit counts World's own time and not the clock on the wall, so a slow machine does
        // not cut a script short. It also ends a script that waits for something that never comes.
        var end = World.Time + 120;
        while (!runner.Done && World.Time < end) World.Step(GameHarness.Frame, runner.Tick);

        // Looked at first, as its message names the failing line, which says more than the plain
        // "did not finish".
        Assert.Null(runner.Failure);
        Assert.True(runner.Done, "the script did not finish");
    }
}

/// <summary>
/// Back from a lock's close-up puts a half-worked lock as it started, unless what the lock waits for is
/// already there; each row continues a save, works the lock at its view by taps, and presses Back.
/// </summary>
[Collection("Game")]
public sealed class BackResetTests
{
    /// <summary>
    /// Each row gives a name, the save to continue from and the steps, split at bars and line ends.
    /// Many locks have a pair of rows, one that must be reset and one that must be kept because the
    /// save holds the flag the lock waits for. In the glass row just one clue is held: Back from
    /// Glass2 keeps "1001", while Back from Glass1 clears the first dial and gives "0001".
    /// </summary>
    public static TheoryData<string, string, string> Rows => new()
    {
        { "clip to its ends", "{}", """
            goto Fit1_Hanger|tap Clip_Tap[Idx=0]|tap Clip_Tap[Idx=5]|expect value Clip_Judge.Status "14"|tap BtnFooter_Back
            expect value Clip_Judge.Status "05"|expect value Clip_Judge.directionL "r"|expect value Clip_Judge.directionR "l"
            expect shown Clip_Tap[Idx=0]|expect shown Clip_Tap[Idx=5]|expect hidden Clip_Tap[Idx=1]|expect hidden Clip_Tap[Idx=4]
            """ },
        { "clip kept once the engraving was seen", """{"isClearShoehorn":true}""", """
            goto Fit1_Hanger|tap Clip_Tap[Idx=0]|tap BtnFooter_Back|expect value Clip_Judge.Status "15"|expect shown Clip_Tap[Idx=1]
            """ },
        { "swap selection dropped", "{}", """
            goto SortT|tap Sort_Tap[Idx=2]|expect value Sort_Judge.OldIdx 2|tap BtnFooter_Back|expect value Sort_Judge.OldIdx 9
            goto SortT|tap Sort_Tap[Idx=4]|tap Sort_Tap[Idx=3]|wait 0.9|expect value Sort_Judge.Status "01243"
            """ },
        { "lifted ring laid back", "{}", """
            goto Ring|tap Ring_Tap[isSet=false,Idx=2]|expect value Ring_Judge.OldIdx 2|tap BtnFooter_Back|expect value Ring_Judge.OldIdx 9
            goto Ring|tap Ring_Tap[isSet=true,Idx=0]|expect value Ring_Judge.Status "0000"
            """ },
        { "six buttons off", "{}", """
            goto HangBtn|tap HangBtn_Tap[Idx=1]|expect value HangBtn_Judge.Status "010000"|tap BtnFooter_Back
            expect value HangBtn_Judge.Status "000000"|goto HangBtn|tap HangBtn_Tap[Idx=2]|expect value HangBtn_Judge.Status "001000"
            """ },
        { "six buttons kept once the hangers hang right", """{"isClearHang":true}""", """
            goto HangBtn|tap HangBtn_Tap[Idx=1]|tap BtnFooter_Back|expect value HangBtn_Judge.Status "010000"
            """ },
        { "tape lock reset while a bag is unmeasured", """{"isClearPanel":true,"isClearMajor":"110"}""", """
            goto MajorBtn|tap MajorBtn_Tap[Idx=0]|tap BtnFooter_Back|expect value MajorBtn_Judge.Status "000"
            """ },
        { "tape lock kept once ready", """{"isClearPanel":true,"isClearMajor":"111"}""", """
            goto MajorBtn|tap MajorBtn_Tap[Idx=0]|tap BtnFooter_Back|expect value MajorBtn_Judge.Status "100"
            """ },
        { "cap dials reset from the display, not from their close-up", "{}", """
            goto Cap|tap Cap_Tap[Idx=0]|tap BtnFooter_Back|expect view Room3Disp_Left|expect value Cap_Judge.Status "100"
            tap BtnFooter_Back|expect value Cap_Judge.Status "000"
            goto Cap|tap Cap_Tap[Idx=2]|goto Room3Disp_Right|tap BtnFooter_Back|expect value Cap_Judge.Status "000"
            """ },
        { "cap dials kept once the code was read", """{"isClearCapHint":true}""", """
            goto Cap|tap Cap_Tap[Idx=0]|tap BtnFooter_Back|tap BtnFooter_Back|expect value Cap_Judge.Status "100"
            """ },
        { "presses forgotten", """{"isClearT1":true}""", """
            goto Neck|tap Neck_Tap[Idx=1]|wait 0.8|expect value Neck_Judge.Status "0001"|tap BtnFooter_Back|expect value Neck_Judge.Status "0000"
            """ },
        { "stock search cleared", """{"isClearLabel":true}""", """
            goto Tablet|tap Made_Tap[Txt=w]|tap Made_Tap[Txt=a]|tap Made_Tap[Txt=o]|tap Made_Tap[Txt=q]|tap Made_Tap[Txt=x]|tap Made_Tap[Txt=y]|wait 2.8
            tap Zaiko_Tap[Level=0,Idx=2]|tap Zaiko_Tap[Level=1,Idx=1]|expect value Zaiko_Judge.Status "21"
            expect shown Zaiko_Judge.SizeArea|tap BtnFooter_Back|expect value Zaiko_Judge.Status ""
            expect hidden Zaiko_Judge.ColorArea|expect hidden Zaiko_Judge.SizeArea|expect hidden Zaiko_Tap[Level=1,Idx=1]
            """ },
        { "business-card dials reset", "{}", """
            goto Meishi|tap Meishi_Tap[Idx=0]|tap BtnFooter_Back|expect value Meishi_Judge.Status "00000"
            """ },
        { "business-card dials kept once the number is known", """{"isClearZaiko":true}""", """
            goto Meishi|tap Meishi_Tap[Idx=0]|tap BtnFooter_Back|expect value Meishi_Judge.Status "10000"
            """ },
        { "glass dials of the missing clue only", """{"isGetMeishi":true}""", """
            goto Glass1|tap Glass_Tap[Idx=0]|goto Glass2|tap Glass_Tap[Idx=3]|expect value Glass_Judge.Status "1001"
            tap BtnFooter_Back|expect value Glass_Judge.Status "1001"|goto Glass1|tap BtnFooter_Back|expect value Glass_Judge.Status "0001"
            """ },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void Back_resets_a_half_worked_lock(string what, string save, string steps)
    {
        // The name is there to identify the row in the test report; this check is its one use in
        // the code.
        Assert.NotEmpty(what);
        // The common start continues the save and waits before the first step. Trimming removes
        // the indentation of the raw strings, and empty entries are dropped because a line break
        // at the end of the steps would otherwise become an empty script line.
        string[] lines = ["tap BtnTitle_Continue", "wait 4.5", .. steps.Split(['|', '\n'], StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)];
        PuzzlePlayTests.Play(save, lines);
    }

    [Fact]
    public void Back_changes_nothing_in_the_bonus_round()
    {
        // The save gives the Continue button something to continue; the bonus round itself is
        // switched on below, once the game is running.
        using var game = new GameHarness(GameHarness.SaveOf(d => d.isClearDoor1 = true));
        game.Click(game.UI.BtnTitle_Continue);
        game.Seconds(4.5f);
        var clip = GameHarness.Find<Clip_Judge>();
        var cap = GameHarness.Find<Cap_Judge>();
        // Neither value is the lock's start, "05" or "000", so a reset would show. They are
        // written directly, since taps would do nothing in the bonus round.
        clip.Status = "25";
        cap.Status = "132";
        SaveLoadSystem.Instance.gameData.isOmake = true;

        // In normal play Back from these two views resets the clip and the cap dials, as the rows
        // above show.
        foreach (var view in new[] { "Fit1_Hanger", "Room3Disp_Left" })
        {
            CameraManager.Instance.ChangeCameraPosition(view);
            // One frame lets the view change take effect before the button is looked up and
            // clicked.
            game.Frames(1);
            game.Click(game.Ui("BtnFooter_Back"));
        }

        Assert.Equal(("25", "132"), (clip.Status, cap.Status));
    }
}
