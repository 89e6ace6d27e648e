using System.Numerics;
using ClosingTime.Engine;

namespace ClosingTime;

/// <summary>The six-button lock under the sweater stacks; inside lies the tape measure.</summary>
public sealed class Stack_Judge : Component
{
    public string Status = "000000";
    public GameObject Before;
    public GameObject After;
    public GameObject Major;

    public void Judge()
    {
        if (Status != "132221") return;
        PuzzleRules.StartClear(Aft1, d => d.isClearStack = true);
    }

    void Aft1()
    {
        PuzzleRules.Sound("OpenCover");
        PuzzleRules.Swap(Before, After, Major);
        BlockPanel.Instance.HideBlock();
    }
}

public sealed class Stack_Tap : TapCollider
{
    static readonly Vector3 Push = new(0, 0, -0.003f);

    public int Idx;
    public GameObject[] Btns = [];
    public Stack_Judge JudgeClass;

    public override void OnTap()
    {
        if (PuzzleRules.Refuses(PuzzleRules.Data.isClearStack)) return;
        PuzzleRules.Sound("TapButton");
        JudgeClass.Status = PuzzleRules.StepDial(JudgeClass.Status, Idx, Btns);
        gameObject.Translate(Push);
        Invoke(AfterPush, 0.1f);
        JudgeClass.Judge();
    }

    void AfterPush() => gameObject.Translate(-Push);
}
