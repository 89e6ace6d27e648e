using ClosingTime.Engine;
using ClosingTime.Game.View;

namespace ClosingTime.Game.Mechanisms;

/// <summary>
/// The ring tray: pick a ring up from its resting place and seat it in a slot, or take a seated ring out.
/// Character s of Status is the ring in slot s, 0 for an empty slot.
/// </summary>
public sealed class Ring_Judge : Component
{
    const int None = 9;

    public Obj_Set[] Defs = [];
    public Obj_Set[] Slcs = [];
    public int OldIdx = None;
    public string Status = "0000";
    public GameObject Before;
    public GameObject After;
    public GameObject Doll;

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
        if (Status != "3142") return;
        PuzzleRules.StartClear(Aft1, d => d.isClearRing = true);
    }

    void Aft1()
    {
        CameraManager.Instance.MoveCamera("Ring_After");
        Invoke(Aft2, 2.2f);
    }

    void Aft2()
    {
        PuzzleRules.Sound("OpenCover");
        PuzzleRules.Swap(Before, After, Doll);
        Invoke(Aft3, 1.5f);
    }

    void Aft3()
    {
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
