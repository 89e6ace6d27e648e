/*
 * Tests the hint panel from the choice of step to the texts, covers and pictures on screen. Most
 * tests build a save, enter the game through InGame, open the panel by taps and read HintManager's
 * objects, while the loading tests write their own JSON tables and call HintLoad directly.
 * SaveLoadSystem, HintLoad and World are shared static state, so a test that edits a hint table
 * must do so after the game has started and before the panel opens, which is when the texts are
 * taken over.
 */
using System.Reflection;
using ClosingTime.Engine;
using ClosingTime.Game.Hints;
using ClosingTime.Game.State;
using ClosingTime.Game.UI;
using Xunit;
using ClosingTime.Tests.TestSupport;

namespace ClosingTime.Tests;

/// <summary>
/// xUnit runs the classes of one collection one after another, which the static instances used here
/// depend on.
/// </summary>
[Collection("Game")]
public sealed class HintTests
{
    // The main game's steps in the order the game checks them: the first unsolved flag names the step.
    static readonly (string Flag, int Progress)[] Table =
    [
        ("isClearTBtn", 1), ("isClearHigh", 3), ("isClearTotte", 4), ("isClearClip", 6), ("isClearDoor1", 7),
        ("isClearPrice", 8), ("isClearHangNo", 9), ("isClearHari", 10), ("isClearSize", 11), ("isClearBotan", 12),
        ("isClearSort", 13), ("isClearHang", 14), ("isClearHangBtn", 15), ("isClearTie", 16), ("isClearPanel", 17),
        ("isClearStack", 18), ("isClearMajorItem", 19), ("isClearMajorBtn", 21), ("isClearRing", 22), ("isClearPok", 23),
        ("isClearCap", 25), ("isClearShoe", 26), ("isClearNeck", 28), ("isClearBox", 30), ("isClearBelt", 31),
        ("isClearMadeIn", 33), ("isClearZaiko", 34), ("isClearMeishi", 35), ("isClearRubi", 36), ("isClearBag", 37),
        ("isClearChair", 38), ("isClearCard", 40), ("isClearGlass", 41),
    ];

    /// <summary>
    /// The numbers from 0 to 41 that no entry of Table uses; 42 is the exit door. The shipped
    /// Japanese table holds only a stub of at most five characters for them.
    /// </summary>
    static readonly int[] Placeholders = [0, 2, 5, 20, 24, 27, 29, 32, 39];
    /// <summary>
    /// Of the steps that Pictures tries, those expected to show an answer picture with the default
    /// HintImgArr.
    /// </summary>
    static readonly int[] WithPicture = [14, 15, 18, 22, 31];

    /// <summary>
    /// The flag is found by name among GameData's public fields; a misspelt name gives null and
    /// throws instead of passing unnoticed.
    /// </summary>
    static void Set(GameData d, string flag) => typeof(GameData).GetField(flag)!.SetValue(d, true);

    /// <summary>Every step before the given one solved.</summary>
    static void UpTo(GameData d, int progress)
    {
        // The given step itself stays unsolved: UpTo(d, 4) sets isClearTBtn (1) and isClearHigh
        // (3), so the step becomes 4.
        foreach (var (flag, p) in Table)
            if (p < progress) Set(d, flag);
    }

    /// <summary>
    /// Asks a fresh HintManager without starting a game. CheckProgress reads the save through
    /// SaveLoadSystem, so the given data is put in place there first, and it stays there
    /// afterwards.
    /// </summary>
    static int ProgressOf(GameData d)
    {
        using var dir = new TempDataDir();
        SaveLoadSystem.Instance.gameData = d;
        return new HintManager().CheckProgress();
    }

    static HintManager Hints => GameHarness.Find<HintManager>();

