using System.Numerics;
using ClosingTime.Engine;

namespace ClosingTime;

/// <summary>The bag's three-button lock; opens onto the navy T-shirt.</summary>
public sealed class BagBtn_Judge : Component
{
    public string Status = "000";
    public GameObject Before;
    public GameObject After;
    public GameObject T2;

    public void Judge()
    {
        if (Status != "342") return;
        PuzzleRules.StartClear(Aft1, d => d.isClearBag = true);
    }

    void Aft1()
    {
        CameraManager.Instance.MoveCamera("BagBtn_After");
        Invoke(Aft2, 2.2f);
    }

    void Aft2()
    {
        PuzzleRules.Sound("PutBox");
        PuzzleRules.Swap(Before, After, T2);
        BlockPanel.Instance.HideBlock();
    }
}

public sealed class BagBtn_Tap : TapCollider
{
    static readonly Vector3 Push = new(0, 0, -0.003f);

    public int Idx;
    public GameObject[] Btns = [];
    public BagBtn_Judge JudgeClass;

    public override void OnTap()
    {
        if (PuzzleRules.Refuses(PuzzleRules.Data.isClearBag)) return;
        PuzzleRules.Sound("TapButton");
        JudgeClass.Status = PuzzleRules.StepDial(JudgeClass.Status, Idx, Btns);
        gameObject.Translate(Push);
        Invoke(AfterPush, 0.1f);
        JudgeClass.Judge();
    }

    void AfterPush() => gameObject.Translate(-Push);
}
