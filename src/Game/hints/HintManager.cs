/*
 * Works out which step the player is on, loads that step's texts and restores the levels already
 * uncovered. SetHint does this in one pass, while each tap on a reveal button goes through
 * TapReveal to raise CountWatch, save the new flags and refresh the panel. Progress ties it
 * together, as the index into both the hint tables and the record's flag arrays. ShowHint only
 * ever uncovers, so ResetHint has to run before the panel moves to a step with fewer levels open.
 */
using ClosingTime.Engine;
using ClosingTime.Game.State;
using ClosingTime.Game.UI;

namespace ClosingTime.Game.Hints;

/// <summary>
/// Fills the hint panel for the step the player has reached and uncovers its hints one level per tap;
/// how far each step has been uncovered is kept in the record.
/// </summary>
public sealed class HintManager : Component
{
    /// <summary>
    /// Index into the hint lists and the flag array; in the bonus round it is the doll number.
    /// </summary>
    public int Progress;
    /// <summary>
    /// One character per level, "1" for uncovered; "1100" means the first two are open.
    /// </summary>
    public string HintFlg = "0000";
    /// <summary>
    /// Number of levels uncovered, counted from the left of HintFlg and raised by each tap.
    /// </summary>
    public int CountWatch;
    public GameObject Hint2, Hint3;
    public Text HintTxt1, HintTxt2, HintTxt3;
    public GameObject TxtObject1, TxtObject2, TxtObject3;
    public GameObject Cover1, Cover2, Cover3;
    public Button BtnReveal1, BtnReveal2, BtnReveal3;
    public Text[] HintTXTs = [];
    public Image ImgHint3;
    public HintData hintData = new();
    /// <summary>
    /// Replaced by the live record in CheckProgress, so writes to its arrays reach what Save
    /// stores.
    /// </summary>
    public GameData gameData = new();

    // The main game's steps: the first flag still false names the step. All true: the exit door, 42.
    static readonly (int Progress, Func<GameData, bool> Done)[] Steps =
    [
        (1, d => d.isClearTBtn),
        (3, d => d.isClearHigh),
        (4, d => d.isClearTotte),
        (6, d => d.isClearClip),
        (7, d => d.isClearDoor1),
        (8, d => d.isClearPrice),
        (9, d => d.isClearHangNo),
        (10, d => d.isClearHari),
        (11, d => d.isClearSize),
        (12, d => d.isClearBotan),
        (13, d => d.isClearSort),
        (14, d => d.isClearHang),
        (15, d => d.isClearHangBtn),
        (16, d => d.isClearTie),
        (17, d => d.isClearPanel),
        (18, d => d.isClearStack),
        (19, d => d.isClearMajorItem),
        (21, d => d.isClearMajorBtn),
        (22, d => d.isClearRing),
        (23, d => d.isClearPok),
        (25, d => d.isClearCap),
        (26, d => d.isClearShoe),
        (28, d => d.isClearNeck),
        (30, d => d.isClearBox),
        (31, d => d.isClearBelt),
        (33, d => d.isClearMadeIn),
        (34, d => d.isClearZaiko),
        (35, d => d.isClearMeishi),
        (36, d => d.isClearRubi),
        (37, d => d.isClearBag),
        (38, d => d.isClearChair),
        (40, d => d.isClearCard),
        (41, d => d.isClearGlass),
    ];

    const int LastStep = 42;

    // A hint whose Japanese text is this short is a placeholder: its section does not exist.
    const int PlaceholderLength = 5;

    /// <summary>
    /// Read at each use, so the switch takes effect the next time the panel is filled or tapped.
    /// </summary>
    static bool Debug => DebugManager.Instance.HintDebug;

    /// <summary>
    /// The three buttons share one handler: a tap opens the next level in order, whichever button
    /// was hit.
    /// </summary>
    public override void Start()
    {
        HintLoad.Instance.Load();
        BtnReveal1.AddListener(TapReveal);
        BtnReveal2.AddListener(TapReveal);
        BtnReveal3.AddListener(TapReveal);
        ResetHint();
    }

    public void SetHint()
    {
        // Has to come first: CheckProgress also refreshes gameData, which selects the flag array
        // and the hint table below.
        Progress = CheckProgress();
        // A step beyond the end of the flag array counts as fully covered.
        HintFlg = Debug ? "1111" : At(Flags(), Progress) ?? "0000";
        hintData = gameData.isOmake ? HintLoad.Instance.hintData2 : HintLoad.Instance.hintData1;
        var texts = Language(hintData);
        HintTxt1.text = Repl(At(texts?.hint1, Progress));
        HintTxt2.text = Repl(At(texts?.hint2, Progress));
        HintTxt3.text = Repl(At(texts?.hint3, Progress));
        // The position of the first "0" is the number of open levels: "1110" gives 3, and "1111"
        // finds none and becomes 4.
        var covered = HintFlg.Length > 4 ? HintFlg[..4].IndexOf('0') : HintFlg.IndexOf('0');
        CountWatch = covered < 0 ? 4 : covered;
        ChangeImage();
        ShowHint();
    }

    public void ResetHint()
    {
        Cover1.SetActive(true);
        Cover2.SetActive(true);
        Cover3.SetActive(true);
        TxtObject1.SetActive(false);
        TxtObject2.SetActive(false);
        TxtObject3.SetActive(false);
        Hint2.SetActive(false);
        Hint3.SetActive(false);
        ImgHint3.gameObject.SetActive(false);
    }