    /// <summary>
    /// Starts from a written save and continues it from the title. The five seconds of game time
    /// let the room come up before the caller taps the header. The caller owns the returned harness
    /// and must dispose it.
    /// </summary>
    static GameHarness InGame(Action<GameData> save, SystemLanguage language = SystemLanguage.English,
        Action? beforeStart = null, Resources? resources = null)
    {
        var game = new GameHarness(GameHarness.SaveOf(save), p => p.Language = language, beforeStart, resources);
        game.Click(game.UI.BtnTitle_Continue);
        game.Seconds(5);
        return game;
    }

    /// <summary>
    /// Needs the game's header on screen. It also works again after the panel's back button, which
    /// the reopening tests rely on.
    /// </summary>
    static void OpenPanel(GameHarness game)
    {
        game.Click(game.UI.BtnHeader_Menu);
        game.Click(game.UI.BtnMenu_Hint);
    }

    static GameHarness Opened(Action<GameData> save, SystemLanguage language = SystemLanguage.English)
    {
        var game = InGame(save, language);
        OpenPanel(game);
        return game;
    }

    /// <summary>
    /// Takes the ancestors into account, so an object inside a closed panel or a hidden section
    /// counts as not shown even if it is active itself.
    /// </summary>
    static bool Shown(GameObject o) => o.ActiveInHierarchy;

    /// <summary>Which of the three levels can be read, and which covers are still up.</summary>
    static (bool, bool, bool) Readable(HintManager h) => (Shown(h.TxtObject1), Shown(h.TxtObject2), Shown(h.TxtObject3));

    // A cover stays up inside a section that is not shown yet.
    static (bool, bool, bool) Covered(HintManager h) => (h.Cover1.ActiveSelf, h.Cover2.ActiveSelf, h.Cover3.ActiveSelf);

    // ---- Which step

    public static TheoryData<int> Solved => [.. Enumerable.Range(0, Table.Length + 1)];

    [Theory]
    [MemberData(nameof(Solved))]
    public void Step_is_the_first_unsolved_flag_of_the_table_and_the_exit_door_when_all_are_solved(int solved)
    {
        // With one flag solved, Table[1] is isClearHigh and the step is 3; with all 33 solved no
        // entry is left and the step is 42.
        var expected = solved < Table.Length ? Table[solved].Progress : 42;
        var prefix = new GameData();
        foreach (var (flag, _) in Table.Take(solved)) Set(prefix, flag);
        Assert.Equal(expected, ProgressOf(prefix));

        if (solved == Table.Length) return;
        // Everything else solved as well: the first unsolved flag still decides.
        var allBut = new GameData();
        // Flags after the gap are set too, which rules out counting solved flags or looking for
        // the last one.
        foreach (var (flag, _) in Table.Where((_, i) => i != solved)) Set(allBut, flag);
        Assert.Equal(expected, ProgressOf(allBut));
    }

    /// <summary>
    /// These flags are not in Table. With everything before 7 solved, for example, setting
    /// isClearKey1 leaves isClearDoor1 as the first unsolved flag, so the step stays 7.
    /// </summary>
    [Theory]
    [InlineData("isClearKey1", 7)]
    [InlineData("isClearShoehorn", 6)]
    [InlineData("isClearCapHint", 25)]
    [InlineData("isClearT1", 28)]
    [InlineData("isClearLabel", 33)]
    [InlineData("isClearCash", 40)]
    public void Solving_a_step_between_two_tested_flags_keeps_the_hint_of_the_next(string between, int progress)
    {
        var d = new GameData();
        UpTo(d, progress);
        Set(d, between);

        Assert.Equal(progress, ProgressOf(d));
    }

