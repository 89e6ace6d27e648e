using System.Numerics;
using ClosingTime.Engine;

namespace ClosingTime;

/// <summary>The three-button lock on the first door; it uncovers the keyhole.</summary>
public sealed class TBtn_Judge : Component
{
    public string Status = "000";
    public GameObject Before;
    public GameObject After;

    public void Judge()
    {
        if (Status != "432") return;
        PuzzleRules.StartClear(Aft1, d => d.isClearTBtn = true);
    }

    void Aft1()
    {
        CameraManager.Instance.MoveCamera("Door1");
        Invoke(Aft2, 2.2f);
    }

    void Aft2()
    {
        PuzzleRules.Sound("PushKey");
        PuzzleRules.Swap(Before, After);
        Invoke(Aft3, 1.5f);
    }

    void Aft3()
    {
        CameraManager.Instance.ChangeCameraPosition("T_Btn");
        BlockPanel.Instance.HideBlock();
    }
}

public sealed class TBtn_Tap : TapCollider
{
    static readonly Vector3 Push = new(-0.007f, 0, 0);

    public int Idx;
    public GameObject[] Btns = [];
    public TBtn_Judge JudgeClass;

    public override void OnTap()
    {
        if (PuzzleRules.Refuses(PuzzleRules.Data.isClearTBtn)) return;
        PuzzleRules.Sound("TapButton");
        JudgeClass.Status = PuzzleRules.StepDial(JudgeClass.Status, Idx, Btns);
        gameObject.Translate(Push);
        Invoke(AfterPush, 0.1f);
        JudgeClass.Judge();
    }

    void AfterPush() => gameObject.Translate(-Push);
}
