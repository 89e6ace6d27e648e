using ClosingTime.Engine;
using ClosingTime.Game.State;
using ClosingTime.Game.View;

namespace ClosingTime.Game.Mechanisms;

/// <summary>
/// The ring tray: pick a ring up from its resting place and seat it in a slot, or take a seated ring out.
/// Character s of Status is the ring in slot s, 0 for an empty slot.
/// </summary>
public sealed class Ring_Judge : Component, IPuzzle
{
    const int None = 9;
    public const string Initial = "0000";
    public const string Solution = "3142";

    public Obj_Set[] Defs = [];
    public Obj_Set[] Slcs = [];
    public int OldIdx = None;
    public string Status = Initial;
    public GameObject Before;
    public GameObject After;
    public GameObject Doll;

    /// <summary>Each slot holding the ring the state says, the others resting in their places.</summary>
    void Seat(string status)
    {
        Status = status;
        OldIdx = None;
        PuzzleRules.Clear(Slcs);
        // The rings are numbered from 1; place 0 holds none, and its empty looks never change.
        for (var r = 1; r < Defs.Length; r++)
        {
            Defs[r].Objs[0].SetActive(!status.Contains((char)('0' + r)));
            Defs[r].Objs[1].SetActive(false);
        }
        for (var s = 0; s < status.Length; s++)
            if (status[s] != '0') Slcs[s].Objs[status[s] - '0'].SetActive(true);
    }

    public void NewGame()
    {
        Seat(Initial);
        Before.SetActive(true);
        PuzzleRules.Hide(After, Doll);
    }

    public void Restore(GameData data)
    {
        if (PuzzleRules.Done(data, data.isClearRing))
        {
            Before.SetActive(false);
            PuzzleRules.Show(After, Doll);
            Seat(Solution);
        }
        if (PuzzleRules.Done(data, data.isGetDoll)) Doll.SetActive(false);
    }

    public string[] BackViews => ["Ring"];

    public void Back(GameData data, string view)
    {
        if (OldIdx == None) return;
        Defs[OldIdx].Objs[1].SetActive(false);
        Defs[OldIdx].Objs[0].SetActive(true);
        OldIdx = None;
    }

    public void Pick(int Idx)
    {
        var r = Idx;
        if (Status.Contains((char)('0' + r))) return;
        if (OldIdx == None)
        {
            PuzzleRules.Sound("Slide3");
            PuzzleRules.Swap(Defs[r].Objs[0], Defs[r].Objs[1]);
            OldIdx = r;
        }
        else if (OldIdx == r)
        {
            PuzzleRules.Swap(Defs[r].Objs[1], Defs[r].Objs[0]);
            OldIdx = None;
        }
        else
        {
            PuzzleRules.Sound("Slide3");
            PuzzleRules.Swap(Defs[r].Objs[0], Defs[r].Objs[1]);
            PuzzleRules.Swap(Defs[OldIdx].Objs[1], Defs[OldIdx].Objs[0]);
            OldIdx = r;
        }
    }

    public void Set(int Idx)
    {
        var s = Idx;
        var k = Status[s] - '0';
        if (OldIdx == None)
        {
            if (k == 0) return;
            PuzzleRules.Sound("Slide3");
            PuzzleRules.Swap(Slcs[s].Objs[k], Defs[k].Objs[0]);
            Status = PuzzleRules.Replace(Status, s, 0);
        }
        else
        {
            if (k != 0) return;
            PuzzleRules.Sound("Slide3");
            Slcs[s].Objs[OldIdx].SetActive(true);
            Defs[OldIdx].Objs[1].SetActive(false);
            Status = PuzzleRules.Replace(Status, s, OldIdx);
            OldIdx = None;
        }
        Judge();
    }

    void Judge()
    {
        if (Status != Solution) return;
        PuzzleRules.StartClear(Cleared(), d => d.isClearRing = true);
    }

    IEnumerable<float> Cleared()
    {
        CameraManager.Instance.MoveCamera("Ring_After");
        yield return 2.2f;
        PuzzleRules.Sound("OpenCover");
        PuzzleRules.Swap(Before, After, Doll);
        yield return 1.5f;
        CameraManager.Instance.ChangeCameraPosition("Ring");
        BlockPanel.Instance.HideBlock();
    }
}

/// <summary>A slot (isSet, Idx 0..3) or a ring in its resting place (Idx = ring number 1..4).</summary>
public sealed class Ring_Tap : TapCollider
{
    public bool isSet;
    public int Idx;
    public Ring_Judge JudgeClass;

    public override void OnTap()
    {
        if (PuzzleRules.Refuses(PuzzleRules.Data.isClearRing)) return;
        if (isSet) JudgeClass.Set(Idx);
        else JudgeClass.Pick(Idx);
    }
}