    /// <summary>
    /// The digit at index n of the status belongs to doll n, since the leading "s" takes index 0.
    /// In "s1101…" the first 0 is at index 3, so the step is 3; with no 0 left it falls back to 1.
    /// </summary>
    [Theory]
    [InlineData("s00000000000000000000", 1)]
    [InlineData("s11010000000000000000", 3)]
    [InlineData("s01111111111111111111", 1)]
    [InlineData("s11111111111111111110", 20)]
    [InlineData("s11111111111111111111", 1)]
    public void In_the_bonus_round_the_step_is_the_lowest_doll_not_found(string status, int progress)
    {
        var d = new GameData { isOmake = true, OmakeStatus = status };
        // With every main flag solved the main game would answer 42, so any other result shows
        // that the bonus round ignores them.
        foreach (var (flag, _) in Table) Set(d, flag);

        Assert.Equal(progress, ProgressOf(d));
    }

    // ---- Revealing

    [Fact]
    public void Each_tap_uncovers_one_level_saves_it_and_the_panel_reopens_as_left()
    {
        // No flag of Table is set in this save, so the step is 1.
        using var game = Opened(d => d.isGetKey1 = true);
        var h = Hints;
        Assert.Equal(1, h.Progress);
        Assert.Equal((true, true, true), Covered(h));
        Assert.Equal((false, false, false), Readable(h));
        Assert.False(Shown(h.Hint2));

        // The record has one digit per level from the left, set to 1 once that level is uncovered;
        // the fourth digit stays 0.
        string[] records = ["1000", "1100", "1110"];
        Button[] buttons = [h.BtnReveal1, h.BtnReveal2, h.BtnReveal3];
        for (var level = 0; level < 3; level++)
        {
            // The order matters: the second button sits in a section that appears only after the
            // first level is uncovered, and likewise for the third.
            game.Click(buttons[level].gameObject);
            var saved = game.ReadSave().HintFlgArray1;
            Assert.Equal(records[level], saved[1]);
            // The record is kept per step, so the entries of all other steps must still equal
            // those of a new save.
            Assert.Equal(new GameData().HintFlgArray1.Where((_, i) => i != 1), saved.Where((_, i) => i != 1));
            Assert.Equal(level + 1, h.CountWatch);
        }
        Assert.Equal((true, true, true), Readable(h));
        Assert.Equal((false, false, false), Covered(h));
        Assert.Equal(HintLoad.Instance.hintData1.en!.hint3![1], h.HintTxt3.text);

        game.Click(game.UI.BtnHint_Back);
        // Nothing is readable now only because the panel is closed; the levels remain uncovered
        // for the next opening.
        Assert.Equal((false, false, false), Readable(h));
        OpenPanel(game);
        Assert.Equal((true, true, true), Readable(h));
    }

    [Fact]
    public void Solving_the_step_opens_the_next_one_covered()
    {
        using var game = Opened(d => d.HintFlgArray1[1] = "1110");
        var h = Hints;
        Assert.Equal((true, true, true), Readable(h));
        game.Click(game.UI.BtnHint_Back);

        // The flag is set in the live data while the panel is closed, since the step is worked out
        // again on opening. The next entry of Table is 3, whose own record is still untouched.
        SaveLoadSystem.Instance.gameData.isClearTBtn = true;
        OpenPanel(game);

        Assert.Equal(3, h.Progress);
        Assert.Equal((false, false, false), Readable(h));
        Assert.Equal((true, true, true), Covered(h));
    }

    public static TheoryData<int, SystemLanguage, int> JapaneseLengths()
    {
        var data = new TheoryData<int, SystemLanguage, int>();
        // Lengths 5 and 6 lie on either side of the limit: a section exists only when its Japanese
        // text is longer than five characters.
        foreach (var level in new[] { 2, 3 })
            foreach (var language in new[] { SystemLanguage.Japanese, SystemLanguage.English, SystemLanguage.ChineseSimplified, SystemLanguage.Korean })
                foreach (var length in new[] { 5, 6 })
                    data.Add(level, language, length);
        return data;
    }

