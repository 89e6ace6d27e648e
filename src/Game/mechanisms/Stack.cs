using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.View;

namespace ClosingTime.Game.Mechanisms;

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

public sealed class Stack_Tap : DialTap<Stack_Judge>
{
    protected override bool Solved => PuzzleRules.Data.isClearStack;
    protected override ref string Status => ref JudgeClass.Status;
    protected override void Check() => JudgeClass.Judge();
    protected override Vector3 Push => new(0, 0, -0.003f);
}
