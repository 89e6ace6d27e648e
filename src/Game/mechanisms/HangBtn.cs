using System.Numerics;
using ClosingTime.Engine;

namespace ClosingTime;

/// <summary>The six on/off buttons by the curtain to Room 3; usable once the hangers hang right.</summary>
public sealed class HangBtn_Judge : Component
{
    public UIManager UI;
    public string Status = "000000";
    public GameObject Before;
    public GameObject After;

    public void Judge()
    {
        if (!PuzzleRules.Data.isClearHang || Status != "011100") return;
        PuzzleRules.StartClear(Aft1, d => d.isClearHangBtn = true);
    }

    void Aft1()
    {
        CameraManager.Instance.ChangeCameraPosition("Room2Door");
        Invoke(Aft2, 1.5f);
    }

    void Aft2()
    {
        PuzzleRules.Sound("Curtain");
        PuzzleRules.Swap(Before, After);
        Invoke(Aft3, 2f);
    }

    void Aft3()
    {
        FadeManager.Instance.FadeChangePositon(["Room3Fit"]);
        Invoke(Aft4, 2f);
    }

    // The fade has lifted its own block by now; this one ends the sequence's.
    void Aft4()
    {
        BlockPanel.Instance.HideBlock();
        UI.MidStory();
    }
}

public sealed class HangBtn_Tap : TapCollider
{
    static readonly Vector3 Push = new(0, 0, -0.003f);

    public int Idx;
    public GameObject[] Btns = [];
    public HangBtn_Judge JudgeClass;

    public override void OnTap()
    {
        if (PuzzleRules.Refuses(PuzzleRules.Data.isClearHangBtn)) return;
        PuzzleRules.Sound("TapButton");
        JudgeClass.Status = PuzzleRules.StepDial(JudgeClass.Status, Idx, Btns);
        gameObject.Translate(Push);
        Invoke(AfterPush, 0.1f);
        JudgeClass.Judge();
    }

    void AfterPush() => gameObject.Translate(-Push);
}
