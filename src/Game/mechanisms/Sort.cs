using ClosingTime.Engine;
using ClosingTime.Game.State;
using ClosingTime.Game.View;

namespace ClosingTime.Game.Mechanisms;

/// <summary>
/// The swap puzzle on the T-shirt table: tap a place to pick up its shirt, another to swap the two.
/// Character i of Status is the shirt standing in place i.
/// </summary>
public sealed class Sort_Judge : Component, IPuzzle
{
    const int None = 9;
    public const string Initial = "01234";
    /// <summary>The arrangement a record shows solved; the judging takes either shirt of a colour.</summary>
    public const string Shown = "20413";

    public Obj_Set[] Defs = [];
    public Obj_Set[] Slcs = [];
    public GameObject Before;
    public GameObject After;
    public GameObject Hanger2;
    public string Status = Initial;
    public int OldIdx = None;
    public int NewIdx;
    public int OldStatus;
    public int NewStatus;

    /// <summary>Each place's shirt standing, as the state says; nothing lifted.</summary>
    void Stand(string status)
    {
        Status = status;
        OldIdx = None;
        PuzzleRules.Clear(Defs);
        PuzzleRules.Clear(Slcs);
        for (var i = 0; i < status.Length; i++) Defs[i].Objs[status[i] - '0'].SetActive(true);
    }

    public void NewGame()
    {
        Stand(Initial);
        Before.SetActive(true);
        PuzzleRules.Hide(After, Hanger2);
    }

    public void Restore(GameData data)
    {
        if (PuzzleRules.Done(data, data.isClearSort))
        {
            Before.SetActive(false);
            PuzzleRules.Show(After, Hanger2);
            Stand(Shown);
        }
        if (PuzzleRules.Done(data, data.isGetHanger2)) Hanger2.SetActive(false);
    }

    public string[] BackViews => ["SortT"];

    public void Back(GameData data, string view)
    {
        if (OldIdx == None) return;
        Defs[OldIdx].Objs[OldStatus].SetActive(true);
        Slcs[OldIdx].Objs[OldStatus].SetActive(false);
        OldIdx = None;
    }

    public void Tap(int Idx)
    {
        NewIdx = Idx;
        NewStatus = Status[Idx] - '0';
        if (OldIdx == None)
        {
            PuzzleRules.Sound("Slide3");
            PuzzleRules.Swap(Defs[NewIdx].Objs[NewStatus], Slcs[NewIdx].Objs[NewStatus]);
            OldIdx = NewIdx;
            OldStatus = NewStatus;
            return;
        }
        if (OldIdx == NewIdx)
        {
            PuzzleRules.Sound("PushKey");
            Defs[OldIdx].Objs[OldStatus].SetActive(true);
            Slcs[OldIdx].Objs[OldStatus].SetActive(false);
            OldIdx = None;
            return;
        }
        // Both shirts show lifted, each in the other's place, until AfterTap sets them down.
        BlockPanel.Instance.ShowBlockNoIcon();
        Slcs[OldIdx].Objs[OldStatus].SetActive(false);
        Slcs[NewIdx].Objs[OldStatus].SetActive(true);
        Defs[NewIdx].Objs[NewStatus].SetActive(false);
        Slcs[OldIdx].Objs[NewStatus].SetActive(true);
        Invoke(AfterTap, 0.8f);
    }

    void AfterTap()
    {
        PuzzleRules.Sound("PushKey");
        PuzzleRules.Swap(Slcs[NewIdx].Objs[OldStatus], Defs[NewIdx].Objs[OldStatus]);
        PuzzleRules.Swap(Slcs[OldIdx].Objs[NewStatus], Defs[OldIdx].Objs[NewStatus]);
        Status = PuzzleRules.Replace(Status, NewIdx, OldStatus);
        Status = PuzzleRules.Replace(Status, OldIdx, NewStatus);
        OldIdx = None;
        BlockPanel.Instance.HideBlock();
        Judge();
    }

    // Either red (2, 3) or either blue (0, 1) may stand in a red or blue place; the white one (4) in the middle.
    void Judge()
    {
        if (Status[..1] is not ("2" or "3")) return;
        if (Status[1..2] is not ("0" or "1")) return;
        if (Status[2..3] != "4") return;
        if (Status[3..4] is not ("0" or "1")) return;
        if (Status[4..5] is not ("2" or "3")) return;
        PuzzleRules.StartClear(Cleared(), d => d.isClearSort = true);
    }

    IEnumerable<float> Cleared()
    {
        CameraManager.Instance.MoveCamera("SortT_After");
        yield return 2.2f;
        PuzzleRules.Sound("PutBox");
        PuzzleRules.Swap(Before, After, Hanger2);
        yield return 1.5f;
        CameraManager.Instance.ChangeCameraPosition("SortT");
        BlockPanel.Instance.HideBlock();
    }
}

public sealed class Sort_Tap : TapCollider
{
    public int Idx;
    public Sort_Judge JudgeClass;

    public override void OnTap()
    {
        if (PuzzleRules.Refuses(PuzzleRules.Data.isClearSort)) return;
        JudgeClass.Tap(Idx);
    }
}
