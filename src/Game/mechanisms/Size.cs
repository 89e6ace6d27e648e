using System.Numerics;
using ClosingTime.Engine;

namespace ClosingTime;

/// <summary>The S/M/L dials on the trousers' alteration box; inside lies the button.</summary>
public sealed class Size_Judge : Component
{
    public string Status = "000";
    public GameObject Before;
    public GameObject After;
    public GameObject Botan;

    public void Judge()
    {
        if (Status != "413") return;
        PuzzleRules.StartClear(Aft1, d => d.isClearSize = true);
    }

    void Aft1()
    {
        PuzzleRules.Sound("Slide1");
        PuzzleRules.Swap(Before, After, Botan);
        BlockPanel.Instance.HideBlock();
    }
}

public sealed class Size_Tap : TapCollider
{
    static readonly Vector3 Push = new(0.004f, 0, 0);

    public int Idx;
    public GameObject[] Btns = [];
    public Size_Judge JudgeClass;

    public override void OnTap()
    {
        if (PuzzleRules.Refuses(PuzzleRules.Data.isClearSize)) return;
        PuzzleRules.Sound("TapButton");
        JudgeClass.Status = PuzzleRules.StepDial(JudgeClass.Status, Idx, Btns);
        gameObject.Translate(Push);
        Invoke(AfterPush, 0.1f);
        JudgeClass.Judge();
    }

    void AfterPush() => gameObject.Translate(-Push);
}