    public int CheckProgress()
    {
        gameData = SaveLoadSystem.Instance.gameData;
        // The status begins with a letter, so a position in it is a doll number: "s1101" gives 3.
        // With no doll missing the answer falls back to 1.
        if (gameData.isOmake)
        {
            var missing = gameData.OmakeStatus.IndexOf('0');
            return missing < 0 ? 1 : missing;
        }
        // Order matters, as the first unfinished entry wins even when later flags are already set.
        // The numbers have gaps, so a new entry needs its table index, not its place in the list.
        foreach (var (progress, done) in Steps)
            if (!done(gameData)) return progress;
        return LastStep;
    }

    public void TapReveal()
    {
        AfterWatch();
        ChangeImage();
    }

    public void AfterWatch()
    {
        var c = CountWatch;
        CountWatch = c + 1;
        // The flags match the new count, so SetHint can restore it: the third tap has c = 2, sets
        // CountWatch to 3 and stores "1110", whose first "0" is at 3.
        var record = c switch
        {
            0 => "1000",
            1 => "1100",
            2 => "1110",
            3 => "1111",
            _ => "0000",
        };
        // The developer switch shows everything without touching the player's record.
        var flags = Flags();
        if (!Debug && Progress >= 0 && Progress < flags.Length)
        {
            // Flags returns the record's own array, so this assignment is what Save writes out.
            flags[Progress] = record;
            SaveLoadSystem.Instance.Save();
        }
        ShowHint();
    }

    public void ShowHint()
    {
        // The tests build on each other rather than exclude: a count of 2 runs the first two
        // blocks, which lets a restored step open all its levels at once.
        if (CountWatch >= 1)
        {
            Cover1.SetActive(false);
            TxtObject1.SetActive(true);
            // Asks the Japanese table whatever language is shown, because only its placeholders
            // mark a missing section.
            if (Exists(hintData.ja?.hint2)) Hint2.SetActive(true);
        }
        if (CountWatch >= 2)
        {
            Cover2.SetActive(false);
            TxtObject2.SetActive(true);
            if (Exists(hintData.ja?.hint3)) Hint3.SetActive(true);
        }
        if (CountWatch >= 3)
        {
            Cover3.SetActive(false);
            TxtObject3.SetActive(true);
            SetImgAns(Progress);
        }
    }

    /// <summary>
    /// Japanese has its own label and button picture; the other languages share the second set.
    /// </summary>
    public void ChangeImage()
    {
        var ja = LocalizeManager.Instance.Lang == SystemLanguage.Japanese;
        for (var i = 0; i < HintTXTs.Length; i++)
            HintTXTs[i].text = (ja ? "ヒント" : "Hint") + (i + 1);
        var picture = World.Resources.LoadTexture(ja ? "02_UI/HintBtn2_ja" : "02_UI/HintBtn2_other");
        foreach (var button in new[] { BtnReveal1, BtnReveal2, BtnReveal3 })
            if (button.gameObject.GetComponent<Image>() is { } image) image.texture = picture;
    }

    public void SetImgAns(int Progress)
    {
        // The bonus round has no answer pictures, and its doll numbers would otherwise be taken
        // for main game steps.
        if (SaveLoadSystem.Instance.gameData.isOmake) return;
        if (!SaveLoadSystem.Instance.gameData.HintImgArr.Contains(Progress)) return;
        var picture = World.Resources.LoadTexture("04_Hint/ImgAnswer/" + Progress);
        // Without a picture the image object is left as it was, hidden since ResetHint.
        if (picture == null) return;
        ImgHint3.texture = picture;
        ImgHint3.gameObject.SetActive(true);
    }

    /// <summary>
    /// The tables write a double quote as ##; a missing hint becomes an empty text.
    /// </summary>
    public string Repl(string? str) => (str ?? "").Replace("##", "\"");

    string[] Flags() => gameData.isOmake ? gameData.HintFlgArray2 : gameData.HintFlgArray1;

    /// <summary>
    /// A null level or a step past its end counts as length 0; a text needs at least 6 characters
    /// to pass.
    /// </summary>
    bool Exists(string[]? level) => (At(level, Progress)?.Length ?? 0) > PlaceholderLength;

    /// <summary>Every text the panel may show in this language, so the window can bake their glyphs before play.</summary>
    public static IEnumerable<string> ShownTexts() =>
        new[] { HintLoad.Instance.hintData1, HintLoad.Instance.hintData2 }
            .Select(Language)
            .SelectMany(l => new[] { l?.hint1, l?.hint2, l?.hint3 })
            .SelectMany(level => level ?? []);

    // Traditional Chinese has no table of its own and reads English.
    static HintLevels? Language(HintData data) => LocalizeManager.Instance.Lang switch
    {
        SystemLanguage.Japanese => data.ja,
        SystemLanguage.Chinese or SystemLanguage.ChineseSimplified => data.zh_CN,
        SystemLanguage.Korean => data.ko,
        _ => data.en,
    };

    // A table shorter than the step leaves the text empty instead of failing.
    static string? At(string[]? list, int index) => list != null && index >= 0 && index < list.Length ? list[index] : null;
}
