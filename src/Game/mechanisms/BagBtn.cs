using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.View;

namespace ClosingTime.Game.Mechanisms;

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

public sealed class BagBtn_Tap : DialTap<BagBtn_Judge>
{
    protected override bool Solved => PuzzleRules.Data.isClearBag;
    protected override ref string Status => ref JudgeClass.Status;
    protected override void Check() => JudgeClass.Judge();
    protected override Vector3 Push => new(0, 0, -0.003f);
}