    [Theory]
    [MemberData(nameof(JapaneseLengths))]
    public void The_Japanese_text_alone_decides_whether_a_second_or_third_section_exists(int level, SystemLanguage language, int length)
    {
        using var game = InGame(d => d.isGetKey1 = true, language);
        var ja = HintLoad.Instance.hintData1.ja!;
        (level == 2 ? ja.hint2! : ja.hint3!)[1] = new string('あ', length);
        // The other languages get a long text, so a section would wrongly appear at length 5 if
        // the displayed language decided.
        foreach (var other in new HintLevels[] { HintLoad.Instance.hintData1.en!, HintLoad.Instance.hintData1.zh_CN!, HintLoad.Instance.hintData1.ko! })
            (level == 2 ? other.hint2! : other.hint3!)[1] = "A hint long enough to be shown anywhere";
        OpenPanel(game);
        var h = Hints;

        game.Click(h.BtnReveal1.gameObject);
        // The third section also waits for the second level to be uncovered, so that tap has to
        // come first.
        if (level == 3) game.Click(h.BtnReveal2.gameObject);

        Assert.Equal(length > 5, Shown(level == 2 ? h.Hint2 : h.Hint3));
    }

    [Fact]
    public void Every_double_hash_in_every_level_becomes_a_double_quote()
    {
        using var game = InGame(d => d.HintFlgArray1[1] = "1110");
        var en = HintLoad.Instance.hintData1.en!;
        // Pairs are replaced from left to right without overlap: "####" gives two quotes, and
        // "###" gives one quote followed by the hash left over.
        en.hint1![1] = "Read ##A## and ##B##.";
        en.hint2![1] = "####";
        en.hint3![1] = "## ### ##";
        OpenPanel(game);
        var h = Hints;

        Assert.Equal(["Read \"A\" and \"B\".", "\"\"", "\" \"# \""], new[] { h.HintTxt1.text, h.HintTxt2.text, h.HintTxt3.text });
    }

    [Fact]
    public void With_the_hint_debug_switch_every_level_shows_and_nothing_is_written()
    {
        // Step 14 is used because it has an answer picture, so the switch has something to show at
        // all three levels and below them.
        using var game = InGame(d => UpTo(d, 14), beforeStart: () => GameHarness.Find<DebugManager>().HintDebug = true);
        var before = game.SaveText();

        OpenPanel(game);
        var h = Hints;
        Assert.Equal((true, true, true), Readable(h));
        Assert.Equal((false, false, false), Covered(h));
        Assert.True(Shown(h.Hint2) && Shown(h.Hint3) && Shown(h.ImgHint3.gameObject));

        // AfterWatch is what would record a reveal, so it is called directly; neither the file nor
        // the record in memory may change.
        h.AfterWatch();
        game.Click(game.UI.BtnHint_Back);
        Assert.Equal(before, game.SaveText());
        Assert.Equal("0000", SaveLoadSystem.Instance.gameData.HintFlgArray1[14]);
    }

    // ---- Answer pictures

    public static TheoryData<int, int[], bool> Pictures()
    {
        var data = new TheoryData<int, int[], bool>();
        foreach (var step in new[] { 1, 13, 14, 15, 18, 21, 22, 31, 42 })
            data.Add(step, new GameData().HintImgArr, WithPicture.Contains(step));
        // The record names the steps; a number without a picture shows none.
        data.Add(13, [13, 14], false);
        data.Add(14, [13], false);
        return data;
    }

    [Theory]
    [MemberData(nameof(Pictures))]
    public void The_third_level_shows_the_answer_picture_of_the_steps_that_have_one(int step, int[] withPicture, bool shown)
    {
        // The first two levels start uncovered, so a single tap on the third button is enough. For
        // step 42 all flags of Table are set while isClearAll stays off, as it is before the exit
        // door is used.
        using var game = InGame(d =>
        {
            UpTo(d, step);
            d.isClearAll = false;
            d.HintImgArr = withPicture;
            d.HintFlgArray1[step] = "1100";
        });
        OpenPanel(game);
        var h = Hints;
        Assert.Equal(step, h.Progress);
        // The picture belongs to the third level and must not give the answer away before that
        // level is uncovered.
        Assert.False(Shown(h.ImgHint3.gameObject));

        game.Click(h.BtnReveal3.gameObject);

        Assert.Equal(shown, Shown(h.ImgHint3.gameObject));
        if (shown) Assert.Equal("04_Hint/ImgAnswer/" + step, h.ImgHint3.texture!.Name);
    }

