using System.Numerics;
using ClosingTime.Engine;

namespace ClosingTime;

/// <summary>The business-card lock; the number to dial comes from the stock search, so it waits for that.</summary>
public sealed class Meishi_Judge : Component
{
    public string Status = "00000";
    public GameObject Before;
    public GameObject After2;
    public GameObject Meishi;

    public void Judge()
    {
        if (!PuzzleRules.Data.isClearZaiko || Status != "71225") return;
        PuzzleRules.StartClear(Aft1, d => d.isClearMeishi = true);
    }

    void Aft1()
    {
        PuzzleRules.Sound("Slide3");
        PuzzleRules.Swap(Before, After2, Meishi);
        BlockPanel.Instance.HideBlock();
    }
}

public sealed class Meishi_Tap : TapCollider
{
    static readonly Vector3 Push = new(0, 0, -0.003f);

    public int Idx;
    public GameObject[] Btns = [];
    public Meishi_Judge JudgeClass;

    public override void OnTap()
    {
        if (PuzzleRules.Refuses(PuzzleRules.Data.isClearMeishi)) return;
        PuzzleRules.Sound("TapButton");
        JudgeClass.Status = PuzzleRules.StepDial(JudgeClass.Status, Idx, Btns);
        gameObject.Translate(Push);
        Invoke(AfterPush, 0.1f);
        JudgeClass.Judge();
    }

    void AfterPush() => gameObject.Translate(-Push);
}
