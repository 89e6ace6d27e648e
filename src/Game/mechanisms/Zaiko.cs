using System.Globalization;
using ClosingTime.Engine;
using ClosingTime.Game.State;
using ClosingTime.Game.View;

namespace ClosingTime.Game.Mechanisms;

/// <summary>
/// The stock-search tablet: a product, one of its colours and, for products sold in sizes, a size;
/// then a short searching animation and a result. Only the reserved jacket (4, 3, 1) is sold out,
/// and its result carries the maker's number.
/// </summary>
public sealed class Zaiko_Judge : Component, IPuzzle
{
    public sealed record Infoes(List<int> Color, bool Size);

    /// <summary>The reserved jacket in navy, size M: the one search that finds nothing in stock.</summary>
    const string Solution = "431";

    public string Status = "";
    public Obj_Set[] Prdcts = [];
    public GameObject ColorArea;
    public Obj_Set[] Colors = [];
    public GameObject SizeArea;
    public Obj_Set[] Sizes = [];
    public GameObject SearchObj;
    public GameObject[] SearchActs = [];
    public GameObject Zaiko_true;
    public GameObject Zaiko_false;
    public Dictionary<int, Infoes> PrdctsInfoes = new()
    {
        [0] = new([0, 1, 4], false),
        [1] = new([0, 1, 3], false),
        [2] = new([0, 1, 2, 3, 4], true),
        [3] = new([0, 1], true),
        [4] = new([0, 1, 2, 3], true),
        [5] = new([0, 2, 3], true),
    };

    /// <summary>No product, colour or size chosen and no result shown.</summary>
    void Clear()
    {
        Status = "";
        PuzzleRules.Hide(Zaiko_false, Zaiko_true);
        Deselect(Prdcts);
        ColorArea.SetActive(false);
        foreach (var c in Colors) c.gameObject.SetActive(false);
        Deselect(Colors);
        SizeArea.SetActive(false);
        Deselect(Sizes);
    }

    public void NewGame() => Clear();

    // A search leaves nothing lasting: leaving the tablet clears it until the card lock is open.
    public void Restore(GameData data) { }

    public string[] BackViews => ["Tablet"];

    // The keyboard comes first on the tablet; the search takes Back only once the word is in.
    public void Back(GameData data, string view)
    {
        if (data.isClearMadeIn && !data.isClearMeishi) Clear();
    }

    public void Tap(int Level, int Idx)
    {
        Zaiko_true.SetActive(false);
        Zaiko_false.SetActive(false);
        var idx = Idx.ToString(CultureInfo.InvariantCulture);

        if (Level == 0)
        {
            Deselect(Prdcts);
            Select(Prdcts[Idx]);
            ColorArea.SetActive(true);
            foreach (var c in Colors)
            {
                c.gameObject.SetActive(false);
                c.Objs[1].SetActive(false);
                c.Objs[0].SetActive(true);
            }
            foreach (var c in PrdctsInfoes[Idx].Color) Colors[c].gameObject.SetActive(true);
            SizeArea.SetActive(false);
            Deselect(Sizes);
            Status = idx;
            return;
        }

        if (Level == 1)
        {
            // Colour buttons are shown only after a product, so Status has one.
            if (Status.Length == 0) return;
            var p = Status[0] - '0';
            Deselect(Colors);
            Select(Colors[Idx]);
            SizeArea.SetActive(false);
            Deselect(Sizes);
            Status = Status[..1] + idx;
            if (PrdctsInfoes[p].Size)
            {
                SizeArea.SetActive(true);
                return;
            }
        }
        else
        {
            Status += idx;
            Deselect(Sizes);
            Select(Sizes[Idx]);
            // A second size replaces the first.
            Status = Status[..Math.Min(2, Status.Length)] + idx;
        }

        BlockPanel.Instance.ShowBlockNoIcon();
        StartRoutine(Search());
    }

    static void Deselect(Obj_Set[] buttons)
    {
        foreach (var b in buttons)
        {
            b.Objs[1].SetActive(false);
            b.Objs[0].SetActive(true);
        }
    }

    static void Select(Obj_Set button)
    {
        button.Objs[0].SetActive(false);
        button.Objs[1].SetActive(true);
    }

    /// <summary>The searching animation: the spinner's four looks in turn, then the result.</summary>
    IEnumerable<float> Search()
    {
        yield return 0.6f;
        SearchObj.SetActive(true);
        for (var i = 0; i < SearchActs.Length; i++)
        {
            yield return 0.3f;
            PuzzleRules.Swap(SearchActs[i], SearchActs[(i + 1) % SearchActs.Length]);
        }
        yield return 0.3f;
        Judge();
    }

    // No clear sequence here: the result display and the flag are all.
    void Judge()
    {
        SearchObj.SetActive(false);
        PuzzleRules.Sound("Pi");
        if (Status == Solution)
        {
            Zaiko_false.SetActive(true);
            PuzzleRules.Data.isClearZaiko = true;
            SaveLoadSystem.Instance.Save();
        }
        else
        {
            Zaiko_true.SetActive(true);
        }
        BlockPanel.Instance.HideBlock();
    }
}

/// <summary>A button of the tablet: Level 0 a product, 1 a colour, any other a size.</summary>
public sealed class Zaiko_Tap : TapCollider
{
    public int Level;
    public int Idx;
    public Zaiko_Judge JudgeClass;

    // The tablet stays usable after its own solution, until the business-card lock it feeds is open.
    public override void OnTap()
    {
        if (PuzzleRules.Refuses(PuzzleRules.Data.isClearMeishi)) return;
        PuzzleRules.Sound("Pi");
        JudgeClass.Tap(Level, Idx);
    }
}