    [Fact]
    public void The_bonus_round_shows_its_own_hints_and_never_a_picture()
    {
        // Dolls 1 to 13 found: the step is 14, a number that has a picture in the main game.
        using var game = new GameHarness(GameHarness.SaveOf(d =>
        {
            // The count and the status string have to agree: 13 ones and 7 zeros make up the 20
            // dolls. The bonus round keeps its reveals in HintFlgArray2, apart from the main
            // game's.
            d.isClear = true;
            d.OmakeCnt = 13;
            d.OmakeStatus = "s" + new string('1', 13) + new string('0', 7);
            d.HintFlgArray2[14] = "1110";
        }));
        game.Click(game.UI.BtnTitle_Omake);
        game.Seconds(8);
        OpenPanel(game);
        var h = Hints;

        Assert.Equal(14, h.Progress);
        Assert.Same(HintLoad.Instance.hintData2, h.hintData);
        // The shown text has been through Repl, so the raw table text must be converted before
        // comparing.
        Assert.Equal(h.Repl(HintLoad.Instance.hintData2.en!.hint3![14]), h.HintTxt3.text);
        Assert.True(Shown(h.TxtObject3));
        Assert.False(Shown(h.ImgHint3.gameObject));
    }

    // ---- Languages

    public static TheoryData<SystemLanguage, string, string> Languages => new()
    {
        { SystemLanguage.Japanese, "ja", "ヒント" },
        { SystemLanguage.English, "en", "Hint" },
        { SystemLanguage.Chinese, "zh_CN", "Hint" },
        { SystemLanguage.ChineseSimplified, "zh_CN", "Hint" },
        { SystemLanguage.ChineseTraditional, "en", "Hint" },
        { SystemLanguage.Korean, "ko", "Hint" },
        { SystemLanguage.French, "en", "Hint" },
    };

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_device_language_picks_the_texts_the_captions_and_the_button_picture(SystemLanguage language, string table, string caption)
    {
        using var game = Opened(d => d.HintFlgArray1[1] = "1110", language);
        var h = Hints;
        // The table column names a public field of HintData, so a language without its own texts,
        // such as French or traditional Chinese, is simply expected to match "en".
        var texts = (HintLevels)typeof(HintData).GetField(table)!.GetValue(HintLoad.Instance.hintData1)!;

        Assert.Equal(new[] { texts.hint1![1], texts.hint2![1], texts.hint3![1] }.Select(h.Repl), new[] { h.HintTxt1.text, h.HintTxt2.text, h.HintTxt3.text });
        Assert.Equal([caption + "1", caption + "2", caption + "3"], h.HintTXTs.Select(t => t.text));
        // Only Japanese has its own button picture and caption; all the other languages share one
        // of each.
        var picture = language == SystemLanguage.Japanese ? "02_UI/HintBtn2_ja" : "02_UI/HintBtn2_other";
        Assert.All(new[] { h.BtnReveal1, h.BtnReveal2, h.BtnReveal3 }, b => Assert.Equal(picture, b.gameObject.GetComponent<Image>()!.texture!.Name));
    }

    // ---- Layout

