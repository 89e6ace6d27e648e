using System.Numerics;
using ClosingTime.Engine;

namespace ClosingTime;

/// <summary>The price dial lock in fitting room 3; it starts at 1 2 3, not at zeros.</summary>
public sealed class Price_Judge : Component
{
    public string Status = "123";
    public GameObject Before;
    public GameObject After;
    public GameObject Hari;

    public void Judge()
    {
        if (Status != "550") return;
        PuzzleRules.StartClear(Aft1, d => d.isClearPrice = true);
    }

    void Aft1()
    {
        PuzzleRules.Sound("Slide1");
        PuzzleRules.Swap(Before, After, Hari);
        BlockPanel.Instance.HideBlock();
    }
}

public sealed class Pice_Tap : TapCollider
{
    static readonly Vector3 Push = new(0, 0, -0.003f);

    public int Idx;
    public GameObject[] Btns = [];
    public Price_Judge JudgeClass;

    public override void OnTap()
    {
        if (PuzzleRules.Refuses(PuzzleRules.Data.isClearPrice)) return;
        PuzzleRules.Sound("TapButton");
        JudgeClass.Status = PuzzleRules.StepDial(JudgeClass.Status, Idx, Btns);
        gameObject.Translate(Push);
        Invoke(AfterPush, 0.1f);
        JudgeClass.Judge();
    }

    void AfterPush() => gameObject.Translate(-Push);
}