    public static TheoryData<int, int, bool> Screens => new()
    {
        { 750, 1334, false },
        { 1080, 1920, false },
        { 1125, 2436, false },
        { 1536, 2048, false },
        { 1080, 2400, true },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_part_of_the_panel_lies_inside_it_above_the_back_button_and_the_sections_do_not_overlap(int w, int h, bool android)
    {
        // The debug switch together with step 14 puts all three sections and the answer picture on
        // screen at once, which is the fullest layout to measure.
        using var game = new GameHarness(GameHarness.SaveOf(d => UpTo(d, 14)), p =>
        {
            p.ScreenWidth = w;
            p.ScreenHeight = h;
            p.IsAndroid = android;
        }, () => GameHarness.Find<DebugManager>().HintDebug = true);
        game.Click(game.UI.BtnTitle_Continue);
        game.Seconds(5);
        OpenPanel(game);
        var hm = Hints;
        var panel = Canvas.ScreenRect(game.UI.HintPanel);
        var back = Canvas.ScreenRect(game.UI.BtnHint_Back);
        // The first section is always there and is reached as the parent of its caption, while the
        // other two have their own objects.
        GameObject[] sections = [hm.HintTXTs[0].gameObject.Parent!, hm.Hint2, hm.Hint3];
        GameObject[] parts = [.. sections.SelectMany(s => s.SelfAndDescendants()).Where(o => o.Rect != null)];

        foreach (var part in parts)
        {
            var r = Canvas.ScreenRect(part);
            // Y grows downwards, so a part ends above the back button when its lower edge does not
            // pass the button's upper edge.
            Assert.True(r.X >= panel.X && r.X + r.W <= panel.X + panel.W && r.Y >= panel.Y && r.Y + r.H <= back.Y, $"{part} at {r} on {w}x{h}");
        }
        for (var i = 0; i < 3; i++)
            for (var j = i + 1; j < 3; j++)
            {
                RectF a = Canvas.ScreenRect(sections[i]), b = Canvas.ScreenRect(sections[j]);
                // The pair may lie in either order; half a pixel is allowed for rounding where two
                // sections touch.
                Assert.True(a.Y + a.H <= b.Y + 0.5f || b.Y + b.H <= a.Y + 0.5f, $"sections {i + 1} and {j + 1} overlap on {w}x{h}");
            }
        // Each reveal button has to lie wholly within the cover it removes.
        Assert.All(new[] { (hm.BtnReveal1, hm.Cover1), (hm.BtnReveal2, hm.Cover2), (hm.BtnReveal3, hm.Cover3) }, pair =>
        {
            RectF b = Canvas.ScreenRect(pair.Item1.gameObject), c = Canvas.ScreenRect(pair.Item2);
            Assert.True(b.X >= c.X && b.X + b.W <= c.X + c.W && b.Y >= c.Y && b.Y + b.H <= c.Y + c.H);
        });
    }

    // ---- Loading

    /// <summary>A resource folder holding only the given hint tables (null: no file).</summary>
    sealed class HintFolder : IDisposable
    {
        readonly string root = Directory.CreateTempSubdirectory("closingtime-hints-").FullName;

        /// <summary>
        /// A null table writes no file, while an empty string writes an empty one; the loading
        /// tests tell these two cases apart. The shipped resources are needed only when a whole
        /// game is to start from this folder.
        /// </summary>
        public HintFolder(string? table1, string? table2, bool withShippedResources = false)
        {
            var resources = Path.Combine(root, "Resources");
            var hints = Path.Combine(resources, "04_Hint");
            Directory.CreateDirectory(hints);
            if (table1 != null) File.WriteAllText(Path.Combine(hints, "HintData1.json"), table1);
            if (table2 != null) File.WriteAllText(Path.Combine(hints, "HintData2.json"), table2);
            if (!withShippedResources) return;
            // The other shipped folders are linked rather than copied, and the hint folder is left
            // out so that only the tables given here can be found.
            foreach (var shipped in Directory.GetDirectories(Path.Combine(AppContext.BaseDirectory, "Resources")))
                if (Path.GetFileName(shipped) != "04_Hint")
                    Directory.CreateSymbolicLink(Path.Combine(resources, Path.GetFileName(shipped)), shipped);
        }

        public Resources Resources => new(root);

        /// <summary>
        /// Points the world at this folder and loads into the shared HintLoad instance. What
        /// earlier loads left there is still present, so a test has to set up the starting state it
        /// needs.
        /// </summary>
        public void Load()
        {
            World.Reset(new Platform(), Resources, new SilentAudio());
            HintLoad.Instance.Load();
        }

        /// <summary>
        /// A recursive delete removes the symbolic links themselves and does not follow them, so
        /// the shipped resources stay in place.
        /// </summary>
        public void Dispose() => Directory.Delete(root, recursive: true);
    }

    static string Json(string languages) => "{" + languages + "}";

    /// <summary>
    /// Each level gets a single entry made of tag and level number: Levels("ja") has "ja1" under
    /// hint1 and "ja2" under hint2.
    /// </summary>
    static string Levels(string tag, bool withHint4 = true) =>
        $"{{\"hint1\":[\"{tag}1\"],\"hint2\":[\"{tag}2\"],\"hint3\":[\"{tag}3\"]" + (withHint4 ? $",\"hint4\":[\"{tag}4\"]" : "") + "}";

    static readonly string Full = Json($"\"ja\":{Levels("ja")},\"en\":{Levels("en")},\"zh_CN\":{Levels("zh")},\"ko\":{Levels("ko")}");

    [Fact]
    public void A_table_lacking_a_level_or_with_keys_unknown_loads_the_rest()
    {
        // The text departs from the full table in three ways: Korean lacks hint4, "fr" is a
        // language HintData does not know, and the Japanese part gains an unknown hint5.
        var text = Json($"\"ja\":{Levels("ja")},\"en\":{Levels("en")},\"zh_CN\":{Levels("zh")},\"ko\":{Levels("ko", withHint4: false)},\"fr\":{Levels("fr")}")
            .Replace("\"hint1\":[\"ja1\"]", "\"hint1\":[\"ja1\"],\"hint5\":[\"x\"]");
        using var folder = new HintFolder(null, null);
        // Loading from a folder without files empties both tables first, so the values checked
        // below can only come from the second load.
        folder.Load();
        using var tables = new HintFolder(text, text);
        tables.Load();

        foreach (var table in new[] { HintLoad.Instance.hintData1, HintLoad.Instance.hintData2 })
        {
            Assert.Equal(["ko1"], table.ko!.hint1!);
            Assert.Equal(["ko3"], table.ko.hint3!);
            Assert.Null(table.ko.hint4);
            Assert.Equal(["ja1"], table.ja!.hint1!);
            Assert.Equal(["zh4"], table.zh_CN!.hint4!);
        }
    }

    [Fact]
    public void Loading_again_overwrites_what_the_text_gives_and_keeps_what_it_leaves_out()
    {
        using (var full = new HintFolder(Full, Full)) full.Load();
        using var partial = new HintFolder(Json("\"en\":{\"hint2\":[\"new\"]}"), Full);
        partial.Load();

        var t = HintLoad.Instance.hintData1;
        // The merge goes down to single levels: English gets the new hint2 but keeps hint1 and
        // hint3, and Japanese, absent from the text, stays whole.
        Assert.Equal(["en1", "new", "en3"], new[] { t.en!.hint1![0], t.en.hint2![0], t.en.hint3![0] });
        Assert.Equal(["ja1"], t.ja!.hint1!);
    }

    /// <summary>
    /// The cases are no file, an empty file, text cut short, a list at the root, a number where a
    /// string belongs, and a string where an object belongs.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("{\"ja\":")]
    [InlineData("[1, 2]")]
    [InlineData("{\"en\":{\"hint1\":[1]}}")]
    [InlineData("{\"en\":\"hint\"}")]
    public void A_missing_or_unreadable_table_is_left_empty(string? broken)
    {
        // Both tables are filled beforehand, so an empty first table shows that the failed load
        // cleared it rather than keeping the old texts.
        using (var full = new HintFolder(Full, Full)) full.Load();
        using var folder = new HintFolder(broken, Full);

        folder.Load();

        var t = HintLoad.Instance.hintData1;
        Assert.True(t.ja == null && t.en == null && t.zh_CN == null && t.ko == null);
        // The tables load independently: a broken first one does not stop the second.
        Assert.Equal(["ko1"], HintLoad.Instance.hintData2.ko!.hint1!);
    }

    [Fact]
    public void Without_hint_tables_the_panel_opens_empty_and_still_reveals()
    {
        // One table is missing and the other is unreadable, so both kinds of failure are present
        // while the game starts.
        using var folder = new HintFolder(null, "{", withShippedResources: true);
        using var game = InGame(d => d.isGetKey1 = true, resources: folder.Resources);
        OpenPanel(game);
        var h = Hints;
        Assert.Equal(["", "", ""], new[] { h.HintTxt1.text, h.HintTxt2.text, h.HintTxt3.text });

        game.Click(h.BtnReveal1.gameObject);

        Assert.True(Shown(h.TxtObject1));
        // Without a Japanese text there is no second section, yet the reveal of the first level is
        // still saved.
        Assert.False(Shown(h.Hint2));
        Assert.Equal("1000", game.ReadSave().HintFlgArray1[1]);
    }

    // ---- The shipped data

    [Fact]
    public void Every_resource_the_hints_ask_for_is_shipped()
    {
        var resources = new Resources(AppContext.BaseDirectory);
        string[] texts = ["04_Hint/HintData1", "04_Hint/HintData2"];
        // The picture list comes from a new save's HintImgArr, so a step added there without its
        // file fails here with the path as the message.
        string[] pictures = [.. new GameData().HintImgArr.Select(n => "04_Hint/ImgAnswer/" + n), "02_UI/HintBtn2_ja", "02_UI/HintBtn2_other", "02_UI/HintCover"];

        Assert.All(texts, t => Assert.True(resources.LoadText(t) != null, t));
        Assert.All(pictures, p => Assert.True(resources.LoadTexture(p) != null, p));
    }

    /// <summary>
    /// The main table needs indexes 0 to 42, hence 43 entries, and the bonus table 0 to 20, hence
    /// 21. The steps are the numbers a player can reach, so the placeholders are left out.
    /// </summary>
    public static TheoryData<int, int, int[]> ShippedTables => new()
    {
        { 1, 43, [.. Table.Select(s => s.Progress), 42] },
        { 2, 21, [.. Enumerable.Range(1, 20)] },
    };

    [Theory]
    [MemberData(nameof(ShippedTables))]
    public void Each_shipped_table_has_three_real_hints_in_four_languages_for_every_step(int table, int entries, int[] steps)
    {
        World.Reset(new Platform(), new Resources(AppContext.BaseDirectory), new SilentAudio());
        HintLoad.Instance.Load();
        var data = table == 1 ? HintLoad.Instance.hintData1 : HintLoad.Instance.hintData2;
        HintLevels?[] languages = [data.ja, data.en, data.zh_CN, data.ko];

        foreach (var l in languages)
        {
            Assert.NotNull(l);
            foreach (var level in new[] { l.hint1, l.hint2, l.hint3, l.hint4 })
            {
                // Longer tables are accepted; the minimum guarantees that each step below can be
                // used as an index.
                Assert.True(level != null && level.Length >= entries);
                Assert.All(level, text => Assert.NotNull(text));
            }
            foreach (var step in steps)
                Assert.All(new[] { l.hint1![step], l.hint2![step], l.hint3![step] }, text => Assert.True(text.Length > 5, $"step {step}: {text}"));
        }
        if (table == 1)
            Assert.All(Placeholders, p => Assert.True(data.ja!.hint1![p].Length <= 5));
    }
}
